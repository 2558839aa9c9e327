namespace Fendrovil.Game.Shell;

/// <summary>
/// Something that can be pressed: it is known by its object's name, and its face squashes under the finger.
/// </summary>
/// <param name="Face">Holds what is seen. It moves while the collider on <paramref name="Object"/> stays put.</param>
public sealed record Button(SceneObject Object, SceneObject Face)
{
    public const string Pressed = "dugmePritisnuto";

    /// <summary>Set on its animator, this makes it pulse to draw the eye.</summary>
    public const string Blinking = "treperiDugme";

    private const string Rest = "rest";
    private const string Rebound = "rebound";

    public Animator Animator => Object.Get<Animator>();

    /// <summary>The words on a pill button.</summary>
    public Label Caption => Face.All<Label>().First();

    internal static Animator Animate(SceneObject face) => new Animator(face) { UsesRealTime = true }
        .With(new AnimationClip(Rest, 1))
        .With(new AnimationClip(Pressed, 1, _ => face.LocalScale = new Vector3(0.94f, 0.86f, 1)))
        .With(new AnimationClip(Rebound, 0.35f, t => face.Scale = 1 + 0.12f * Ease.Wobble(t)) { Next = Rest })
        .With(new AnimationClip(Blinking, 0.9f, t => face.Scale = 1 + 0.12f * Ease.Arc(t)) { Loops = true })
        .When(static a => a.GetBool(Pressed), to: Pressed, fade: 0.05f)
        .When(static a => !a.GetBool(Pressed), to: Rebound, from: Pressed, fade: 0.05f)
        .When(static a => a.GetBool(Blinking), to: Blinking, from: Rest)
        .When(static a => !a.GetBool(Blinking), to: Rest, from: Blinking);
}
