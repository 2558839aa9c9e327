namespace Fendrovil.Game.Shell;

/// <summary>Announces a present of coins or a potion. Whoever opens it does the crediting.</summary>
public sealed class RewardDijalog(Label rewardText, SceneObject coins, SceneObject potion)
    : SimpleDialog("xDugmeRewardDijalog", "OKDugme")
{
    public void Announce(int amount, bool isPotion = false)
    {
        (coins.IsShown, potion.IsShown) = (!isPotion, isPotion);
        rewardText.Text = $"+{amount}";
    }

    protected override void OnShow()
    {
        // Once the dialog counts as open, nothing but the click can sound.
        kojiZvuk.PustiZvuk(Sfx.Reward);
        base.OnShow();
    }
}

/// <summary>Announces a prize for playing.</summary>
public sealed class RewardGlavnaDijalog : SimpleDialog
{
    protected override void OnShow()
    {
        base.OnShow();
        kojiZvuk.PustiZvuk(Sfx.Reward);
    }

    protected override bool OnBack() => this.GoBack(Object.Hide);

    protected override void Act(string button) => Object.IsShown &= button != "xDugmeRewardIgre";
}

/// <summary>Offers coins for watching a video.</summary>
public sealed class WatchVideoForCoins() : SimpleDialog("xDugmeWatchVideoForCoins")
{
    protected override void Act(string button)
    {
        if (button == "WatchDugme")
        {
            this.Bridge?.PustiVideoReklame("ostalo");
            Object.Hide();
        }
    }
}
