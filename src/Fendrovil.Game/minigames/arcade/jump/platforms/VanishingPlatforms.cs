namespace Fendrovil.Game.Minigames.Jump;

/// <summary>The sleepy clouds, which melt once he has landed on them, and some even sooner.</summary>
public sealed class HolderNestajajuceplatforme : PlatformPool
{
    protected override void OnPlaced(SceneObject platform, int pomoc)
    {
        if (pomoc == Pomoc.Timed)
        {
            platform.Get<PlatformaKojaNestaje>().Cloud.PotvrdiGashenje();
        }
    }
}

/// <summary>One of the clouds that melt.</summary>
public sealed class PlatformaKojaNestaje : Component
{
    public const string Melt = "UgasiSe";

    public required NestajanjeSprite Cloud { get; init; }

    public void UgasiSeSkocio() => Object.Get<Animator>().SetTrigger(Melt);

    public void Nestajem() => Object.Hide();
}

/// <summary>
/// The picture of such a cloud. Once armed it shivers, and melts a few seconds after coming into view.
/// </summary>
public sealed class NestajanjeSprite(SceneObject platform) : ObicnaSprite(platform)
{
    private const float LeastSeconds = 1;
    private const float MostSeconds = 4;

    private static readonly Colour Rainy = 0xC9CFEA;

    private bool UgasiSe;

    public void PotvrdiGashenje() => UgasiSe = true;

    protected override void OnVisibility(bool isVisible)
    {
        if (isVisible && UgasiSe)
        {
            After(Dice.Range(LeastSeconds, MostSeconds), Nestani);
        }

        base.OnVisibility(isVisible);
    }

    protected override void OnAnimate()
    {
        Object.Roll = UgasiSe ? 3 * Maths.Wave(Time.Now * 6) : 0;
        Object.Get<SpriteRenderer>().Tint = UgasiSe ? Rainy : Colour.White;
    }

    // A countdown must not carry over to the cloud's next use.
    protected override void OnHide()
    {
        UgasiSe = false;
        Cancel();
    }

    private void Nestani()
    {
        UgasiSe = false;
        Owner.Get<PlatformaKojaNestaje>().UgasiSeSkocio();
    }
}
