using Fendrovil.Art.Rooms.Living;

namespace Fendrovil.Game.Customisation;

/// <summary>Ties things in a scene to the player's choices. One renderer serves a whole category.</summary>
public static class Looks
{
    extension(SceneObject thing)
    {
        /// <summary>
        /// Calls <paramref name="apply"/> now, and whenever this object has an item of the category to show.
        /// </summary>
        public SceneObject Follows(Category category, Action<int> apply)
        {
            thing.Add(new Look(category, apply)).ShowChosen();
            return thing;
        }

        /// <summary>A child that is drawn as the chosen one of a category's models.</summary>
        public SceneObject AddChosen(string name, Category category, IReadOnlyList<Model> models)
        {
            ModelRenderer renderer = thing.AddChild(name).Add(new ModelRenderer());
            return renderer.Object.Follows(category, item => renderer.Model = models[item]);
        }

        /// <summary>Covers some slots of this object's model with the chosen item.</summary>
        public SceneObject CoveredWith(Covering covering, params string[] slots)
        {
            ModelRenderer renderer = thing.Get<ModelRenderer>();
            return thing.Follows(covering.Category, item =>
                Array.ForEach(slots, slot => renderer.SetMaterial(slot, covering.MaterialOf(item))));
        }

        /// <summary>Makes this object's sprite the picture of the chosen games console.</summary>
        public SceneObject ShowsGamesConsole()
        {
            SpriteRenderer icon = thing.Get<SpriteRenderer>();
            return thing.Follows(Catalogue.GamesConsoles, item => icon.Sprite = LivingRoomItems.GamesIcons[item]);
        }
    }
}
