/*
 * Plays a grid of sprites until its scene is whole, then one more frame, and reads the canvas's
 * counters, which must show exactly one draw call.
 */
using Fendrovil.Game.Shell;

namespace Fendrovil.Benchmarks;

/// <summary>Shows that sprites share their draw calls.</summary>
internal static class SpriteCrowd
{
    private const int Count = 300;
    private const int Columns = 15;
    private const float Spacing = 0.36f;

    public static void Measure(Screen screen, Table table)
    {
        screen.Play(Build)();
        (int calls, int triangles) = (screen.Display.Canvas.DrawCalls, screen.Display.Canvas.Triangles);
        table.Add($"{Count} sprites", "1 draw call", new($"{calls}, of {triangles} triangles", calls == 1));
    }

    private static void Build(Scene scene)
    {
        scene.AddFlatCamera(Colour.White);
        Sprite[] pictures = [Icons.Star, Icons.Heart, Icons.Coin];
        for (int i = 0; i < Count; i++)
        {
            (int row, int column) = Math.DivRem(i, Columns);
            // Shifts the grid by half its size: i = 16 is row 1, column 1, so (1 - 7.5, 1 - 10) ×
            // 0.36 = (-2.34, -3.24).
            Vector2 at = (new Vector2(column, row) - new Vector2(Columns, Count / Columns) / 2) * Spacing;
            // Neighbours take different pictures, so one draw call has to serve all three.
            scene.Root.AddSprite(pictures[i % pictures.Length], at.X, at.Y, scale: 0.5f);
        }
    }
}
