namespace Fendrovil.Game.Customisation;

/// <summary>
/// Keeps its object looking like the chosen item of a category: from when it is built, and afresh each time it is
/// shown. While the player browses, it shows the item being tried. Made by <see cref="Looks"/>.
/// </summary>
public sealed class Look(Category category, Action<int> apply) : Component
{
    private int _shown;

    public Category Category => category;

    public int Shown
    {
        get => _shown;
        set => apply(_shown = value);
    }

    public void ShowChosen() => Shown = category.Chosen(Settings);

    /// <summary>Has an item made in the background, so that it is ready when its turn comes.</summary>
    public void Prepare(int item)
    {
        apply(item);
        Stage.Preload(Scene, Object, withHidden: true);
        apply(_shown);
    }

    protected override void OnShow() => ShowChosen();
}
