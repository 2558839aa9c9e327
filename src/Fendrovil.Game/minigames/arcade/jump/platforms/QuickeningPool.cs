namespace Fendrovil.Game.Minigames.Jump;

/// <summary>Platforms that sweep the whole width, a little faster each time they are used.</summary>
public abstract class QuickeningPool : PlatformPool
{
    private const float LeastGain = 0.02f;
    private const float MostGain = 0.04f;

    protected override void OnPlaced(SceneObject platform, int pomoc)
    {
        Motion motion = platform.Get<Motion>();
        motion.Speed += float.CopySign(Dice.Range(LeastGain, MostGain), motion.Speed);
    }
}

/// <summary>The flying carpets.</summary>
public sealed class HolderLevoDesno2Platforme : QuickeningPool;

/// <summary>The rotten planks that fly among the carpets.</summary>
public sealed class HolderLazne2 : QuickeningPool;
