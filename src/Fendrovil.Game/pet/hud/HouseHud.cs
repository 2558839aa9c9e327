namespace Fendrovil.Game.Pet;

/// <summary>
/// The pieces of the shared interface that the rooms show, hide and count on. The rooms handle its clicks.
/// </summary>
public sealed class HouseHud : Component
{
    public required DugmiciSredina pozDugmica { get; init; }

    /// <summary>The count of new items on the wardrobe's button: see <see cref="Widgets.ShowCount"/>.</summary>
    public required SceneObject notifDresUp { get; init; }

    public required SceneObject notifDecor { get; init; }

    /// <summary>The buttons that tooth brushing has no use for.</summary>
    public required IReadOnlyList<SceneObject> DugmiciUgasiti { get; init; }

    /// <summary>Hidden, since nothing records the screen.</summary>
    public required Button RecordButton { get; init; }

    /// <summary>The ring that marks a house room's own button.</summary>
    public SceneObject AktivnoDugmeZaSobu(Room room) => pozDugmica[room].AktivnoDugmeZaSobu;
}
