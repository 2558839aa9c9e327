/*
 * Moves each column sideways once, on start, keeping its height and depth.
 */
namespace Fendrovil.Game.Customisation;

/// <summary>Spreads columns evenly across the screen, whatever its proportions.</summary>
public sealed class SrediKolone(params SceneObject[] kolone) : Component
{
    private const float Margin = 0.7f;

    protected override void OnStart()
    {
        Rect sight = Scene.HudCamera.Sight;
        foreach ((int index, SceneObject column) in kolone.Index())
        {
            // Needs at least two columns, since the divisor is one less than their number. Three
            // columns in a sight from -4 to 4 land at -3.3, 0 and 3.3.
            float x = float.Lerp(sight.Min.X + Margin, sight.Max.X - Margin, index / (kolone.Length - 1f));
            column.Position = column.Position with { X = x };
        }
    }
}
