/*
 * Lays out the page once and hands the parts that change to components: two LevelBoards write the
 * current and the next level when the page is shown, and LevelInfoEkran drives the paws, the bar
 * and the name. The next level's gifts and the trophy card share one place, and LevelInfoEkran
 * shows one or the other.
 */
namespace Fendrovil.Game.Pet;

/// <summary>Builds the pet's own page.</summary>
public static class LevelInfoBuilder
{
    private const float FloorY = 0.35f;
    private const float CardsY = -3.65f;

    public static void Build(House house)
    {
        SceneObject screen = house.AddScreen(FullScreen.LevelInfo, "3LevelInfoEkran");
        screen.AddStage(
            house.World, Ramp.Teal, FloorY, size: 2.9f, AnimationRow.Hello, AnimationRow.Idle, AnimationRow.Idle);
        screen.AddRightEdge().AddCloseButton(LevelInfoEkran.CloseButton, -0.48f, 4.47f);
        screen.AddLeftEdge()
            .AddRoundButton(LevelInfoEkran.AchievementsButton, Icons.Star, Ramp.Violet, 0.48f, 4.47f).InTestModeOnly();

        Label stage = screen.AddPlate(0, FloorY - 0.55f, 2.2f, Ramp.Orange);
        // Subtracting 2.5 centres a row of six: they run from -1.3 to 1.3 and grow from 0.7 to
        // 1.05. LevelInfoEkran lights those whose index is below the stage.
        SceneObject[] paws = [.. Enumerable.Range(0, Growth.LastStage).Select(index => screen.AddSprite(
            LevelPieces.Picture("paw"), (index - 2.5f) * 0.52f, FloorY - 1.15f, 0.7f + 0.07f * index))];

        const float BarY = -1.6f;
        screen.AddSprite(LevelPieces.Picture("track"), 0, BarY);
        // LevelInfoEkran sets its Fill on each frame from the eased OdnosTemp, so the bar moves as
        // the ring does.
        SpriteRenderer progress = screen.AddSprite(LevelPieces.Picture("track-fill"), 0, BarY).Get<SpriteRenderer>();
        screen.Add(new LevelBoard(screen.AddRosette(-2, BarY, 0.72f)));
        Label next = screen.AddRosette(2, BarY, 0.72f);

        // Holds the caption and the cards together, so that one switch hides both from level 72
        // on. There LevelItem.Of(73) is null, and the board would leave the cards as they were.
        SceneObject gifts = screen.AddChild("zaGasenje");
        gifts.AddLabel(Lettering.Counter(Ramp.Teal), 0, -2.17f, 3, 0.45f).Says(UiText.NextLevelBrings);
        screen.Add(new LevelBoard(next, levelsAhead: 1) { Cards = gifts.AddUnlockCards(CardsY, delay: 0.15f) });

        // These gifts are not his yet, so their cards lead nowhere and should not give under a finger.
        foreach (Collider card in gifts.All<Collider>())
        {
            card.IsEnabled = false;
        }

        (TextField name, Label nameCaption) = screen.AddNameCard(LevelInfoEkran.RenameButton, 4.35f);
        screen.Add(new LevelInfoEkran
        {
            keyboard = name,
            velicinaZuvika = nameCaption,
            textVelicineZuvika = stage,
            Paws = paws,
            Progress = progress,
            zaGasenje = gifts,
            upaliti = AddTrophy(screen),
        });
    }

    private static SceneObject AddTrophy(SceneObject screen)
    {
        SceneObject card = screen.AddCard(0, CardsY + 0.1f, 5, 2.3f);
        card.AddSpotlight(-1.35f, 0.04f, 0.65f);
        card.AddSprite(LevelPieces.Picture("trophy"), -1.35f, 0.04f, 1.15f).Sways(4);
        card.AddLabel(Lettering.Heading, 1, 0.04f, 2.5f, 1.8f).Says(UiText.AllUnlocked);
        return card;
    }
}
