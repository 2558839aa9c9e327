namespace Fendrovil.Game.Rooms;

/// <summary>
/// A coin that jumps up beside the pet and spins off to the coin counter, with stars in its wake. It is only a show:
/// the balance stays as it is.
/// </summary>
public sealed class CoinReward : Component
{
    private const float FlightSeconds = 0.7f;
    private const float RewardPeriod = 15;
    private const int TrailStars = 4;

    private static readonly Vector3 Start = new(1.7f, 1.5f, 0);

    [Wired] private readonly KontrolaZvuka zvuci = null!;

    private readonly SceneObject novcic;

    /// <param name="holder">At the place of the counter's coin.</param>
    private CoinReward(SceneObject holder)
    {
        Vector3 from = Start - holder.LocalPosition;
        novcic = holder.AddChild("novcic", shown: false);
        SceneObject flier = novcic.AddChild("Flier");
        flier.AddSprite(Icons.Rays, scale: 0.45f).Spins(180);
        SceneObject coin = flier.AddSprite(Icons.Coin);
        flier.Moves((it, time) =>
        {
            float progress = Maths.Progress(0, FlightSeconds, time);
            float size = Ease.Overshoot(Maths.Progress(0, 0.3f, progress));
            float flown = Ease.In(Maths.Progress(0.3f, 1, progress));
            it.LocalPosition = from * (1 - flown) + new Vector3(0.5f * Ease.Arc(flown), 0, 0);
            it.Scale = size * float.Lerp(1.6f, 1, flown);
            coin.LocalScale = new Vector3(MathF.Cos(progress * 2 * MathF.Tau), 1, 1);
        });
    }

    /// <summary>Gives one every 15 seconds, with its sound, for as long as it is shown.</summary>
    public bool Repeats { get; set; }

    /// <summary>Builds one that flies to a point of a room's panel.</summary>
    public static CoinReward AddTo(SceneObject panel, float x, float y)
    {
        SceneObject holder = panel.AddChild(nameof(CoinReward), x, y);
        holder.Order = Layer.Hud;
        return holder.Add(new CoinReward(holder));
    }

    /// <summary>Throws one coin, in silence.</summary>
    public void Give()
    {
        StopRoutine(nameof(DajNovcic));
        novcic.Hide();
        StartRoutine(DajNovcic());
    }

    protected override void OnShow()
    {
        if (Repeats)
        {
            Repeat(RewardPeriod, RewardPeriod, DodajNovcice);
        }
    }

    protected override void OnHide()
    {
        Cancel(nameof(DodajNovcice));
        novcic.Hide();
    }

    private void DodajNovcice()
    {
        zvuci.PustiZvuk(Sfx.Reward);
        Give();
    }

    private Routine DajNovcic()
    {
        novcic.Show();
        for (int i = 0; i < TrailStars; i++)
        {
            SendStar(speed: 5 + i, scale: 0.3f + i * 0.08f);
        }

        yield return Wait.Seconds(FlightSeconds);
        Object.Spawn(Effects.Stars, Object.Position);
        novcic.Hide();
    }

    private void SendStar(float speed, float scale)
    {
        Vector3 from = Start - Object.LocalPosition + new Vector3(Dice.Range(-0.7f, 0.7f), Dice.Range(-0.4f, 0.4f), 0);
        SceneObject star = Object.AddSprite(Icons.Star, from.X, from.Y, scale).Spins(300);
        star.Add(new KretanjeZvezdica(Object.Position, speed));
    }
}
