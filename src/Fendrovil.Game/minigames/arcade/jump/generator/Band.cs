namespace Fendrovil.Game.Minigames.Jump;

/// <summary>Five units of the climb: a fixed pattern, or a draw between several.</summary>
public abstract class Band
{
    public abstract Spot[] Choose(Dice dice, float height);
}

/// <summary>A fixed list of placements.</summary>
public sealed class Pattern(params Spot[] spots) : Band
{
    public Spot[] Spots => spots;

    public override Spot[] Choose(Dice dice, float height) => spots;
}

/// <summary>
/// Draws a number from a range that depends on the height, and gives the band that the number falls on.
/// </summary>
public sealed class BandDraw(Steps<(int From, int To)> ranges, Steps<Band> bands) : Band
{
    public override Spot[] Choose(Dice dice, float height)
    {
        (int from, int to) = ranges.At(height);
        return bands.At(dice.Range(from, to)).Choose(dice, height);
    }
}
