namespace Fendrovil.Game.Minigames.Jump;

/// <summary>
/// All the platforms of one kind. They are built with the scene, and free again once they are hidden.
/// </summary>
public abstract class PlatformPool : Component
{
    public required Pool Deca { get; init; }

    /// <summary>With every platform in use, the placement is skipped.</summary>
    public virtual void NamestiNaPoziciji(Vector3 position, int pomoc)
    {
        if (Deca.Place(position) is { } platform)
        {
            OnPlaced(platform, pomoc);
        }
    }

    protected virtual void OnPlaced(SceneObject platform, int pomoc)
    {
    }

    /// <summary>The platform after that one, going round.</summary>
    protected SceneObject Following(int index) => Deca.Members[(index + 1) % Deca.Members.Length];
}

/// <summary>The rotten planks, which snap underfoot.</summary>
public sealed class HolderLaznePlatforme : PlatformPool;

/// <summary>The gliders, which fly a little way from side to side.</summary>
public sealed class HolderLevoDesnoPlatforme : PlatformPool;

/// <summary>The lifts, which ride up and down.</summary>
public sealed class HolderGoreDolePlatforme : PlatformPool;

/// <summary>The wafers, which are good for one jump.</summary>
public sealed class HolderNestajuKadSkocis : PlatformPool;
