namespace Fendrovil.Game.Pet;

/// <summary>The pieces that the level screens share, with each other and with the end of the tutorial.</summary>
internal static class LevelPieces
{
    // The pet is solid, so what is behind him must be farther away, and not only drawn first.
    private const float SceneryDepth = 6;
    private const float PetDepth = 3;

    private static readonly ParticleStyle Confetti = new(Picture("confetti"), Picture("streamer"))
    {
        Rate = 9,
        Burst = 26,
        Area = new Vector2(7.5f, 1.5f),
        Direction = (250, 290),
        Speed = (1, 2.6f),
        Lifetime = (3, 4.5f),
        Scale = (0.6f, 1.1f),
        Spin = (-200, 200),
        Colours = [Ramp.Gold.Base, Ramp.Pink.Base, Ramp.Green.Light, Ramp.Sky.Light, Ramp.Orange.Light, Colour.White],
    };

    public static Sprite Picture(string name) => Sprite.Load($"levels/{name}");

    extension(SceneObject parent)
    {
        /// <summary>The backdrop, and the pet on a podium in front of turning rays.</summary>
        /// <param name="home">Where he lives while the screen is hidden.</param>
        public PodesiAvataraKadRaste AddStage(
            SceneObject home, Ramp ramp, float floorY, float size, params AnimationRow[] rows)
        {
            SceneObject scenery = parent.AddChild("Scenery", z: SceneryDepth);
            scenery.AddWallpaper(ramp, Picture("backdrop"));
            scenery.AddSprite(Icons.Rays, 0, floorY + 1.9f, 2.1f).Spins(-8).Opacity = 0.6f;
            scenery.AddSprite(Picture("podium"), 0, floorY);

            SceneObject stand = parent.AddChild("Stand", 0, floorY, PetDepth);
            stand.Scale = size;
            return stand.AddChild("Portrait").Add(new PodesiAvataraKadRaste(home) { Rows = rows });
        }

        /// <summary>A title that pops in under falling confetti.</summary>
        public void AddFanfare(UiText title)
        {
            parent.AddChild("Confetti", y: 5).Add(new ParticleSystem(Confetti));
            parent.AddChild("Title", y: 4.25f).PopsIn().AddTitle(0, 0, 1.3f).Says(title);
        }

        public SceneObject AddTapToContinue()
        {
            SceneObject hint = parent.AddChild("TapHint", y: -4.55f).FadesIn(0.4f).Pulses(0.03f, seconds: 1.2f);
            hint.AddSprite(Icons.Hand, -1.75f, 0.25f, 0.45f);
            hint.AddLabel(Lettering.Counter(Ramp.Cocoa), 0.2f, 0, 3.2f, 0.5f).Says(UiText.TapToContinue);
            return hint;
        }

        /// <summary>A button with the pet's name on it, which can be typed over.</summary>
        /// <returns>The name, and the caption above it.</returns>
        public (TextField Name, Label Caption) AddNameCard(string buttonName, float y)
        {
            const float Width = 3.6f;
            Button button = parent.AddButton(buttonName, 0, y, Width, 1);
            SceneObject face = button.Face;
            face.AddCard(0, 0, Width, 1.05f);
            Label caption = face.AddLabel(new TextStyle(18, Ramp.Cream.Outline), 0, 0.31f, 2.3f, 0.28f)
                .Says(UiText.NameLabel);
            face.AddSprite(Icons.Heart, -1.42f, 0.03f, 0.6f).Pulses(0.06f);
            face.AddSprite(Picture("pencil"), 1.42f, 0.05f).Sways(6);
            Label name = face.AddLabel(Lettering.Heading with { Size = 34, Wraps = false }, 0, -0.08f, 2.3f, 0.55f);
            return (button.Object.Add(new TextField(name, PetName.MaxLength)), caption);
        }

        /// <summary>A gold rosette for a level's number.</summary>
        public Label AddRosette(float x, float y, float scale = 1) => parent.AddSprite(Picture("rosette"), x, y, scale)
            .AddLabel(Lettering.Score(Ramp.Gold) with { Wraps = false }, 0, 0, 0.85f, 0.8f);

        /// <summary>A coloured plate for a word or two.</summary>
        public Label AddPlate(float x, float y, float width, Ramp ramp)
        {
            SceneObject plate = parent.AddCard(x, y, width, 0.62f, ramp);
            return plate.AddLabel(Lettering.Counter(ramp), 0, 0.04f, width - 0.3f, 0.46f);
        }

        public (UnlockCard, UnlockCard) AddUnlockCards(float y, float delay)
        {
            SceneObject left = parent.AddChild("levaStranaRam", y: y).PopsIn(delay);
            SceneObject right = parent.AddChild("desnaStranaRam", y: y).PopsIn(delay * 1.4f);
            parent.Add(new PodesiRam(left, right));
            return (new UnlockCard(left), new UnlockCard(right));
        }
    }
}
