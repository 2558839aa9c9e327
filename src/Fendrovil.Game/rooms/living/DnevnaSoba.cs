namespace Fendrovil.Game.Rooms;

/// <summary>The living room.</summary>
public sealed partial class DnevnaSoba : Component
{
    /// <summary>He is being petted.</summary>
    public static bool mazisGa;
}
