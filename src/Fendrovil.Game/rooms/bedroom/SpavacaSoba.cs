namespace Fendrovil.Game.Rooms;

/// <summary>The bedroom.</summary>
public sealed partial class SpavacaSoba : Component
{
    /// <summary>He is asleep.</summary>
    public static bool spavaAvatar;
}
