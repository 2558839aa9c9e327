namespace Fendrovil.Game.Pet;

/// <summary>
/// A room's button: a glass ball that is as full as the room's need, and glows red when it is nearly empty.
/// </summary>
public sealed class DugmeSoba : Component
{
    /// <summary>The height from an empty ball's surface to a full one's.</summary>
    public const float Depth = 0.768f;

    /// <summary>The local height of <see cref="progressGame"/> when the ball is empty.</summary>
    public const float Bottom = -0.836f;

    private const float WarnBelow = 3;
    private const float brzinaLerpa = 0.1f;
    private const float CloseEnough = 0.01f;

    private static readonly string[] Percentages = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    private static readonly (float At, Colour Colour)[] gradColor =
    [
        (0, Ramp.Red.Base), (20, Ramp.Red.Base), (32, Ramp.Orange.Base), (50, Ramp.Gold.Base), (68, Ramp.Gold.Base),
        (76, Ramp.Green.Base), (100, Ramp.Green.Base),
    ];

    /// <summary>It starts below empty, so that the ball is seen to fill when the house opens.</summary>
    private float _eased = -1;

    public required Label energijaText { get; init; }

    /// <summary>The liquid's surface.</summary>
    public required SceneObject progressGame { get; init; }

    /// <summary>The liquid, and the pill behind the percentage.</summary>
    public required SpriteRenderer bojaProgress1 { get; init; }

    public required SpriteRenderer bojaProgress2 { get; init; }

    public required CrvenoZaDugme crvenoSve { get; init; }

    public required SceneObject particle { get; init; }

    /// <summary>The ring that the room shows on its own button.</summary>
    public required SceneObject AktivnoDugmeZaSobu { get; init; }

    /// <summary>Moves the bar one frame's worth towards a need from 0 to 100.</summary>
    public void EaseTowards(float need)
    {
        if (MathF.Abs(need - _eased) > CloseEnough)
        {
            _eased = float.Lerp(_eased, need, brzinaLerpa);
            PodesiProgress(_eased);
        }
    }

    public void PodesiProgress(float prog)
    {
        prog = Math.Clamp(prog, 0, 100);
        particle.IsShown = prog >= WarnBelow;
        if (prog < WarnBelow)
        {
            crvenoSve.Warn();
        }
        else
        {
            crvenoSve.UgasiSe();
        }

        energijaText.Text = Percentages[(int)MathF.Round(prog)];
        Colour colour = ColourOf(prog);
        bojaProgress1.Tint = bojaProgress2.Tint = colour;
        progressGame.Get<SpriteRenderer>().Tint = Colour.Lerp(colour, Colour.White, 0.45f);

        float share = prog / 100;
        float chord = MathF.Sqrt(Ease.Arc(share));
        (bojaProgress1.Fill, progressGame.Y, progressGame.Scale) = (share, Bottom + share * Depth, chord);
    }

    private static Colour ColourOf(float prog)
    {
        int above = 1;
        while (gradColor[above].At < prog)
        {
            above++;
        }

        float share = Maths.Progress(gradColor[above - 1].At, gradColor[above].At, prog);
        return Colour.Lerp(gradColor[above - 1].Colour, gradColor[above].Colour, share);
    }
}
