using Fendrovil.Art.Audio;
using Fendrovil.Game.Customisation;

namespace Fendrovil.Game.Tests.Customisation;

/// <summary>What the tests of the five screens share: a way in, and a way to read them.</summary>
public abstract class ItemScreenTest : IDisposable
{
    private static readonly string[] States = [ItemPanel.Chosen, ItemPanel.Choose, ItemPanel.Buy, ItemPanel.Locked];

    protected GameDriver Game { get; } = new();

    /// <summary>The name of the one select button that is shown.</summary>
    protected string State => States.Single(Game.IsShown);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(int level = 1, params (string Key, int Value)[] stored) => Game.LaunchToHouse(settings =>
    {
        // Or he would go straight to the toilet, where the bathroom takes no presses.
        settings.SetInt("EnergijaKupatilo", 50);
        settings.SetInt(Keys.Level, level);
        Array.ForEach(stored, pair => settings.SetInt(pair.Key, pair.Value));
    });

    protected void Open(Room view) => Tap(view switch
    {
        Room.LivingDecor => ["DecorDugme"],
        Room.KitchenDecor => ["KuhinjaSobaDugme", "DecorDugme"],
        Room.BathroomDecor => ["KupatiloSobaDugme", "DecorDugme"],
        Room.BedroomDecor => ["SpavacaSobaDugme", "DecorDugme"],
        _ => ["DressUpDugme"],
    });

    protected void Tap(params string[] buttons) => Array.ForEach(buttons, button => Game.Tap(button));

    /// <summary>The item of a category that is to be seen now.</summary>
    protected int OnShow(Category category) => Game.Stage.Scene.Root.All<Look>()
        .Where(look => look.IsLive && look.Category == category).Select(look => look.Shown).Distinct().Single();

    /// <summary>The count on a button's badge, or null while the badge is hidden.</summary>
    protected string? BadgeOf(string button) =>
        Game.Stage.Find(button)!.Child("Badge") is { IsActive: true } badge ? badge.All<Label>().Single().Text : null;

    protected int TimesHeard(Sfx sound) => Game.Sounds.Count(heard => heard == SoundTable.Get(sound));
}
