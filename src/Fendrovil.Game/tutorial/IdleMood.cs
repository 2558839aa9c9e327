namespace Fendrovil.Game.Tutorial;

/// <summary>
/// What the tutorial's pet acts out while he waits: content, hungry, bursting, dirty teeth, tired or bored.
/// </summary>
public enum IdleMood
{
    Razno,
    GladanZuvik,
    PiskiMuSe,
    PrljaviZubi,
    UmoranZuvik,
    SmorenZuvik,
}
