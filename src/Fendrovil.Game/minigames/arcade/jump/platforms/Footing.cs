namespace Fendrovil.Game.Minigames.Jump;

/// <summary>The names of the platforms' colliders, by which the pet knows what he has landed on.</summary>
public static class Footing
{
    public const string Plain = "PlatformaDete";
    public const string Fake = "PlatformaLazna";
    public const string Sideways = "PlatformaDeteLevo";
    public const string Lift = "PlatformaDeteGore";
    public const string Vanishing = "PlatformaDeteNestaje";
    public const string OneJump = "PlatformaKadSkocis";
    public const string Switch = "PlatformaPrekidac";
    public const string Chain = "PlatformaPojavljivanje";
    public const string Draggable = "PlatformaDetePomeranje";
    public const string Settled = "PlatformaDetePomeranje2";

    /// <summary>The trigger that makes a platform, a spring or a trampoline give under his feet.</summary>
    public const string Jumped = "Skocio";

    /// <summary>The trigger that snaps a fake platform.</summary>
    public const string Snap = "Pukni";
}
