namespace Fendrovil.Game.Minigames.Snake;

/// <summary>Makes the how-to, which is shown before each game and from the pause dialog.</summary>
internal static class SnakeHelp
{
    private const float Zoom = 1.75f;
    private const float BlanketY = 0.09f;

    /// <summary>A snake who has just turned towards a berry, from her tail to her head.</summary>
    private static readonly (int X, int Y, int Code)[] Pose =
    [
        (0, 0, 11), (1, 0, 34), (1, 1, 23), (1, 2, 31), (2, 2, 41), (3, 2, 33), (3, 1, 32), (4, 1, 21), (5, 1, 61),
    ];

    public static GameText SteeringText(Scheme scheme) => scheme switch
    {
        Scheme.Swipe => GameText.SnakeSwipe,
        Scheme.Tap => GameText.SnakeTap,
        _ => GameText.SnakeSteer,
    };

    public static HowTo For(Scheme scheme) => new(
        GameText.SnakeTitle,
        Draw,
        (KeyCaps.Arrows, SteeringText(scheme)),
        (CellPictures.Berry(Ramp.Red), GameText.SnakeBerries),
        (CellPictures.Of(Special.Random), GameText.SnakeTreats),
        (Picnic.Piece("wrap-icon"), GameText.SnakeEdges));

    private static void Draw(SceneObject window)
    {
        const float Cell = BoardView.CellSize;
        // Only the middle of the blanket shows through the window, and the whole would be a huge picture at this zoom.
        var shown = Rect.Around(new Vector2(0, -BlanketY / Zoom), (HowTo.Window + new Vector2(0.1f)) / Zoom);
        window.AddSprite(Picnic.Piece("blanket").Cropped(shown), 0, BlanketY, Zoom);
        SceneObject grid = window.AddChild("Grid", -3.5f * Cell * Zoom, BlanketY - 0.5f * Cell * Zoom);
        grid.Scale = Zoom;
        for (int i = 0; i < Pose.Length; i++)
        {
            (int x, int y, int code) = Pose[i];
            int colour = Codes.IsHead(code) || Codes.IsTail(code) ? CellPictures.OwnColour : i - 1;
            grid.AddSprite(CellPictures.Of(CellPictures.KindOf(code), colour), x * Cell, y * Cell);
        }

        SnakeFace.Build(grid.AddChild("Head", 5 * Cell, Cell));
        grid.AddSprite(CellPictures.Berry(Ramp.Red), 7 * Cell, Cell).Pulses().Sways(8, seconds: 1.6f);
        foreach (Special special in Enum.GetValues<Special>())
        {
            window.AddFitted(CellPictures.Of(special), ((int)special - 2) * 0.68f, -0.72f, 0.66f)
                .Bobs(0.04f, seconds: 1.4f, phase: (int)special * 0.15f);
        }
    }
}
