namespace Fendrovil.Game.Minigames.WatchOut;

/// <summary>Builds the big prickly burr, who rolls to the right with his face upright.</summary>
internal static class Burr
{
    public const float Radius = 0.85f;

    private const float RollSpeed = -300;

    /// <summary>His origin is on the ground.</summary>
    public static SceneObject AddBurr(this SceneObject parent, string name = "Burr")
    {
        SceneObject burr = parent.AddChild(name);
        SceneObject ball = burr.AddChild("Ball");
        ball.AddSprite(AutumnPath.Piece("burr-spikes"), 0, Radius)
            .Add(new Motion(static (spikes, time) => spikes.Roll = RollSpeed * time));
        ball.AddSprite(AutumnPath.Piece("burr-body"), 0, Radius).Sways(6, seconds: 0.6f)
            .AddSprite(AutumnPath.Piece("burr-eyes"), 0.08f, 0.1f).BlinksEvery(1.3f);
        ball.Add(new Motion(static (it, time) =>
        {
            float squash = 0.035f * Maths.Wave(time * 3.3f);
            it.LocalScale = new Vector3(1 + squash, 1 - squash, 1);
        }));
        return burr;
    }
}
