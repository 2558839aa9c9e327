namespace Fendrovil.Game.Customisation;

/// <summary>The categories of one screen, in the order of their buttons.</summary>
public sealed class Department(string grantFlag, params Category[] categories)
{
    public IReadOnlyList<Category> Categories => categories;

    public int CountNew(SettingsStore settings, int level) =>
        categories.Sum(category => category.NewItems(settings, level).Count());

    /// <summary>
    /// Once for each player: hands over the starting items, and the gifts, which then wait for their level.
    /// </summary>
    public void Grant(SettingsStore settings)
    {
        if (!settings.MarkFirstTime(grantFlag))
        {
            return;
        }

        foreach (Category category in categories)
        {
            for (int item = 0; item < category.Count; item++)
            {
                if (item == category.Default || category.IsGift(item))
                {
                    category.MarkOwned(settings, item);
                }
            }
        }
    }
}
