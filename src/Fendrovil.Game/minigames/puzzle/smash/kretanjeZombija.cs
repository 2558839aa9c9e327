using static Fendrovil.Game.Minigames.Smash.ZombieKind;

namespace Fendrovil.Game.Minigames.Smash;

/// <summary>One zombie of the pool: it comes down in the way of its kind, until it is tapped or lands.</summary>
public sealed partial class kretanjeZombija : Component
{
    public const string LeftWall = "LevoKolajder";
    public const string RightWall = "DesnoKolajder";
    public const string Floor = "BlokadaDole";

    public static readonly Vector3 Parking = new(0, 6, -5);

    // Speeds along its own upright axis. Only the drift is the same in every wave.
    private const float Drift = -2;
    private const float Brisk = -3;
    private const float Swift = -3.5f;
    private const float Dive = -5;

    private const float Left = -40;
    private const float Right = 40;

    /// <summary>How close, from middle to middle, it comes down behind the one ahead of it in its lane.</summary>
    private const float QueueGap = 2.05f;

    /// <summary>Two that are nearer than this across the screen fall in one lane.</summary>
    private const float LaneTolerance = 0.3f;

    private static readonly (float Below, float Speed, float Tilt)[] Swerves =
        [(4.65f, Swift, Left), (2, Dive, Right), (-2, Swift, Left)];

    private float brzinaZombija;
    private float ubrzanje;
    private int _swervesMade;

    /// <summary>When it was let out: of two that wait at the same height, the first goes first.</summary>
    private float _setOff;

    public required ZombieKind Kind { get; init; }

    /// <summary>What it pays when it is tapped.</summary>
    public required int Coins { get; init; }

    public required glavnaKontrola Kontrola { get; init; }

    public bool Novcic => Coins > 0;

    private bool Turns => Kind is cikCakLeviodZida or cikCakDesniodZida or MenjajuPravac;

    protected override void OnShow()
    {
        (ubrzanje, _swervesMade, _setOff) = (PustajZombije.WaveSpeed, 0, Time.Now);
        (brzinaZombija, Object.Roll) = Kind switch
        {
            Obican or UbrazavaOdPola => (Drift, 0),
            cikCakLeviodZida => (Brisk - ubrzanje, Left),
            cikCakDesniodZida => (Swift - ubrzanje, Right),
            MenjajuPravac => (Swift - ubrzanje, 0),
            _ => (Brisk - ubrzanje, 0),
        };
        Recover();
    }

    protected override void OnHide() => PodesiNaPocetnoMesto();

    protected override void OnPhysicsStep()
    {
        float y = Object.Position.Y;
        if (Kind == UbrazavaOdPola && y < 0)
        {
            brzinaZombija = Dive - ubrzanje;
        }
        else if (Kind == MenjajuPravac && _swervesMade < Swerves.Length && y < Swerves[_swervesMade].Below)
        {
            (_, float speed, Object.Roll) = Swerves[_swervesMade++];
            brzinaZombija = speed - ubrzanje;
        }

        if (!glavnaKontrola.upaljenaPauza)
        {
            Vector3 step = Vector3.Transform(Vector3.UnitY, Object.Rotation) * brzinaZombija * Time.Delta;
            if (Object.Roll == 0 && LowestReach() is { } reach)
            {
                step.Y = MathF.Max(step.Y, MathF.Min(reach - y, 0));
            }

            Object.Position += step;
        }
    }

    /// <summary>
    /// As far down as it may come without running into the one that falls ahead of it in its lane, if there is one:
    /// so that a lane never stacks into a tower, it waits behind that one, above the screen if need be.
    /// </summary>
    private float? LowestReach()
    {
        float? reach = null;
        IReadOnlyList<SceneObject> pool = Object.Parent!.Children;
        for (int i = 0; i < pool.Count; i++)
        {
            SceneObject other = pool[i];
            (Vector3 place, Vector3 mine) = (other.Position, Object.Position);
            if (other != Object && other.IsShown && other.Roll == 0 && MathF.Abs(place.X - mine.X) < LaneTolerance
                && (place.Y < mine.Y || (place.Y == mine.Y && other.Get<kretanjeZombija>()._setOff < _setOff)))
            {
                reach = MathF.Max(reach ?? float.NegativeInfinity, place.Y + QueueGap);
            }
        }

        return reach;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Name)
        {
            case LeftWall when Turns:
                Object.Roll = Right;
                break;
            case RightWall when Turns:
                Object.Roll = Left;
                break;
            case Floor:
                Land();
                break;
        }
    }

    private void Land()
    {
        if (Kind != Propusti && !Novcic && !IsBeaten)
        {
            Scene.Root.Spawn(Splats.Raid, Object.Position);
            Kontrola.PodesiBrojPromasaja();
        }

        Object.Hide();
    }

    private void PodesiNaPocetnoMesto() => (Object.Position, Object.Roll) = (Parking, 0);
}
