namespace Fendrovil.Game.Pet;

/// <summary>The pieces that the level screens share.</summary>
internal static class LevelPieces
{
    // The pet is solid, so what is behind him must be farther away, and not only drawn first.
    private const float SceneryDepth = 6;
    private const float PetDepth = 3;

    public static Sprite Picture(string name) => Sprite.Load($"levels/{name}");

    extension(SceneObject parent)
    {
        /// <summary>The wallpaper, and the pet on a podium in front of turning rays.</summary>
        public PetPortrait AddStage(House house, Ramp ramp, float floorY, float size, params AnimationRow[] rows)
        {
            SceneObject scenery = parent.AddChild("Scenery", z: SceneryDepth);
            scenery.AddWallpaper(ramp);
            scenery.AddSprite(Icons.Rays, 0, floorY + 1.9f, 2.1f).Spins(-8).Opacity = 0.6f;
            scenery.AddSprite(Picture("podium"), 0, floorY);

            SceneObject stand = parent.AddChild("Stand", 0, floorY, PetDepth);
            stand.Scale = size;
            return stand.AddChild("Portrait").Add(new PetPortrait(house.World) { Rows = rows });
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
