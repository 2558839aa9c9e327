namespace Fendrovil.Game.Minigames.TicTacToe;

/// <summary>A place to play in, with a board and pieces of its own.</summary>
/// <param name="Name">Begins the names of its pictures.</param>
/// <param name="AddLife">Adds what moves in front of its land.</param>
public sealed record Theme(string Name, GameText Title, Action<SceneObject> AddLife)
{
    public const string Key = "IksOksTema";

    public static readonly Theme[] All =
    [
        new("picnic", GameText.BoardPicnic, Places.AddPicnic),
        new("beach", GameText.BoardBeach, Places.AddBeach),
        new("space", GameText.BoardSpace, Places.AddSpace),
    ];

    public static Theme Chosen(SettingsStore settings) => All.ElementAtOrDefault(settings.GetInt(Key)) ?? All[0];

    public static Sprite Art(string name) => Sprite.Load($"tic-tac-toe/{name}");

    public Sprite Piece(string part) => Art($"{Name}-{part}");

    /// <summary>A cross or a nought, with eyes that blink.</summary>
    public SceneObject AddMark(SceneObject parent, Mark mark, float x, float y, float scale = 1, float blinksEvery = 3)
    {
        bool isCross = mark == Mark.Cross;
        SceneObject picture = parent.AddSprite(Piece(isCross ? "cross" : "nought"), x, y, scale);
        picture.AddSprite(Art("mark-eyes"), 0, isCross ? 0.05f : 0.32f).BlinksEvery(blinksEvery);
        return picture;
    }
}
