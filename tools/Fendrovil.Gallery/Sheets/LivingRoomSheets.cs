/*
 * Shows the living room in its themes, its consoles close up, and the rooms where activities take
 * place. WallThemesSheet.Furnish dresses the living room by theme number and is shared with
 * ActivitiesSheet. The wide variants reuse their base sheet's tiles: one changes the size alone,
 * the other also overrides Draw to add the fox.
 */
using Fendrovil.Art;
using Fendrovil.Art.Fox;
using Fendrovil.Art.Patterns;
using Fendrovil.Art.Rooms.Gym;
using Fendrovil.Art.Rooms.Living;
using Fendrovil.Art.Rooms.Music;

namespace Fendrovil.Gallery.Sheets;

/// <summary>The living room in each wall theme, as the decoration screen shows it.</summary>
public class WallThemesSheet : Sheet
{
    public override (int Width, int Height) TileSize => (378, 672);

    public override int Columns => 5;

    /// <summary>
    /// Calls the virtual Draw when the tile is drawn, so a subclass changes the picture and keeps
    /// the list of themes and captions.
    /// </summary>
    public override IEnumerable<Tile> Tiles() =>
        LivingRoomItems.WallThemes.Select((theme, index) => new Tile(theme.Name, studio => Draw(studio, index)));

    /// <summary>Dresses the room in the floor, carpet and consoles that have the theme's number.</summary>
    public static Studio Furnish(Studio studio, int theme)
    {
        // Builds a material from the pattern at a path such as MenjanjeSoba/Dnevna/PaterniZid/3.
        // Every theme number needs a pattern in all three folders used below.
        Material Pattern(string folder, float tiling) =>
            Materials.Flat(RoomPatterns.Find($"MenjanjeSoba/Dnevna/{folder}/{theme}")!) with { Tiling = new(tiling) };

        // Replaces the materials of the room's named slots. Theme 0 lays its floor pattern with a
        // tiling of 1, the others with 2.
        Dictionary<string, Material> slots = new()
        {
            [LivingRoom.Slots.Wall] = Pattern("PaterniZid", 1),
            [LivingRoom.Slots.Floor] = Pattern("PaterniPodDnevna", theme == 0 ? 1 : 2),
            [LivingRoom.Slots.Carpet] = Pattern("PaterniTepihDnevna", 4),
        };
        // Wraps round when there are more themes than consoles: with 4 consoles, theme 6 gets
        // number 2. The same number picks the exercise console, so that list must be at least as
        // long.
        int console = theme % LivingRoomItems.GamesConsoles.Count;
        return studio
            .Draw(LivingRoomItems.GamesConsoles[console])
            .Draw(LivingRoomItems.ExerciseConsoles[console])
            .Draw(LivingRoomItems.WallThemes[theme])
            .Draw(LivingRoom.Set, slots: slots);
    }

    protected virtual void Draw(Studio studio, int theme) => Furnish(studio.RoomCamera(), theme);
}

/// <summary>The themes at 3:4 and some seconds later, round a fox who grows from one to the next.</summary>
public sealed class WallThemesWideSheet : WallThemesSheet
{
    public override (int Width, int Height) TileSize => (390, 520);

    /// <summary>
    /// Runs in place of the plain version for each tile that the base class lists.
    /// </summary>
    protected override void Draw(Studio studio, int theme)
    {
        // Set before drawing, so that whatever depends on the time is shown at this moment.
        studio.Seconds = 3.3f;
        // Theme 0 gets scale 0.65, theme 3 about 0.77 and theme 9 the full 1. The divisor is a
        // float because whole numbers would give 0 up to theme 8.
        Furnish(studio.RoomCamera(), theme).Fox(default, float.Lerp(0.65f, 1, theme / 9f));
    }
}

/// <summary>The games consoles with their button icons, and the exercise consoles.</summary>
public sealed class ConsolesSheet : Sheet
{
    public override (int Width, int Height) TileSize => (270, 420);

    /// <summary>
    /// The icons are drawn after the room, through a second, flat camera laid over it. They are
    /// looked up by the console's index, so both lists must keep the same order.
    /// </summary>
    public override IEnumerable<Tile> Tiles() =>
    [
        .. LivingRoomItems.GamesConsoles.Select((console, index) => new Tile(console.Name, studio =>
            Show(studio, console, LivingRoom.GamesFoot, yaw: -9)
                .FlatCamera(5, isOverlay: true)
                .Draw(LivingRoomItems.GamesIcons[index], new Vector2(-1.1f, 2)))),
        .. LivingRoomItems.ExerciseConsoles.Select(console =>
            new Tile(console.Name, studio => Show(studio, console, LivingRoom.ExerciseFoot, yaw: 9))),
    ];

    /// <summary>
    /// Aims half a unit above the console's foot and draws the room as well, so the console is
    /// judged against its surroundings.
    /// </summary>
    private static Studio Show(Studio studio, Model console, Vector3 foot, float yaw) =>
        studio.CloseUp(foot + Vector3.UnitY * 0.5f, 1.15f, yaw, pitch: 4).Draw(console).Draw(LivingRoom.Set);
}

/// <summary>The living room and the rooms that it leads to, with the smallest and the largest fox.</summary>
public class ActivitiesSheet : Sheet
{
    public override (int Width, int Height) TileSize => (378, 672);

    public override int Columns => 5;

    /// <summary>
    /// Five tiles per size fill one row of five columns, small fox above large. Below size 1 the
    /// living room hints at balls, otherwise at weights.
    /// </summary>
    public override IEnumerable<Tile> Tiles() => new[] { 0.65f, 1 }.SelectMany(size => new Tile[]
    {
        new("living room", studio => WallThemesSheet.Furnish(studio.RoomCamera(), 0)
            .Draw(ConsoleHints.Games)
            .Draw(size < 1 ? ConsoleHints.Balls : ConsoleHints.Weights)
            .Fox(default, size)),
        new("gym", studio => studio.RoomCamera().Draw(GymRoom.Set).Fox(default, size)),
        new("music", studio => studio.RoomCamera().Draw(DiscoStage.Set).Fox(default, size, MusicClips.Groove)),
        new("piano", studio => studio.RoomCamera(PianoRoom.CameraPosition, PianoRoom.CameraHeading)
            .Draw(PianoRoom.Piano).Draw(PianoRoom.Set).Fox(default, size, MusicClips.PlayPiano)),
        new("rock-paper-scissors", studio => studio.RoomCamera().Draw(ShowStage.Set).Fox(default, size)),
    });
}

/// <summary>The same rooms at 3:4.</summary>
public sealed class ActivitiesWideSheet : ActivitiesSheet
{
    public override (int Width, int Height) TileSize => (390, 520);
}
