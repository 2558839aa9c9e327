namespace Fendrovil.Game.Minigames.Jump;

/// <summary>All the pickups of one kind. They are built with the scene, and free again once they are hidden.</summary>
public abstract class PickupPool : Component
{
    public Pool Deca { get; init; } = null!;

    /// <summary>Says whether one was free to be placed.</summary>
    public bool NamestiNaPoziciji(Vector3 position) => Deca.Place(position) is not null;
}

/// <summary>The springs.</summary>
public sealed class FederiSve : PickupPool;

/// <summary>The trampolines.</summary>
public sealed class TrampolineSve : PickupPool;

/// <summary>The propeller caps.</summary>
public sealed class EliseSve : PickupPool;

/// <summary>The rockets.</summary>
public sealed class RaketeSve : PickupPool;

/// <summary>The monsters.</summary>
public sealed class MonsteriSve : PickupPool;

/// <summary>The coins.</summary>
public sealed class CoiniSve : PickupPool;

/// <summary>The bones.</summary>
public sealed class SveKoske : PickupPool;

/// <summary>The shields.</summary>
public sealed class StitoviSve : PickupPool;

/// <summary>The magnets.</summary>
public sealed class MagnetiSve : PickupPool;

/// <summary>The tokens that double the points.</summary>
public sealed class DupliPoeniSve : PickupPool;

/// <summary>The tokens that make the pet huge.</summary>
public sealed class MegaSizeSve : PickupPool;
