namespace Fendrovil.Game.Minigames.Spikes;

/// <summary>The spikes of one wall, of which a random few are out at a time.</summary>
public sealed class SpikeRow(Animator[] slots)
{
    public const string Extend = "prepreka";
    public const string Retract = "preprekaNazad";

    private int _count;

    /// <summary>The spikes that were chosen last.</summary>
    public ReadOnlySpan<Animator> Chosen => slots.AsSpan(0, _count);

    public void Choose(int count, Dice dice)
    {
        _count = Math.Clamp(count, 0, slots.Length);
        for (int i = 0; i < _count; i++)
        {
            int drawn = dice.Range(i, slots.Length);
            (slots[i], slots[drawn]) = (slots[drawn], slots[i]);
        }
    }

    public void Play(string clip)
    {
        foreach (Animator slot in Chosen)
        {
            slot.Play(clip);
        }
    }
}
