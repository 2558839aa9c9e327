using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Menus;

/// <summary>
/// Poses the pet for a selfie: one finger drags him, and a second one scales and turns him. It sits on the view's 3D
/// side, which is hidden first, so he is put back before the next room gives him its own place and size.
/// </summary>
public sealed class KontrolaModelaSlikanje(PetBody pet, SceneObject modelCollider) : Component
{
    public const string ColliderName = "3DModelKol";

    /// <summary>The height above his feet, at scale 1, about which he turns and grows.</summary>
    public const float MiddleHeight = 0.48f;

    private const float FingerDepth = 2.012333f;
    private const float SmallestScale = 0.6f;
    private const float LargestScale = 2.5f;

    /// <summary>Fingers that are fewer pixels apart than this give no length or direction to measure from.</summary>
    private const float NarrowestPinch = 8;

    [Wired] private readonly KontrolaAnimacija kontrolaAnimacija = null!;

    private readonly Vector3 _feet = pet.Velicina3DModela.LocalPosition;

    /// <summary>The finger that holds him, and his place as seen from it.</summary>
    private (int Finger, Vector3 Offset)? _grip;

    /// <summary>The line between the two fingers, and his size and turn, as the pinch began.</summary>
    private (Vector2 Line, float Scale, Quaternion Rotation)? _pinch;

    private SceneObject Avatar => pet.Zuvik3DModel;

    private SceneObject AvatarDete => pet.Velicina3DModela;

    /// <summary>To be called once the room that he came from has let go of him.</summary>
    public void StrikePose()
    {
        modelCollider.Show();
        kontrolaAnimacija.ZaustaviCekanje(true);
        kontrolaAnimacija.UgasiSlushanje();
        pet.PutDownProps();

        // The needs switch his flies on and off, so here they are faded instead.
        pet.Muve.Opacity = 0;
        ResetujModel();
    }

    public void ZakociModel() => pet.Animator.IsEnabled = false;

    public void OtkociModel() => (pet.Animator.IsEnabled, pet.Cue) = (true, AnimationRow.SecondDance);

    public void ResetujModel()
    {
        Avatar.LocalPosition = _feet + Vector3.UnitY * MiddleHeight;
        AvatarDete.LocalRotation = Quaternion.Identity;
        Shape(scale: 1, Quaternion.Identity);
    }

    protected override void OnHide()
    {
        (_grip, _pinch) = (null, null);
        modelCollider.Hide();
        ResetujModel();
        (Avatar.LocalPosition, AvatarDete.LocalPosition) = (Vector3.Zero, _feet);
        (pet.Animator.IsEnabled, pet.Muve.Opacity) = (true, 1);
    }

    protected override void OnFrame()
    {
        IReadOnlyList<Touch> touches = Input.Touches;
        if (touches is [{ Phase: TouchPhase.Began } landed, ..] && IsOnModel(landed.Position))
        {
            _grip = (landed.Finger, Avatar.Position - InWorld(landed.Position));
        }

        if (_grip is not { } grip || touches is not [var first, ..] || first.Finger != grip.Finger)
        {
            (_grip, _pinch) = (null, null);
            return;
        }

        Avatar.Position = InWorld(first.Position) + grip.Offset;
        if (touches is [_, { Phase: not TouchPhase.Ended } second, ..])
        {
            Pinch(second.Position - first.Position);
        }
        else
        {
            _pinch = null;
        }

        _grip = first.Phase == TouchPhase.Ended ? null : _grip;
    }

    private static float AngleOf(Vector2 line) => MathF.Atan2(line.Y, line.X);

    private Vector3 InWorld(Vector2 pixel) => Scene.MainCamera.ScreenToWorld(pixel, FingerDepth);

    /// <summary>A finger that lands on a button never moves him, even where he stands behind it.</summary>
    private bool IsOnModel(Vector2 pixel) => Scene.HudCamera.Pick(pixel) is null
        && Scene.MainCamera.Pick(pixel)?.Collider.Object.FindAbove<PetBody>() is not null;

    private void Pinch(Vector2 line)
    {
        if (_pinch is { } start)
        {
            // About the camera's own line of sight, which is what keeps the turn in the screen's plane.
            Vector3 sight = Vector3.Transform(Vector3.UnitZ, Scene.MainCamera.Object.Rotation);
            Shape(
                Math.Clamp(start.Scale * line.Length() / start.Line.Length(), SmallestScale, LargestScale),
                Quaternion.CreateFromAxisAngle(sight, AngleOf(line) - AngleOf(start.Line)) * start.Rotation);
        }
        else if (line.Length() >= NarrowestPinch)
        {
            _pinch = (line, AvatarDete.Scale, Avatar.Rotation);
        }
    }

    private void Shape(float scale, Quaternion rotation)
    {
        Avatar.Rotation = rotation;
        AvatarDete.Scale = scale;
        AvatarDete.Y = -MiddleHeight * scale;

        // A shadow would turn with him, so it fades as he leaves the upright.
        pet.senkaNormalna.Opacity = Maths.Progress(0.98f, 1, MathF.Abs(rotation.W));
    }
}
