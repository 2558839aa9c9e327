namespace Fendrovil.Game.Minigames.Jump;

/// <summary>Something that can stand on a plain platform.</summary>
/// <param name="Name">The name of its collider, by which the pet knows it.</param>
/// <param name="Lift">How far above the platform it is put.</param>
public sealed record Pickup(string Name, float Lift)
{
    public const string SpringName = "Feder";
    public const string TrampolineName = "Odskocna";
    public const string PropellerName = "Elisa";
    public const string RocketName = "Raketa";
    public const string MonsterName = "Monster";
    public const string CoinName = "CoinJedan";
    public const string BoneName = "Koska";
    public const string ShieldName = "Stit";
    public const string MagnetName = "Magnet";
    public const string DoubleName = "DupliPoeni";
    public const string MegaName = "MegaSize";

    public static readonly Pickup Spring = new(SpringName, 0.2f);
    public static readonly Pickup Trampoline = new(TrampolineName, 0.172f);
    public static readonly Pickup Propeller = new(PropellerName, 0.3f);
    public static readonly Pickup Rocket = new(RocketName, 0.367f);
    public static readonly Pickup Monster = new(MonsterName, 0.563f);
    public static readonly Pickup Coin = new(CoinName, 0.48f);
    public static readonly Pickup Bone = new(BoneName, 0.3f);
    public static readonly Pickup Shield = new(ShieldName, 0.3f);
    public static readonly Pickup Magnet = new(MagnetName, 0.3f);
    public static readonly Pickup Double = new(DoubleName, 0.3f);
    public static readonly Pickup Mega = new(MegaName, 0.3f);
}

/// <summary>
/// What a pattern may ask for on a plain platform. The numbers that have no name here always stay empty.
/// </summary>
public enum Slot
{
    /// <summary>Never holds a bone, but now and then a trampoline.</summary>
    Bone = 0,
    Spring = 1,
    Trampoline = 2,
    Propeller = 3,
    Rocket = 5,

    /// <summary>Stays empty too.</summary>
    Shield = 8,
    Monster = 9,
}
