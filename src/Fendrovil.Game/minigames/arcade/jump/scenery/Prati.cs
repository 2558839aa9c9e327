namespace Fendrovil.Game.Minigames.Jump;

/// <summary>Raises the camera with the pet, and never lowers it.</summary>
/// <param name="Paralax">A layer that hangs on the camera and slips by at half its pace.</param>
public sealed class Prati(SceneObject Kuche, SceneObject Paralax) : Component
{
    private const float Lead = 0.5f;
    private const float ParallaxShare = 0.5f;

    protected override void OnFrame()
    {
        Object.Y = MathF.Max(Object.Y, Kuche.Y + Lead);
        Paralax.Y = -Object.Y * ParallaxShare;
    }
}

/// <summary>Keeps the trigger that ends a fall just under the screen.</summary>
public sealed class PratiKameruEnd(SceneObject Kamera) : Component
{
    public const string TriggerName = "KrajIgre";
    public const float Depth = 6;

    protected override void OnFrame()
    {
        if (!Pudla.Mrtav)
        {
            Object.Y = MathF.Max(Object.Y, Kamera.Y - Depth);
        }
    }
}
