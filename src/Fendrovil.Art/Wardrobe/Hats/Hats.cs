using Fendrovil.Art.Fox;

namespace Fendrovil.Art.Wardrobe;

/// <summary>
/// The hats, in the order in which they are unlocked. Each is modelled standing on the origin, and is narrow enough
/// to perch between the ears, so that they can still move.
/// </summary>
public static class Hats
{
    /// <summary>From a hat's own space to the rest pose.</summary>
    private static readonly Matrix4x4 Perch =
        new Angles(Pitch: -14).ToMatrix() * Matrix4x4.CreateTranslation(0, 0.4f, -0.17f) * Joints.HeadSpace;

    /// <summary>From the propeller's own space, in which it spins about y, to the rest pose.</summary>
    public static Matrix4x4 PropellerPivot { get; } = Matrix4x4.CreateTranslation(PlayHats.PropellerHub) * Perch;

    public static IReadOnlyList<Wearable> All { get; } =
    [
        Hat("winter holiday", PlayHats.WinterHoliday),
        Hat("party", PlayHats.Party),
        Hat("flower crown", PlayHats.FlowerCrown) with { HidesForelock = false },
        Hat("strawberry", PlayHats.Strawberry),
        Hat("sailor", WorkHats.Sailor),
        Hat("propeller", PlayHats.PropellerCap) with
        {
            Propeller =
                new Model("hats/propeller blades", () => [PlayHats.Propeller() with { Placement = PropellerPivot }]),
        },
        Hat("cowboy", WorkHats.Cowboy),
        Hat("chef", WorkHats.Chef),
        Hat("pirate", StoryHats.Pirate),
        Hat("firefighter", WorkHats.Firefighter),
        Hat("magician", StoryHats.Magician),
        Hat("wizard", StoryHats.Wizard),
        Hat("flying saucer", StoryHats.FlyingSaucer),
        Hat("crown", StoryHats.Crown),
    ];

    private static Wearable Hat(string name, Func<Part[]> make) =>
        new(new Model($"hats/{name}", () => [.. make().Select(part => part with { Placement = Perch })]))
        {
            HidesForelock = true,
        };
}
