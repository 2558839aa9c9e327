/*
 * Sets ear turns in degrees, written for the left ear; FoxRig mirrors the right, so equal values
 * look symmetrical.
 */
namespace Fendrovil.Art.Fox;

/// <summary>What the ears say.</summary>
public static class Ears
{
    public static readonly Angles Perked = new(Pitch: -4, Roll: 10);
    public static readonly Angles Soft = new(Pitch: 6, Roll: -18);
    public static readonly Angles Drooping = new(Pitch: -12, Roll: -38);
    public static readonly Angles Pinned = new(Pitch: 26, Roll: -24);
}
