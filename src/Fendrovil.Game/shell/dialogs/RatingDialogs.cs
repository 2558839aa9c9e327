namespace Fendrovil.Game.Shell;

/// <summary>Asks how the player likes the game. Only the happy face leads on.</summary>
public sealed class Rate1Dijalog() : SimpleDialog("xDugme", "SadDugme", "NormalDugme")
{
    protected override void Act(string button)
    {
        if (button == "HappyDugme")
        {
            kontrolaProtoka.UpaliRate2Dijalog();
        }
    }
}

/// <summary>Asks a happy player for a rating, with the game's clock stopped.</summary>
public sealed class Rate2Dijalog() : SimpleDialog("xDugme", "NoDugme", "YesDugme")
{
    protected override void OnShow()
    {
        base.OnShow();
        Time.Scale = 0;
    }

    protected override void Act(string button)
    {
        if (button == "YesDugme")
        {
            this.Bridge?.RazneFunkcije("RateUS");
        }
    }
}
