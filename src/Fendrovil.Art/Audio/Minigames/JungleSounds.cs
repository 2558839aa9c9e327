using static Fendrovil.Art.Audio.Envelopes;
using static Fendrovil.Art.Audio.Instruments;

namespace Fendrovil.Art.Audio;

/// <summary>The monkeys' clearing: their whoops, a ticking bomb, and a marimba tune over wood blocks.</summary>
public static class JungleSounds
{
    public static Sound Catch { get; } = Synth.Effect("Catch", 0.45f, t => t
        .Knock(0, 300).Glide(0.05f, 0.13f, [420, 640, 700], Falling, 0.6f).Glide(0.2f, 0.2f, [560, 900, 1040], Falling, 0.6f));

    public static Sound Boom { get; } = Synth.Effect("Boom", 0.6f, t => t
        .Thud(0).Whoosh(0.02f, 0.4f, 0.5f).Glide(0.03f, 0.45f, [1500, 1100, 700], Falling, 0.25f));

    public static Sound Fuse { get; } = Synth.Effect("Fuse", 0.5f, t => t.Knock(0.02f, 1300).Knock(0.27f, 980), loudness: 0.6f);

    public static Sound Music { get; } = Compose().AsLoop();

    private static Tune Compose()
    {
        var verse = new Section(
            "F | F | C | C | Dm | F | C | F",
            """
            F5 . A5 C6 . A5 F5 . | G5 A5 . F5 . C5 D5 . | E5 . G5 C6 . G5 E5 . | D5 E5 . C5 . . G4 C5
            D5 . F5 A5 . F5 D5 . | C5 F5 . A5 . C6 A5 . | G5 . E5 G5 . E5 C5 D5 | F5 . F5 . F5 - . .
            """)
        {
            Lead = Marimba,
            BassLine = "1..15.1.",
            Rhythm = "k..k..k. w.ww.w.w zzzzzzzz",
        };
        Section chorus = verse with
        {
            Chords = "Dm | Am | Dm | C | F | Dm | C | F",
            Melody = """
                A5 - - F5 A5 - D6 . | C6 - - A5 E5 - . . | F5 G5 A5 . F5 G5 A5 . | G5 - E5 - C5 - . .
                A5 - - F5 A5 - C6 . | D6 - A5 - F5 - D5 . | E5 G5 . E5 G5 . C6 . | F5 - - . . . C5 D5
                """,
            Lead = Flute,
            Descant = Marimba,
        };
        return new Tune("Banana Boogie", 116, verse, chorus, verse with { Descant = Bell });
    }
}
