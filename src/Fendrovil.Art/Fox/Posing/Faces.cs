/*
 * Holds ready-made expressions, in which an amount left out is 0, and Looking, which copies one
 * with a new gaze. FoxRig turns Jaw and Cheeks into bone movement as they stand, but clamps the
 * amounts it hands to the shaders, apart from the gaze.
 */
namespace Fendrovil.Art.Fox;

/// <summary>The expressions that many clips share.</summary>
public static class Faces
{
    public static readonly Face Content = new(Smile: 0.6f);
    public static readonly Face Happy = new(Smile: 1, Jaw: 0.65f);
    public static readonly Face Beaming = new(Blink: 1, Smile: 1, Flush: 0.3f);
    public static readonly Face Laughing = new(Blink: 1, Smile: 1, Jaw: 1, Flush: 0.5f);
    public static readonly Face Blissful = new(Blink: 1, Smile: 1, Brows: 0.6f, Jaw: 0.25f, Flush: 1);
    /// <summary>
    /// Wink is added to Blink for the left eye alone, so that eye gets 1 and the right gets 0.
    /// </summary>
    public static readonly Face Winking = new(Wink: 1, Smile: 1, Jaw: 0.6f);
    public static readonly Face Thrilled = new(Smile: 1, Jaw: 0.9f, Flush: 0.6f, Starry: 1);
    public static readonly Face Surprised = new(Jaw: 0.7f, Surprise: 1, Pout: 1);
    public static readonly Face Curious = new(Smile: 0.3f, Jaw: 0.2f, Surprise: 0.25f, Pout: 1);
    public static readonly Face Determined = new(Blink: 0.15f, Smile: 0.9f, Brows: -0.8f);
    public static readonly Face Straining = new(Blink: 1, Brows: -0.8f, Wince: 1, Cheeks: 0.9f, Flush: 1, Smile: -0.5f);
    public static readonly Face Ouch = new(Blink: 1, Smile: -0.3f, Brows: 0.8f, Jaw: 0.6f, Wince: 1);
    public static readonly Face Cross = new(Blink: 0.4f, Smile: -0.7f, Brows: -1, Cheeks: 0.5f);
    public static readonly Face Sad = new(Blink: 0.2f, Smile: -1, Brows: 1, Gaze: new(0, 0.3f));
    public static readonly Face Dazed = new(Smile: -0.2f, Brows: 0.7f, Jaw: 0.4f, Dizzy: 1);
    public static readonly Face Drowsy = new(Blink: 0.6f, Smile: 0.1f, Brows: 0.9f);
    /// <summary>
    /// Jaw 1.25 turns the jaw bone 15 * 1.25 = 18.75 degrees, while the shaders get 1.
    /// </summary>
    public static readonly Face Yawning = new(Blink: 1, Smile: 0.2f, Brows: 0.8f, Jaw: 1.25f, Pout: 0.35f);
    public static readonly Face Asleep = new(Blink: 1, Smile: 0.5f, Brows: 0.2f, Flush: 0.3f);

    /// <summary>
    /// Replaces the whole gaze, so a face such as Sad loses its own upward look.
    /// </summary>
    public static Face Looking(this Face face, float x, float y) => face with { Gaze = new Vector2(x, y) };
}
