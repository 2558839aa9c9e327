/*
 * Lists which two gifts each level from 2 to 72 brings, and derives from the level the indexes of
 * their names and the coins on show. Of turns a level into a position in the table, and LevelBoard
 * fills the cards from the row it gives. The order of the enum matters too, since LevelUpEkran
 * compares its values as ranges to choose where a tapped gift leads.
 */
using static Fendrovil.Game.Pet.Ikonica;

namespace Fendrovil.Game.Pet;

/// <summary>The kinds of thing that a level can unlock, in the order of their icons.</summary>
public enum Ikonica
{
    /// <summary>
    /// The living room's run, up to KonzolaVezbanje. A new icon must go inside the run of its own
    /// room, or LevelUpEkran would open another.
    /// </summary>
    ZidDnevna,
    KonzolaGames,
    KonzolaVezbanje,
    KuhinjaSet,
    Prozor,
    Frizider,
    KupatiloSet,
    Ogledalo,
    /// <summary>
    /// First of the bedroom's three, which end at Lampe; tapping one of these does not wake him.
    /// </summary>
    SpavacaSet,
    Krevet,
    Lampe,
    /// <summary>
    /// From here to the end, a tapped gift leads to UpaliDressUpSobu.
    /// </summary>
    Kape,
    Naocare,
    Skinovi,
    Odela,
    Oci,
}

/// <summary>
/// The two things that a level unlocks. Their names follow one another, level by level, in the item names.
/// </summary>
public sealed record LevelItem(int level, Ikonica icon1, Ikonica icon2)
{
    private const int FirstLevel = 2;
    private const int FirstName = 15;

    /// <summary>
    /// A row's place is its level less 2, so the rows must ascend without a gap; a missing one
    /// would give the later levels the wrong gifts.
    /// </summary>
    private static readonly LevelItem[] nizItema =
    [
        new(2, Odela, Kape), new(3, Naocare, ZidDnevna), new(4, Skinovi, Lampe),
        new(5, KonzolaGames, KonzolaVezbanje), new(6, SpavacaSet, Krevet), new(7, Oci, Frizider),
        new(8, Prozor, KupatiloSet), new(9, Ogledalo, Krevet), new(10, Skinovi, Naocare),
        new(11, Kape, KuhinjaSet), new(12, SpavacaSet, Lampe), new(13, KupatiloSet, Krevet),
        new(14, Oci, KuhinjaSet), new(15, Frizider, Prozor), new(16, ZidDnevna, KonzolaGames),
        new(17, KonzolaVezbanje, Ogledalo), new(18, Odela, Kape), new(19, Skinovi, Odela),
        new(20, SpavacaSet, Lampe), new(21, Oci, Frizider), new(22, ZidDnevna, KonzolaGames),
        new(23, Naocare, KonzolaVezbanje), new(24, KuhinjaSet, Ogledalo), new(25, Kape, Krevet),
        new(26, SpavacaSet, Lampe), new(27, Oci, KupatiloSet), new(28, Frizider, Prozor),
        new(29, Odela, Ogledalo), new(30, ZidDnevna, KuhinjaSet), new(31, Skinovi, Oci),
        new(32, Odela, Naocare), new(33, KonzolaGames, Krevet), new(34, KonzolaVezbanje, Ogledalo),
        new(35, KupatiloSet, SpavacaSet), new(36, Naocare, Frizider), new(37, Kape, KuhinjaSet),
        new(38, Odela, Prozor), new(39, Ogledalo, Lampe), new(40, Skinovi, Oci),
        new(41, Kape, Ogledalo), new(42, Frizider, Krevet), new(43, KupatiloSet, SpavacaSet),
        new(44, Kape, Lampe), new(45, Odela, KuhinjaSet), new(46, Skinovi, Oci),
        new(47, Naocare, ZidDnevna), new(48, KupatiloSet, Krevet), new(49, Odela, KonzolaGames),
        new(50, Skinovi, Kape), new(51, KonzolaVezbanje, Frizider), new(52, Oci, Ogledalo),
        new(53, Odela, ZidDnevna), new(54, KupatiloSet, SpavacaSet), new(55, KuhinjaSet, Lampe),
        new(56, Odela, Ogledalo), new(57, Skinovi, Frizider), new(58, Naocare, Kape),
        new(59, Lampe, Krevet), new(60, Ogledalo, SpavacaSet), new(61, KonzolaVezbanje, Prozor),
        new(62, KonzolaGames, KupatiloSet), new(63, Skinovi, KuhinjaSet), new(64, Oci, Naocare),
        new(65, ZidDnevna, Krevet), new(66, Kape, Lampe), new(67, Frizider, KupatiloSet),
        new(68, Odela, Prozor), new(69, Skinovi, KuhinjaSet), new(70, Oci, SpavacaSet),
        new(71, Naocare, ZidDnevna), new(72, Odela, Kape),
    ];

    /// <summary>
    /// Two names a level, starting at 15: level 2 has 15 and 16, level 3 has 17 and 18, and level
    /// 72 has 155 and 156.
    /// </summary>
    public int rbTekst1 => FirstName + 2 * (level - FirstLevel);

    public int rbTekst2 => rbTekst1 + 1;

    /// <summary>The coins that its screen shows. The purse never runs out, so none are added.</summary>
    public int brNovcica => 50 * (1 + level / 5);

    /// <summary>Null for a level that unlocks nothing.</summary>
    public static LevelItem? Of(int level) => nizItema.ElementAtOrDefault(level - FirstLevel);
}
