namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>The lower monkey, who walks along the log.</summary>
public sealed class kretanjeMajmunaDole() : MonkeyWalk(smer: -1);
