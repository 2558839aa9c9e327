namespace Fendrovil.Game.Customisation;

public enum ItemState
{
    Chosen,
    Owned,
    ForSale,
    Locked,
}

/// <summary>A category's button, with the marker that shows it is the current one and its count of new items.</summary>
public sealed record Tab(Button Button, SceneObject Marker, SceneObject Badge, Shot Shot);

/// <summary>What the player sees of an <see cref="ItemScreen"/>: its controls, and where the camera looks.</summary>
public sealed class ItemPanel
{
    public const string Close = "CloseDuggme";
    public const string Coins = "CoinsHolderDuggme";
    public const string Left = "StrelicaLevoDuggme";
    public const string Right = "StrelicaDesnoDuggme";
    public const string Chosen = "Izabrano";
    public const string Choose = "UpaljenoDuggme";
    public const string Buy = "OtkljucanoDuggme";
    public const string Locked = "ZakljucanoDuggme";

    public required IReadOnlyList<Tab> Tabs { get; init; }

    public required CameraGlide Camera { get; init; }

    /// <summary>One for each <see cref="ItemState"/>.</summary>
    public required IReadOnlyList<SceneObject> DugmiciSelect { get; init; }

    public required SceneObject NewStuff { get; init; }

    public required Label unlocksAtText { get; init; }

    public required Label cenaItemaText { get; init; }

    /// <summary>Only where the items have names.</summary>
    public required Label? imeDelaText { get; init; }

    public int? CategoryOf(string buttonName) => Tabs.Index()
        .Where(tab => tab.Item.Button.Object.Name == buttonName).Select(tab => (int?)tab.Index).FirstOrDefault();

    public void ShowCategory(int current)
    {
        foreach ((int index, Tab tab) in Tabs.Index())
        {
            tab.Marker.IsShown = index == current;
            tab.Button.Animator.SetBool(Button.Blinking, index == current);
        }

        Camera.Shot = Tabs[current].Shot;
    }

    public void ShowItem(Category category, int item, ItemState state, bool isNew)
    {
        foreach ((int index, SceneObject button) in DugmiciSelect.Index())
        {
            button.IsShown = index == (int)state;
        }

        // Hidden first, so that it pops up afresh for each of several new items.
        NewStuff.Hide();
        NewStuff.IsShown = isNew;
        if (item != Category.None)
        {
            unlocksAtText.ShowNumber(category.Levels[item]);
            cenaItemaText.ShowNumber(category.Prices[item]);
        }

        if (imeDelaText is { } label)
        {
            (TextSet set, int number) = item == Category.None ? Catalogue.NoneName : category.Names[item];
            TextEntry name = label.Entry(set, number);
            (label.Text, label.TextScale) = (name.Text, name.Scale ?? 1);
        }
    }

    public void Celebrate()
    {
        SceneObject chosen = DugmiciSelect[(int)ItemState.Chosen];
        chosen.Parent!.Spawn(Effects.Stars, chosen.Position);
    }
}
