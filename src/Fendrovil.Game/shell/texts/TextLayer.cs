namespace Fendrovil.Game.Shell;

/// <summary>Keeps a label at a chosen order among the pictures around it.</summary>
public sealed class TextLayer(int sortingOrder) : Component
{
    public void RefreshText() => Object.Order = sortingOrder;

    protected override void OnStart() => RefreshText();
}
