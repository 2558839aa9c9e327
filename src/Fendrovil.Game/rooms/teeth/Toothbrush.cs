namespace Fendrovil.Game.Rooms;

/// <summary>
/// The toothbrush: it follows a finger, turns its bristles to the nearer row of teeth and foams on them.
/// </summary>
public sealed class Toothbrush(SceneObject vrhCetkice, SceneObject drzacPene) : Component
{
    public const string Name = "Cetkica";

    /// <summary>Part of the name of every zone of the mouth.</summary>
    public const string ZoneMark = "UstaKol";

    private const float HeldZ = -8;
    private const float TurnsPerSecond = 10;
    private const float SpeedScale = 0.05f;
    private const float HeldRoll = -14;
    private const int FramesPerBlob = 5;
    private const int MostBlobs = 80;
    private const float BlobRadius = 0.5f;

    private static readonly Template penaPasta = new("PenaPasta", blob =>
    {
        blob.AddSprite(blob.Scene.Stage.EffectDice.Pick(Suds.Sprites)).Moves(Swell);
        blob.Add(new Body { IsKinematic = true });
        blob.Add(new KolizijaSaStrokomNaZubima());
    });

    private readonly Vector3 _restPosition = vrhCetkice.Parent!.LocalPosition;
    private readonly float _restRoll = vrhCetkice.Parent!.Roll;

    /// <summary>Frames that the tip has spent on the mouth.</summary>
    private int brojac;

    /// <summary>Blobs made.</summary>
    private int brojac1;

    public Vector3 Tip => vrhCetkice.Position;

    /// <summary>One frame of being held.</summary>
    /// <returns>Its speed.</returns>
    public float Follow(Vector2 pointer, Vector3 mouth)
    {
        Vector3 before = Object.Position;
        Object.Position = Scene.HudCamera.ScreenToWorld(pointer) with { Z = HeldZ };

        float share = TurnsPerSecond * GameTime.Step;
        Object.Roll = float.Lerp(Object.Roll, HeldRoll, share);
        vrhCetkice.LocalScale = Vector3.Lerp(vrhCetkice.LocalScale, new(1, Tip.Y > mouth.Y ? 1 : -1, 1), 2 * share);

        if (Stage.Physics.Raycast(new Ray(Tip, Vector3.UnitZ), Camera.Reach) is { } hit
            && hit.Collider.Name.Contains(ZoneMark, StringComparison.Ordinal)
            && ++brojac % FramesPerBlob == 0)
        {
            Foam(hit.Collider.Name);
        }

        return Vector3.Distance(before, Object.Position) * SpeedScale / GameTime.Step;
    }

    /// <summary>Lays it down again and takes its foam away.</summary>
    public void PutBack()
    {
        drzacPene.DestroyChildren();
        (Object.LocalPosition, Object.Roll) = (_restPosition, _restRoll);
        vrhCetkice.LocalScale = Vector3.One;
    }

    protected override void OnHide() => PutBack();

    /// <summary>Foam froths up and then settles, so that it never hides the whole mouth.</summary>
    private static void Swell(SceneObject foam, float seconds) => foam.Scale =
        1.55f * Ease.Overshoot(Maths.Progress(-0.05f, 0.2f, seconds)) - 0.6f * Maths.Progress(0.6f, 2, seconds);

    private void Foam(string zone)
    {
        (float lift, float depth) = zone switch
        {
            "UstaKolDoleDesno" or "UstaKolDoleLevo" => (0.1f, 0.7f),
            "UstaKolDoleSredina" => (0, 0.1f),
            "UstaKolGoreLevo" or "UstaKolGoreDesno" => (0, 0.3f),
            _ => (0f, 0f),
        };
        SceneObject blob = drzacPene.Spawn(penaPasta, new Vector3(Tip.X, Tip.Y + lift, drzacPene.Position.Z + depth));
        blob.Scale = Dice.Range(0.5f, 0.6f);
        if (++brojac1 % 2 == 0)
        {
            blob.Add(Collider.Ball(BlobRadius, Contact.Trigger));
        }

        if (drzacPene.Children.Count > MostBlobs)
        {
            drzacPene.Children[0].Destroy();
        }
    }
}
