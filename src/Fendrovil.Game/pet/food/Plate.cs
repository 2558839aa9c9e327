namespace Fendrovil.Game.Pet;

/// <summary>One plate of the tray. It carries one dish at most, and counts it if that is a potion.</summary>
/// <param name="Anchor">The parent of its dish.</param>
/// <param name="Count">The label on its count badge.</param>
public sealed record Plate(SceneObject Object, SceneObject Anchor, Label Count)
{
    public Dish? Dish => Anchor.Children.Count > 0 ? Anchor.Children[0].Get<Dish>() : null;

    public void Serve(Dish dish)
    {
        dish.Object.SetParent(Anchor, keepWorldPosition: false);
        dish.Object.Get<Collider>().IsEnabled = true;
        dish.Object.Show();
    }

    public void Clear(SceneObject pantry) => Dish?.Object.SetParent(pantry, keepWorldPosition: false);

    /// <summary>With no count the badge is hidden.</summary>
    public void ShowCount(int? count)
    {
        Count.Object.Parent!.IsShown = count is not null;
        Count.ShowNumber(count ?? 0);
    }
}
