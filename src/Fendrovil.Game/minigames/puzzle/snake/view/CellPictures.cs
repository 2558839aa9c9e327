/*
 * Turns board codes into sprites. Kinds ties each code to a file, KindsByCode turns a code into
 * its place in that table, and Dyed holds one sprite for each kind and colour, so a lookup paints
 * nothing new. The static fields build on one another and are initialised from top to bottom, so
 * bojeSve and Kinds must stay above the fields that use them.
 */
namespace Fendrovil.Game.Minigames.Snake;

/// <summary>The 39 pictures of a cell. They are drawn in violet, and dyed in the colour that a cell asks for.</summary>
public static class CellPictures
{
    /// <summary>The colour of all that no berry has coloured: it leaves a picture as it is drawn.</summary>
    public const int OwnColour = SnakeBoard.Colours;

    private const int FirstColouredSpecial = 78;

    /// <summary>
    /// The position is the colour index that the board hands out, so the order matters, and
    /// OwnColour must also be a valid position holding violet.
    /// </summary>
    private static readonly Ramp[] bojeSve =
    [
        Ramp.Red, Ramp.Orange, Ramp.Gold, Ramp.Green, Ramp.Teal, Ramp.Sky, Ramp.Pink,
        new(0xF6B8FF, 0xDB6EF0, 0xB046CC, 0x64227C), new(0xB4C2FF, 0x6C84F5, 0x4A5AD6, 0x2A3186), Ramp.Violet,
        Ramp.Violet,
    ];

    /// <summary>Each file with the code that it shows, in the order of <see cref="TipParceta"/>.</summary>
    private static readonly (int Code, string? File)[] Kinds =
    [
        (22, "body-left"), (21, "body-right"), (23, "body-up"), (24, "body-down"),
        (31, "bend-1"), (32, "bend-2"), (33, "bend-3"), (34, "bend-4"),
        (42, "full-left"), (41, "full-right"), (43, "full-up"), (44, "full-down"),
        (51, "full-bend-1"), (52, "full-bend-2"), (53, "full-bend-3"), (54, "full-bend-4"),
        (1, "head-right"), (2, "head-left"), (3, "head-up"), (4, "head-down"),
        (61, "gape-right"), (62, "gape-left"), (63, "gape-up"), (64, "gape-down"),
        (11, "tail-right"), (12, "tail-left"), (13, "tail-up"), (14, "tail-down"),
        (0, null), (71, "berry"),
        (72, "bolt"), (73, "ice"), (74, "melon"), (75, "gift"), (76, "acorn"),
        (77, "toadstool"), (78, "cherries"), (79, "apple"), (80, "grapes"), (81, "pear"),
    ];

    /// <summary>
    /// The position in Kinds becomes the enum value: berry, code 71, is at index 29 and so must be
    /// the 30th member of TipParceta. A code listed twice would throw here.
    /// </summary>
    private static readonly Dictionary<int, TipParceta> KindsByCode =
        Kinds.Index().ToDictionary(kind => kind.Item.Code, kind => (TipParceta)kind.Index);

    private static readonly Sprite[][] Dyed = [.. Kinds.Select(kind => DyeAll(kind.Code, kind.File))];

    /// <summary>
    /// Pictures that take no colour fill their whole row with the same sprite, hence Distinct.
    /// </summary>
    public static IEnumerable<Sprite> All => Dyed.SelectMany(colours => colours).Distinct();

    public static TipParceta KindOf(int code) => KindsByCode[code];

    public static Sprite Of(TipParceta kind, int colour) => Dyed[(int)kind][colour];

    public static Sprite Of(Special special) => Of(KindOf(Codes.FirstSpecial + (int)special), OwnColour);

    /// <summary>
    /// A ramp that is not in bojeSve gives index -1, and the lookup throws.
    /// </summary>
    public static Sprite Berry(Ramp ramp) => Of(TipParceta.Hrana, Array.IndexOf(bojeSve, ramp));

    public static Ramp RampOf(int colour) => bojeSve[colour];

    private static Sprite[] DyeAll(int code, string? file)
    {
        if (file is null)
        {
            // The empty cell has no pictures at all, so asking for one throws; ParceTableExpert
            // hides such a cell instead.
            return [];
        }

        Sprite drawn = Picnic.Piece($"cells/{file}");
        bool takesColour = code is (>= Codes.Straight and < Codes.OpenHead) or Codes.Food or >= FirstColouredSpecial;
        return [.. bojeSve.Select(ramp => takesColour ? ramp.Dye(drawn, Ramp.Violet) : drawn)];
    }
}
