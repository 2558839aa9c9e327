/*
 * Each dialog is made in the same steps: House.AddDialog registers an object under its Dialog
 * value, AddNotice and the other layout methods fill it, and a component that handles its presses
 * is added. The two potion dialogs do the filling themselves, in Furnish. Layout and behaviour are
 * tied together by the button names alone, so a name changed here must also change in the
 * component that compares it, or the button stops doing its work.
 */
using Fendrovil.Game.Menus;
using static Fendrovil.Game.Shell.DialogLayout;

namespace Fendrovil.Game.Shell;

/// <summary>Builds the main scene's dialogs, but for those of the gym and the newsletter.</summary>
public static class DialogsBuilder
{
    /// <summary>
    /// LockedUntilDijalog passes this to CoinsKontroler when Buy is pressed: with enough coins the
    /// dialog closes, otherwise the one about too few coins is asked for.
    /// </summary>
    private const int UnlockPrice = 500;

    public static void Build(House house)
    {
        new ToTiredDijalog().Furnish(
            house.AddDialog(Dialog.TooTired, "2ToTiredDialog"), Mood.Sleepy, UiText.TiredTitle, UiText.TiredHint);
        new BolestanDijalog().Furnish(
            house.AddDialog(Dialog.Sick, "BolestanDijalog"), Mood.Sick, UiText.SickTitle, UiText.SickHint);
        AddRewards(house);
        AddNotices(house);
        AddRatings(house);
        AddTryThese(house.AddDialog(Dialog.TryThese, "TryTheseDijalog"));
        AddExplanation(house, Dialog.Microphone, UiText.TalkBackTitle, UiText.MicrophonePrompt, "microphone");
        AddExplanation(house, Dialog.AllowNotifications, UiText.RemindersTitle, UiText.RemindersHint, "bell");
    }

    private static void AddRewards(House house)
    {
        SceneObject dialog = house.AddDialog(Dialog.Reward, "RewardDijalog");
        SceneObject frame = dialog.AddNotice(Mood.Joyful, "xDugmeRewardDijalog", UiText.RewardTitle, UiText.RewardHint);
        // Keeps the bottle itself, so that Announce can swap it for the coin heap while the
        // spotlight behind them stays.
        SceneObject potion = frame.AddIllustration(Sprite.Load("food/potion-health"), 1.35f);
        // The bottle and the heap stand in the same place, so Announce(0) is called at once to
        // hide the bottle and show the coins. The text reads "+0" until a later Announce gives the
        // real present, which has to happen before the dialog is shown.
        dialog.Add(new RewardDijalog(frame.AddAmount(0), frame.AddCoinHeap(), potion)).Announce(0);
        frame.AddMainButton("OKDugme", UiText.Ok, Icons.Tick);

        dialog = house.AddDialog(Dialog.GamesReward, "RewardGlavnaDijalog");
        frame = dialog.AddNotice(Mood.Joyful, "xDugmeRewardIgre", UiText.RewardTitle, UiText.GamesRewardHint);
        // The heap is a child of the spotlight, so it takes 0, 0; its default y of PictureY would
        // be added to the spotlight's own -0.65.
        frame.AddSpotlight(0, -0.65f, 1.2f).AddCoinHeap(0, 0);
        dialog.Add(new RewardGlavnaDijalog());

        dialog = house.AddDialog(Dialog.WatchVideo, "WatchVideoForCoins");
        frame = dialog.AddNotice(Mood.Happy, "xDugmeWatchVideoForCoins", UiText.VideoTitle, UiText.VideoHint);
        frame.AddIllustration(Picture("television")).Sways(3);
        // The same value that PodesiRewardDijalog announces for "Video", so the offer and the
        // later reward agree.
        frame.AddAmount(Komunikacija.dobitakVideo);
        frame.AddMainButton("WatchDugme", UiText.Watch, Icons.Play);
        dialog.Add(new WatchVideoForCoins());
    }

    private static void AddNotices(House house)
    {
        SceneObject dialog = house.AddDialog(Dialog.Volume, "VolumeDijalog");
        // With no name for a close button, OkDugme is the one press that closes this dialog,
        // besides the back key.
        SceneObject frame = dialog.AddNotice(Mood.Joyful, closeButton: null, UiText.VolumeTitle, UiText.VolumeHint);
        frame.AddIllustration(Picture("speaker")).Pulses(0.05f, seconds: 0.6f);
        frame.AddMainButton("OkDugme", UiText.Ok, Icons.Tick);
        dialog.Add(new VolumeAndoridDijalog());

        dialog = house.AddDialog(Dialog.LockedUntilLevel, "LockedUntilDijalog");
        frame = dialog.AddNotice(Mood.Calm, "xDugme", UiText.LockedTitle, UiText.LockedHint);
        frame.AddIllustration(Icons.Lock, 2.1f);
        frame.AddMainButton("BuyNowDugme", UiText.Buy, Icons.Coin);
        dialog.Add(new LockedUntilDijalog(UnlockPrice));

        dialog = house.AddDialog(Dialog.NotEnoughCoins, "NotEnoughCoinsDijalog");
        frame = dialog.AddNotice(Mood.Sad, "xDugmeNotEnough", UiText.PoorTitle, UiText.PoorHint);
        frame.AddSpotlight(0, PictureY).AddCoinHeap(0, 0);
        frame.AddMainButton("GoDugme", UiText.Go, Icons.Play);
        dialog.Add(new NotEnoughCoinsDijalog());
    }

    private static void AddRatings(House house)
    {
        SceneObject dialog = house.AddDialog(Dialog.Rate1, "Rate1Dijalog");
        SceneObject frame = dialog.AddNotice(Mood.Happy, "xDugme", UiText.RateTitle, UiText.RateHint);
        AddStars(frame, 0.55f);
        AddFace(frame, "SadDugme", Mood.Sad, Ramp.Sky, -1.35f);
        AddFace(frame, "NormalDugme", Mood.Calm, Ramp.Gold, 0);
        // The one face that is not among the closers of Rate1Dijalog: its press asks for the
        // second rating dialog instead, and showing that one closes this one.
        AddFace(frame, "HappyDugme", Mood.Joyful, Ramp.Green, 1.35f);
        dialog.Add(new Rate1Dijalog());

        dialog = house.AddDialog(Dialog.Rate2, "Rate2Dijalog");
        frame = dialog.AddNotice(Mood.Joyful, "xDugme", UiText.RateTitle, UiText.RateRequest);
        frame.AddSpotlight(0, PictureY);
        AddStars(frame, PictureY);
        frame.AddChoice("YesDugme", UiText.Yes, "NoDugme", UiText.No);
        dialog.Add(new Rate2Dijalog());
    }

    private static void AddStars(SceneObject frame, float y)
    {
        // Sets five stars in an arch: i runs from -2 to 2, so x goes from -1.44 to 1.44, and the
        // outer stars hang 0.05 * 4 = 0.2 below the middle one. The phase grows by 0.15 from star
        // to star, so they bob one after another and not together.
        for (int i = -2; i <= 2; i++)
        {
            frame.AddSprite(Icons.Star, i * 0.72f, y - 0.05f * i * i, 1.1f).Bobs(0.05f, phase: i * 0.15f);
        }
    }

    private static void AddFace(SceneObject frame, string name, Mood mood, Ramp ramp, float x)
    {
        // The cards are 1.25 wide and AddRatings sets them 1.35 apart, which leaves a gap of 0.1;
        // a wider card needs wider spacing there.
        Button face = frame.AddButton(name, x, -1.25f, 1.25f, 1.6f);
        face.Face.AddCard(0, 0, 1.25f, 1.6f, ramp);
        face.Face.AddPortrait(mood, 0, -0.08f, 0.8f);
    }

    private static void AddTryThese(SceneObject dialog)
    {
        SceneObject frame = dialog.AddNotice(Mood.Happy, "xDugmeTryThese", UiText.TryTheseTitle, UiText.TryTheseHint);
        IEnumerable<Sprite> games = GameCard.All.Take(3).Select(game => game.Picture);
        // The rows are put into an array at once because they are gone through twice below; a lazy
        // sequence would add the sprites anew each time. They stand at y = 0.5, -0.65 and -1.8.
        SceneObject[] rows = [.. games.Select((game, i) => frame.AddSprite(game, -0.35f, 0.5f - i * 1.15f, 0.95f))];
        // Each row gets a play icon and a tick in the same place, and PodesiIkonice shows one of
        // the two. It uses one index for both arrays, so they must have the same length and order
        // as the rows.
        dialog.Add(new KontrolaInstaliranih(
            [.. rows.Select(row => row.AddSprite(Ramp.Orange.Dye(Icons.Play, Ramp.Sky), 1.8f))],
            [.. rows.Select(row => row.AddSprite(Ramp.Green.Dye(Icons.Tick, Ramp.Sky), 1.8f))]))
            .PodesiIkonice("");
        dialog.Add(new TryTheseDijalog());
    }

    private static void AddExplanation(House house, Dialog which, UiText title, UiText message, string picture)
    {
        // The object's name comes from the enum value: Dialog.Microphone gives
        // "MicrophoneDijalog". Renaming the value renames the object.
        SceneObject dialog = house.AddDialog(which, $"{which}Dijalog");
        SceneObject frame = dialog.AddNotice(Mood.Happy, "xDugme", title, message);
        frame.AddIllustration(Picture(picture));
        frame.AddMainButton("OkDugme", UiText.Ok, Icons.Tick);
        dialog.Add(new ExplanationDijalog());
    }
}
