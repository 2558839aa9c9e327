namespace Fendrovil.Game.Customisation;

/// <summary>Decorates the kitchen.</summary>
public sealed class DecorKuhinjaSoba(ItemPanel panel) : ItemScreen(Catalogue.Kitchen, panel);
