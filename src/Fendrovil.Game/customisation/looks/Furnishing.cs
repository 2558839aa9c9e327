using Fendrovil.Art.Rooms.Bathroom;
using Fendrovil.Art.Rooms.Bedroom;
using Fendrovil.Art.Rooms.Kitchen;
using Fendrovil.Art.Rooms.Living;

namespace Fendrovil.Game.Customisation;

public sealed record LivingRoomPieces(SceneObject GamesConsole, SceneObject ExerciseConsole);

public sealed record KitchenPieces(SceneObject Fridge);

/// <param name="Curtain">Hangs open from its rail's end. Its scale in x goes up to 1 as it is drawn shut.</param>
public sealed record BathroomPieces(SceneObject Curtain, SceneObject Sponge, SceneObject Mug);

/// <param name="LampGlow">Shown while the lamp is on, as it is at first.</param>
/// <param name="Swell">The quilt where his body lifts it, in the chosen bedding. It starts hidden.</param>
public sealed record BedroomPieces(SceneObject Bed, SceneObject Lamp, SceneObject LampGlow, ModelRenderer Swell);

/// <summary>
/// Puts the four rooms of the house under an object at the world's origin, decorated as the player chose. The pieces
/// handed back have no colliders. Furniture is modelled in its place, so its object is at the origin too; only the
/// bathroom's pieces stand where they are seen.
/// </summary>
public static class Furnishing
{
    private static readonly Model[] LampModels = [.. Lamps.All.Select(lamp => lamp.Model)];
    private static readonly Model[] LampGlows = [.. Lamps.All.Select(lamp => lamp.Glow)];

    extension(SceneObject parent)
    {
        public LivingRoomPieces AddLivingRoom()
        {
            Place(parent, "Soba", LivingRoom.Set)
                .CoveredWith(Covering.LivingWall, LivingRoom.Slots.Wall)
                .CoveredWith(Covering.LivingFloor, LivingRoom.Slots.Floor)
                .CoveredWith(Covering.LivingCarpet, LivingRoom.Slots.Carpet);
            parent.AddChosen("dodaciZaZidove", Catalogue.LivingWalls, LivingRoomItems.WallThemes);
            return new LivingRoomPieces(
                parent.AddChosen("konzoleGames", Catalogue.GamesConsoles, LivingRoomItems.GamesConsoles),
                parent.AddChosen("konzoleVezbanje", Catalogue.ExerciseConsoles, LivingRoomItems.ExerciseConsoles));
        }

        public KitchenPieces AddKitchen()
        {
            Place(parent, "Soba", KitchenSet.Model)
                .CoveredWith(Covering.KitchenWall, KitchenSet.Slots.Wall)
                .CoveredWith(Covering.Tablecloth, KitchenSet.Slots.Tablecloth);
            parent.AddChosen("prozori", Catalogue.Windows, Windows.All);
            return new KitchenPieces(parent.AddChosen("frizideri", Catalogue.Fridges, Fridges.All));
        }

        public BathroomPieces AddBathroom()
        {
            Place(parent, "Soba", BathroomSet.Model)
                .CoveredWith(Covering.BathroomWall, BathroomSet.Slots.Wall)
                .CoveredWith(Covering.BathroomWallTiles, BathroomSet.Slots.WallTiles)
                .CoveredWith(Covering.BathroomFloor, BathroomSet.Slots.Floor)
                .CoveredWith(Covering.BathroomCarpet, BathroomSet.Slots.Carpet);
            parent.AddChosen("Ogledalo", Catalogue.Mirrors, Mirrors.All)
                .CoveredWith(Covering.BathroomWall, BathroomSet.Slots.GlassWall)
                .CoveredWith(Covering.BathroomWallTiles, BathroomSet.Slots.GlassTiles);
            SceneObject curtain = Place(parent, "Zavesa", ShowerCurtain.Model, ShowerCurtain.RailEnd)
                .CoveredWith(Covering.Curtain, BathroomSet.Slots.Curtain);
            curtain.LocalScale = new Vector3(ShowerCurtain.OpenScale, 1, 1);
            return new BathroomPieces(
                curtain,
                Place(parent, "Sapunce", BathThings.Sponge, BathThings.SpongeRest),
                Place(parent, "XMasSolja", BathThings.Mug, BathThings.MugRest));
        }

        public BedroomPieces AddBedroom()
        {
            Place(parent, "Soba", BedroomSet.Model).CoveredWith(Covering.BedroomWall, BedroomSet.Slots.Wall);
            return new BedroomPieces(
                parent.AddChosen("Kreveti", Catalogue.Beds, Beds.All)
                    .CoveredWith(Covering.Bedding, BedroomSet.Slots.Bedding),
                parent.AddChosen("Lampe", Catalogue.Lamps, LampModels),
                parent.AddChosen("SvetloLampe", Catalogue.Lamps, LampGlows),
                parent.AddChild("PosteljinaNadZuvikom", shown: false).Add(new ModelRenderer()).Object
                    .CoveredWith(Covering.Bedding, BedroomSet.Slots.Bedding).Get<ModelRenderer>());
        }
    }

    private static SceneObject Place(SceneObject parent, string name, Model model, Vector3 at = default) =>
        parent.AddChild(name, at.X, at.Y, at.Z).Add(new ModelRenderer(model)).Object;
}
