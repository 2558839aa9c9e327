namespace Fendrovil.Game.Shell;

/// <summary>
/// The small movements that keep a screen alive. They start from the object's place and scale as they are now, begin
/// anew each time it is shown, and go on while the game's clock is stopped.
/// </summary>
public static class Motions
{
    private const float PopSeconds = 0.28f;

    extension(SceneObject thing)
    {
        public SceneObject PopsIn(float delay = 0)
        {
            Vector3 scale = thing.LocalScale;
            return thing.Moves((it, time) =>
            {
                float progress = Maths.Progress(delay, delay + PopSeconds, time);
                it.LocalScale = scale * float.Lerp(0.7f, 1, Ease.Overshoot(progress));
                it.Opacity = MathF.Min(1, progress * 3);
            });
        }

        public SceneObject FadesIn(float seconds = 0.15f) =>
            thing.Moves((it, time) => it.Opacity = Maths.Progress(0, seconds, time));

        public SceneObject Bobs(float height = 0.06f, float seconds = 2, float phase = 0)
        {
            float y = thing.Y;
            return thing.Moves((it, time) => it.Y = y + height * Maths.Wave(time / seconds + phase));
        }

        public SceneObject Pulses(float amount = 0.08f, float seconds = 1)
        {
            Vector3 scale = thing.LocalScale;
            return thing.Moves((it, time) => it.LocalScale = scale * (1 + amount * Maths.Wave(time / seconds)));
        }

        public SceneObject Sways(float degrees = 6, float seconds = 2, float phase = 0)
        {
            float roll = thing.Roll;
            return thing.Moves((it, time) => it.Roll = roll + degrees * Maths.Wave(time / seconds + phase));
        }

        public SceneObject Spins(float degreesPerSecond) =>
            thing.Moves((it, time) => it.Roll = degreesPerSecond * time);

        public SceneObject Moves(Action<SceneObject, float> pose) =>
            thing.Add(new Motion(pose) { UsesRealTime = true }).Object;
    }
}
