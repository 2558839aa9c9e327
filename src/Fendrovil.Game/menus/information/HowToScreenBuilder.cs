/*
 * Lays out the how-to screen from the Pages table, where each row pairs a heading with its tips.
 * Build adds the frame, arrows and tutorial button once, then has AddPage make one hidden page for
 * each row and hands them in order to HowToEkran, which shows one at a time. The button names must
 * match those in HowToEkran's switch. A tip carries the method that draws its picture, which runs
 * when the tip is added to a page.
 */
using Fendrovil.Game.Minigames;

namespace Fendrovil.Game.Menus;

/// <summary>Builds the how-to screen: three pages of four tips, each with a small moving picture.</summary>
public static class HowToScreenBuilder
{
    private const float HeadingY = 3.25f;
    private const float FirstTipY = 1.98f;
    /// <summary>
    /// Cards are 1.52 high, so this leaves a gap of 0.03. The fourth tip sits at 1.98 - 3 * 1.55 =
    /// -2.67 and ends at -3.43, above the dots at -3.66; a fifth would cover them.
    /// </summary>
    private const float TipPitch = 1.55f;
    private const float DotsY = -3.66f;
    private const float DotPitch = 0.32f;

    /// <summary>The selfie screen gives this one too.</summary>
    public static Tip TurningTip { get; } = new(UiText.HowToCtrl, Ramp.Teal, Turning);

    /// <summary>
    /// Static initialisers run from top to bottom, so TurningTip must stay above this table, which
    /// would otherwise hold null in its place.
    /// </summary>
    private static readonly (UiText Heading, Tip[] Tips)[] Pages =
    [
        (UiText.CarePage,
        [
            new(UiText.HowToPet, Ramp.Pink, Stroking),
            new(UiText.HowToFeed, Ramp.Gold, Feeding),
            new(UiText.HowToWash, Ramp.Sky, Trio("pet/think-toilet", "pet/icon-bathroom", "pet/think-teeth")),
            new(UiText.HowToSleep, Ramp.Violet, FoxWith(Mood.Sleepy, "pet/icon-bedroom")),
        ]),
        (UiText.FunPage,
        [
            new(UiText.HowToGrow, Ramp.Green, Growing),
            new(UiText.HowToDress, Ramp.Pink, Trio("pet/icon-decorate", "pet/icon-wardrobe", "pet/icon-living-room")),
            new(UiText.HowToWin, Ramp.Violet, Trio("minigames/trophy", "pet/think-games", "interface/coin")),
            new(UiText.HowToTalk, Ramp.Teal, FoxWith(Mood.Happy, "dialogs/microphone")),
        ]),
        (UiText.ControlsPage,
        [
            new(UiText.HowToMouse, Ramp.Gold, Clicking),
            new(UiText.HowToArrows, Ramp.Green, Keycap(KeyCaps.Arrows)),
            TurningTip,
            new(UiText.HowToEscape, Ramp.Red, Keycap(MenuLayout.Picture("key-escape"))),
        ]),
    ];

    public static void Build(House house)
    {
        SceneObject screen = house.AddMenu(
            FullScreen.HowToPlay, "1HowToEkran", Ramp.Teal, UiText.HowToTitle, "xDugmeHowToPlay");
        screen.AddArrowButton("LevoDugme", pointsRight: false, -2.2f, HeadingY);
        screen.AddArrowButton("DesnoDugme", pointsRight: true, 2.2f, HeadingY);
        screen.AddPillButton("TutorijalDugme", Ramp.Green, 0, -4.36f, 3.6f, Icons.Play)
            .Caption.Says(UiText.ReplayTutorial);
        screen.Add(new HowToEkran([.. Enumerable.Range(0, Pages.Length).Select(number => AddPage(screen, number))]));
    }

    private static SceneObject AddPage(SceneObject screen, int number)
    {
        // Hidden until HowToEkran turns to it, so that the pages, which share one spot, don't show
        // on top of each other.
        SceneObject page = screen.AddChild("Page", shown: false);
        page.AddLabel(Lettering.Title(Ramp.Teal), 0, HeadingY, 3.5f, 0.7f).Says(Pages[number].Heading);
        foreach ((int index, Tip tip) in Pages[number].Tips.Index())
        {
            tip.AddTo(page, FirstTipY - index * TipPitch).PopsIn(index * 0.05f);
        }

        for (int dot = 0; dot < Pages.Length; dot++)
        {
            // Each page has its own full row of dots with its own one gold and larger, so turning
            // a page needs no code to move the mark.
            Sprite bead = (dot == number ? Ramp.Gold : Ramp.Teal).Dye(MenuLayout.Picture("dot"), Ramp.Gold);
            // Centres the row on 0: three dots fall at -0.32, 0 and 0.32. Dividing by 2f rather
            // than 2 keeps an even number of dots centred too.
            float x = (dot - (Pages.Length - 1) / 2f) * DotPitch;
            page.AddSprite(bead, x, DotsY, dot == number ? 1.15f : 0.85f);
        }

        return page;
    }

    private static void Stroking(SceneObject tile)
    {
        tile.AddPortrait(Mood.Joyful, -0.1f, -0.12f, 0.58f).Sways(5, seconds: 1.6f);
        tile.AddFitted(Icons.Heart, 0.58f, 0.27f, 0.32f).Pulses(0.15f);
        // The x given here gives way to the one that Moves sets, which is worked out from 0.3.
        tile.AddFitted(Icons.Hand, 0, -0.08f, 0.6f)
            .Moves((hand, time) => hand.X = 0.3f + 0.18f * Maths.Wave(time / 1.6f));
    }

    private static void Feeding(SceneObject tile)
    {
        tile.AddPortrait(Mood.Happy, -0.25f, -0.12f, 0.58f);
        tile.AddFitted(Sprite.Load("food/sweet0"), 0, -0.2f, 0.62f)
            .Moves((food, time) => food.X = 0.36f + 0.2f * Maths.Wave(time / 2));
    }

    private static void Growing(SceneObject tile)
    {
        tile.AddPortrait(Mood.Calm, -0.5f, -0.26f, 0.3f);
        tile.AddPortrait(Mood.Joyful, 0.26f, -0.12f, 0.55f).Pulses(0.05f, seconds: 1.6f);
        tile.AddFitted(Icons.Star, -0.5f, 0.27f, 0.36f).Sways(15);
    }

    private static void Clicking(SceneObject tile)
    {
        tile.AddFitted(KeyCaps.Mouse, -0.32f, 0, 0.95f).Bobs(0.05f);
        tile.AddFitted(Icons.Hand, 0.35f, 0.25f, 0.7f).Bobs(0.05f);
    }

    private static void Turning(SceneObject tile)
    {
        // Both motions take three seconds, so the turning and the growing keep step with each
        // other.
        tile.AddPortrait(Mood.Happy, 0.33f, -0.02f, 0.42f).Sways(20, seconds: 3).Pulses(0.15f, seconds: 3);
        tile.AddSprite(MenuLayout.Picture("key-control"), -0.4f, -0.17f, 0.8f);
    }

    /// <summary>
    /// Takes a sprite, not a name, so the key's picture is fetched while Pages is being filled;
    /// FoxWith and Trio load theirs only when a tip is drawn.
    /// </summary>
    private static Action<SceneObject> Keycap(Sprite key) => tile => tile.AddFitted(key, 0, 0, 1.3f).Pulses(0.03f);

    private static Action<SceneObject> FoxWith(Mood mood, string thing) => tile =>
    {
        tile.AddPortrait(mood, -0.25f, -0.12f, 0.58f).Sways(4, seconds: 3.5f);
        tile.AddFitted(Sprite.Load(thing), 0.5f, 0.1f, 0.6f).Bobs(0.04f);
    };

    private static Action<SceneObject> Trio(string left, string middle, string right) => tile =>
    {
        // The differing phases keep the three pictures from bobbing as one.
        tile.AddFitted(Sprite.Load(left), -0.5f, 0.2f, 0.58f).Bobs(0.03f, phase: 0.3f);
        tile.AddFitted(Sprite.Load(right), 0.5f, 0.2f, 0.58f).Bobs(0.03f, phase: 0.6f);
        tile.AddFitted(Sprite.Load(middle), 0, -0.15f, 0.82f).Bobs(0.03f);
    };
}
