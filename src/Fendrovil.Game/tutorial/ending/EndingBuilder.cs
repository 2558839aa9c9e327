/*
 * Makes both closing screens in one call, from the last view that TutorialViewsBuilder adds. Build
 * lays out the naming screen and, while filling in NameYourPat's properties, calls AddReward for
 * the screen that follows it. Both start from AddScreen, which gives a hidden panel with a
 * backdrop and a stage for the pet. Nothing is shown here: SpavacaSobaTut shows the naming screen,
 * and NameYourPat then shows the reward or the loader.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Tutorial;

/// <summary>Builds the two screens that end the tutorial: naming the pet, and the reward.</summary>
public static class EndingBuilder
{
    private const float FloorY = -0.6f;
    private const float PetSize = 3.3f;

    /// <returns>The naming screen, hidden.</returns>
    public static SceneObject Build(TutorialScene tutorial, SceneObject bedroom)
    {
        // Keeps the button and the pointing hand at one height.
        const float OkY = -4.1f;
        SceneObject screen = AddScreen(tutorial, "NameYourPat", Ramp.Teal, AnimationRow.Hello, AnimationRow.Idle);
        screen.AddChild("Title", y: 4.25f).PopsIn().AddTitle(0, 0).Says(UiText.NameTitle);
        screen.AddRightEdge().AddCloseButton(NameYourPat.CloseButton, -HudBuilder.ColumnInset, 4.47f);
        screen.AddLabel(Lettering.Counter(Ramp.Teal), 0, -1.6f, 5, 0.6f).Says(UiText.NameHint);
        (TextField name, _) = screen.AddNameCard(NameYourPat.EditButton, -2.65f);
        name.Object.Scale = 1.35f;
        screen.AddPillButton(NameYourPat.OkButton, Ramp.Green, 0, OkY, icon: Icons.Tick).Caption.Says(UiText.Ok);
        screen.AddPressHint("RukaOk", 1.15f, OkY, roll: 75).Show();
        // The component gets the text field itself, since it both fills it with the stored name
        // and listens to its changes.
        screen.Add(new NameYourPat(name)
        {
            kontrolaAnimacije = tutorial.Animations,
            loader = tutorial.Loader,
            RewardDijalog = AddReward(tutorial, bedroom),
        });
        return screen;
    }

    /// <summary>
    /// The bedroom panel is only passed through Build to here, because the reward screen hides it
    /// when shown.
    /// </summary>
    private static SceneObject AddReward(TutorialScene tutorial, SceneObject bedroom)
    {
        SceneObject screen =
            AddScreen(tutorial, "RewardDijalog", Ramp.Violet, AnimationRow.LevelUp, AnimationRow.Rejoice);
        screen.AddFanfare(UiText.WellDone);

        SceneObject card = screen.AddChild("Gift", y: -2.7f).PopsIn(0.5f);
        card.AddCard(0, 0, 5.1f, 2.4f);
        card.AddLabel(Lettering.Heading with { Size = 26 }, 1.15f, 0.04f, 2.3f, 1.9f).Says(UiText.WelcomeGift);
        SceneObject prize = card.AddChild("Prize", -1.3f, 0.06f);
        prize.AddSpotlight(0, 0, 0.75f);
        prize.AddCoinHeap(0, 0.05f);
        // Takes the figure from the component that pays it, so the amount on the card and the
        // coins added stay equal.
        prize.AddAmount(LevelUpEkranTut.Coins);

        // The hint returned by AddTapToContinue is also the component's lock: taps count only
        // while it is shown.
        screen.Add(new LevelUpEkranTut(screen.AddTapToContinue())
        {
            spavacaSoba = bedroom,
            zajednickoZaSobe = tutorial.SharedHud,
            lodaer = tutorial.Loader,
        });
        return screen;
    }

    private static SceneObject AddScreen(TutorialScene tutorial, string name, Ramp ramp, params AnimationRow[] rows)
    {
        // Stays hidden until its turn, because the reward component pays its coins in OnShow.
        SceneObject screen = tutorial.Interface.AddChild(name, shown: false);
        screen.Order = Layer.Screen;

        // The bedroom is still there behind it, and must not be pressed.
        screen.AddChild("Backdrop", z: 1).Add(Collider.Box(Widgets.Everywhere.X, Widgets.Everywhere.Y));
        screen.AddStage(tutorial.World, ramp, FloorY, PetSize, rows);
        return screen;
    }
}
