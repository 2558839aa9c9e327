/*
 * Puts the underwater scene together in one pass and hands its parts to KontrolaRibe, the
 * component on the fish. Build goes from back to front of the dependencies: camera and water, the
 * two walls, the spikes' colouring, the touch target, the fish, then the HUD, loader and pause
 * menu. Several steps use what earlier ones left in the scene, so their order matters. DrawHelp
 * paints a small looping preview of the same game for the how-to panel.
 */
namespace Fendrovil.Game.Minigames.Spikes;

/// <summary>Builds the scene of Prickle Reef.</summary>
public static class SpikesBuilder
{
    public const float FishRadius = 0.28f;

    /// <summary>High enough that she reaches the first wall without a second tap.</summary>
    private const float StartHeight = 1.5f;

    /// <summary>
    /// The revive target takes this order plus one, so once shown it lies above the water's target,
    /// which covers the same area.
    /// </summary>
    private const int TouchOrder = Layer.Room / 2;

    private static readonly HowTo Help = new(
        GameText.SpikesTitle,
        DrawHelp,
        (KeyCaps.Mouse, GameText.SpikesSwim),
        (Reef.Piece("spike-icon"), GameText.SpikesAvoid),
        (Critters.Candy, GameText.SpikesSweets));

    public static void Build(Scene scene)
    {
        scene.Add(new XMLSpikes());
        Camera camera = scene.AddFlatCamera(Ramp.Sky.Base);
        // The water and the spikes take their colours from the same pairs of Seascape.Palette, and
        // PromeniBojuPozadine advances both together, so entry n of one has to suit entry n of the
        // other.
        menjanjePozadineKamere water = camera.Object.Add(
            new menjanjePozadineKamere([.. Seascape.Palette.Select(pair => pair.Water)], Seascape.Add(scene)));
        PreprekeLevoDesno walls = scene.Add(new PreprekeLevoDesno(Reef.AddWall(scene, -1), Reef.AddWall(scene, 1)));
        Reef.AddRoofAndFloor(scene);
        // Collects the spikes by searching the scene for renderers that show the spike picture.
        // The list is made here and now, so both walls must already stand; a spike added later
        // would keep its colour.
        scene.Add(new menjanjePozadinePrepreka(
            [.. Seascape.Palette.Select(pair => pair.Spikes)],
            [.. scene.Root.All<SpriteRenderer>().Where(picture => picture.Sprite == Reef.Piece("spike"))]));
        AddTouchTarget(scene, Reef.Water, TouchOrder, shown: true);

        SceneObject fish = scene.Add("Riba", 0, StartHeight);
        fish.Order = 5;
        Body body = fish.Add(new Body { IsKinematic = true });
        fish.Add(Collider.Ball(FishRadius, Contact.Solid));
        SceneObject splash = fish.AddChild("Splash").Add(new ParticleSorting()).Object;

        SceneObject loader = scene.AddLoader();
        GameHud hud = scene.AddGameHud(Ramp.Sky);
        hud.Object.Hide();
        PauseScript pause = scene.AddPauseMenu(hud.Object, loader, Help);
        hud.Object.Add(new HUDSpikes(pause));
        scene.AddMusic(ReefSounds.Music);
        // The initialisers run from top to bottom: Fish.Dress has to come before the lookup of
        // Fish.Tail among the fish's children.
        fish.Add(new KontrolaRibe
        {
            Body = body,
            anim = Fish.Dress(body),
            rep = fish.Child(Fish.Tail),
            Splash = splash.Add(new ParticleSystem(Seascape.Splash)),
            Prepreke = walls,
            glavnaKamera = water,
            kojiMehuric = Trinkets.Puff,
            pomoc = Trinkets.Candy,
            tekstposleSkupljenogNovcica = Trinkets.CoinWon,
            HUD = hud,
            Objashnjenje = scene.AddStartHint(Ramp.Sky, y: 0.2f),
            pauzaGame = pause,
            KrajEkran = scene.AddEndScreen(loader, "KrajMiniIgriceSpikes", delay: 1.1f),
            revievEkran = scene.AddReviveScreen(new ReviveEkranSpikes()),
            revievKolajder = AddTouchTarget(scene, KontrolaRibe.ReviveTarget, TouchOrder + 1, shown: false),
            dugme = scene.AddSound(GameSounds.Tap),
            TapZvuk = scene.AddSound(ReefSounds.Swim),
            ZidZvuk = scene.AddSound(ReefSounds.Bump),
            BombonicaZvuk = scene.AddSound(GameSounds.Coin),
            GameOverZvuk = scene.AddSound(ReefSounds.Prick),
        });
    }

    /// <summary>
    /// Covers the whole display with a box for taps and gives back the overlay itself, not the
    /// collider, so that the caller can show and hide it.
    /// </summary>
    private static SceneObject AddTouchTarget(Scene scene, string name, int order, bool shown) =>
        scene.AddOverlay(name, order, shown).Add(Collider.Box(Widgets.Everywhere.X, Widgets.Everywhere.Y)).Object;

    private static void DrawHelp(SceneObject window)
    {
        window.AddStretched(Reef.Piece("water"), 0, 0, HowTo.Window.X, HowTo.Window.Y, Seascape.Palette[1].Water);
        window.AddSprite(Reef.Piece("far-reef"), 0, -1, 0.6f);
        window.AddCandy(Ramp.Red, -0.8f, 0.65f);
        foreach (int side in (int[])[-1, 1])
        {
            SceneObject wall = window.AddChild("Wall", side * 1.6f);
            // The wall is laid out for the left side; a negative width flips it for the right,
            // where side is 1 and the scale's X is -0.8.
            wall.LocalScale = new Vector3(-side * 0.8f, 0.8f, 1);
            wall.AddSprite(Reef.Piece("spike-icon"), 0.12f, 1);
            wall.AddSprite(Reef.Piece("spike-icon"), 0.12f, -0.95f);
            wall.AddSprite(Reef.Piece("wall"));
        }

        window.AddFish().Moves(static (fish, time) =>
        {
            // One hop lasts TapSeconds, and four make a round: two to the right, two to the left.
            // At 0.8 hops X is 1.25 * (0.8 - 1) = -0.25, heading right; at 2.5 it is 0.625,
            // heading left. Both directions give 1.25 at 2 hops, so the fish turns without a jump.
            float hops = time / HudBuilder.TapSeconds + 0.8f;
            float heading = hops % 4 < 2 ? 1 : -1;
            (fish.X, fish.Y) = (1.25f * heading * (hops % 2 - 1), 0.55f * Ease.Arc(hops % 1) - 0.1f);
            fish.LocalScale = new Vector3(heading, 1, 1) * 0.9f;
        });
        window.AddTappingHand(0.35f, -0.4f, 0.6f);
    }
}
