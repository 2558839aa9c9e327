namespace Fendrovil.Game.Minigames.Smash;

/// <summary>Who is who in the pool. Each phase of the game draws from its own stretch of it.</summary>
public static class Horde
{
    /// <summary>The letter of each <see cref="ZombieKind"/>, in their order.</summary>
    private const string Letters = "oblrmudp";

    // Bunnies to learn on, then bats, mummies and bears in turn, and two rushes of everybody. The rushes have many
    // sleepers, so that one mouse can keep up with the rest.
    private const string Members =
        "ooooooopoooooop" + "llrolrmrpo" + "oubpuoouopbouop" + "ddmdrddmpd" + "obpuldopboprobp" + "opbupodompblopuorbp";

    public static int Size => Members.Length;

    public static ZombieKind KindOf(int index) => (ZombieKind)Letters.IndexOf(Members[index]);

    public static int CoinsOf(int index) => index switch
    {
        5 or 16 or 36 or 59 or 70 => 1,
        31 or 44 or 65 => 2,
        72 or 80 => 3,
        _ => 0,
    };
}
