namespace Fendrovil.Game.Pet;

/// <summary>The row of the four room buttons, which it spreads across the screen.</summary>
public sealed class DugmiciSredina(DugmeSoba[] dugmiciEnergija) : Component
{
    private const float Margin = 0.57f;
    private const float TutorialMargin = 0.7f;

    /// <summary>Leaves the corner to the room's own big button.</summary>
    private const float CornerMargin = 1.85f;

    public DugmeSoba this[Room room] => dugmiciEnergija[(int)room];

    public void PodesiDugmice() => Spread(Scene.Index == Scenes.Tutorial ? TutorialMargin : CornerMargin);

    public void PodesiDugmiceTeretana() => Spread(Margin);

    private void Spread(float rightMargin)
    {
        Rect sight = Scene.HudCamera.Sight;
        for (int i = 0; i < dugmiciEnergija.Length; i++)
        {
            SceneObject button = dugmiciEnergija[i].Object;
            float x = float.Lerp(sight.Min.X + Margin, sight.Max.X - rightMargin, i / (dugmiciEnergija.Length - 1f));
            button.Position = button.Position with { X = x };
        }
    }
}
