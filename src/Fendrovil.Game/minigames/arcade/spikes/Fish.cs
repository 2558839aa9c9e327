namespace Fendrovil.Game.Minigames.Spikes;

/// <summary>Builds the fish, who faces right, from her parts, and the animator that turns her.</summary>
internal static class Fish
{
    /// <summary>Set while she swims away from the left wall.</summary>
    public const string FromLeft = "pticaLevo";

    public const string Dead = "smrt";
    public const string Tail = "rep";

    private const string Idle = "Idle";
    private const string FromRight = "pticaDesno";
    private const string Eye = "Eye";
    private const float TurnSeconds = 0.14f;

    public static SceneObject AddFish(this SceneObject parent, float x = 0, float y = 0)
    {
        SceneObject fish = parent.AddChild("Fish", x, y);
        fish.AddSprite(Reef.Piece("tail"), -0.3f, name: Tail).Sways(16, seconds: 0.4f);
        fish.AddSprite(Reef.Piece("crest"), 0, 0.24f).Sways(7, seconds: 0.8f);
        fish.AddSprite(Reef.Piece("fish"));
        fish.AddSprite(Reef.Piece("fin"), 0, -0.09f).Sways(24, seconds: 0.33f);
        fish.AddEye(0.2f, 0.07f).Name = Eye;
        return fish;
    }

    /// <summary>
    /// Gives a body the fish's look: she noses up and down with it, turns at the walls and ends up dazed.
    /// </summary>
    public static Animator Dress(Body body)
    {
        SceneObject turn = body.Object.AddChild("Turn");
        SceneObject fish = turn.AddFish().StretchesWith(body)
            .Moves((it, _) => it.Roll = float.Lerp(it.Roll, Math.Clamp(body.Velocity.Y * 5, -35, 25), 0.3f));
        SceneObject eye = fish.Child(Eye);
        SceneObject dizzy = fish.AddDizzyEye(eye.X, eye.Y);
        dizzy.Hide();
        return body.Object.Add(new Animator(turn))
            .With(new AnimationClip(Idle, 1.6f, t => turn.Y = 0.1f * Maths.Wave(t)) { Loops = true })
            .With(new AnimationClip(FromLeft, 1))
            .With(new AnimationClip(FromRight, 1, _ => turn.LocalScale = new Vector3(-1, 1, 1)))
            .With(new AnimationClip(Dead, 0.8f, t =>
            {
                (eye.IsShown, dizzy.IsShown) = (false, true);
                (turn.Roll, turn.Scale) = (360 * Ease.Out(t), 1 + 0.35f * Ease.Wobble(t));
            }))
            .When(static a => a.GetBool(Dead), to: Dead, fade: 0)
            .When(static a => a.GetBool(FromLeft), to: FromLeft, from: Idle)
            .When(static a => a.GetBool(FromLeft), to: FromLeft, from: FromRight, fade: TurnSeconds)
            .When(static a => !a.GetBool(FromLeft), to: FromRight, from: FromLeft, fade: TurnSeconds);
    }
}
