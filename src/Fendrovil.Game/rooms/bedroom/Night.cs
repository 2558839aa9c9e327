using Fendrovil.Art.Rooms.Bedroom;
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>
/// The bedroom's lamp and the night that falls when it is off: blue light, stars, and snores over the pet, with the
/// quilt lifted over him while he is in bed. It knows nothing of why he sleeps. <see cref="BedroomBuilder.AddNight"/> makes one.
/// </summary>
public sealed class Night : Component
{
    public const string LampName = "LampaCol";

    private const float DuskSeconds = 0.5f;

    /// <summary>How long the snores that are in the air take to fade once he stops snoring.</summary>
    private const float HushSeconds = 0.35f;

    private static readonly Colour Moonlight = new(0.58f, 0.56f, 0.8f);
    private static readonly Vector3 MouthToSnores = new(0.55f, 0.75f, 0);

    [Wired] private readonly PetBody body = null!;

    /// <summary>From 0 with the lamp on to 1 in the dark.</summary>
    private float _darkness;

    /// <summary>What the finger presses. It lies in the interface, over the lamp.</summary>
    public required SceneObject Lamp { get; init; }

    public required SceneObject LampGlow { get; init; }

    /// <summary>The hand that points at the lamp.</summary>
    public required SceneObject lampeAnim { get; init; }

    /// <summary>The stars, which go when the light comes on.</summary>
    public required SceneObject zvezdiceSpavanje { get; init; }

    public required ParticleSystem Snores { private get; init; }

    /// <summary>The quilt where his body lifts it, which follows him into bed and out again.</summary>
    public required ModelRenderer Swell { private get; init; }

    /// <summary>The light is off.</summary>
    public bool UgasenoSvetlo
    {
        get => !LampGlow.IsShown;
        set
        {
            LampGlow.IsShown = !value;
            zvezdiceSpavanje.IsShown &= value;
        }
    }

    public bool IsSnoring
    {
        get => Snores.IsEmitting;
        set
        {
            Snores.IsEmitting = value;
            if (value)
            {
                (Snores.Object.IsShown, Snores.Object.Opacity) = (true, 1);
            }
        }
    }

    /// <summary>Sets the scene as the room opens, with no dusk or dawn.</summary>
    public void Open(bool isDark)
    {
        (UgasenoSvetlo, zvezdiceSpavanje.IsShown, IsSnoring) = (isDark, isDark, false);
        Light(isDark ? 1 : 0);
    }

    protected override void OnShow() =>
        Lamp.Position = Scene.HudCamera.ScreenToWorld(Scene.MainCamera.WorldToScreen(BedroomSet.LampCentre));

    protected override void OnHide() => Light(0);

    protected override void OnFrame()
    {
        Light(Maths.MoveTowards(_darkness, UgasenoSvetlo ? 1 : 0, GameTime.Step / DuskSeconds));
        Snores.Object.Position = body.pozicijaUsta.Position + MouthToSnores;
        CoverHim();
        if (!IsSnoring && Snores.Object.IsShown)
        {
            // Hiding them takes the last snores out of the air.
            Snores.Object.Opacity = Maths.MoveTowards(Snores.Object.Opacity, 0, GameTime.Step / HushSeconds);
            Snores.Object.IsShown = Snores.Object.Opacity > 0;
        }
    }

    private void CoverHim()
    {
        float lift = body.QuiltLift;
        Swell.Object.IsShown = lift > 0;
        if (lift > 0)
        {
            Matrix4x4 lifted = Beds.Lifted(lift);
            (Swell.Object.LocalPosition, Swell.Object.LocalScale) = (lifted.Translation, new(1, lifted.M22, 1));
            Swell.Model = Beds.Swell(body.Size);
        }
    }

    private void Light(float darkness) =>
        Scene.AmbientLight = Colour.Lerp(Colour.White, Moonlight, Ease.InOut(_darkness = darkness));
}
