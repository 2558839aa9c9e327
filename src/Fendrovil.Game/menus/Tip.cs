namespace Fendrovil.Game.Menus;

/// <summary>A piece of advice on a card, beside a small moving picture on a coloured tile.</summary>
public sealed record Tip(UiText Text, Ramp Tile, Action<SceneObject> Illustrate)
{
    private static readonly Vector2 Card = new(5.3f, 1.52f);
    private static readonly TextStyle Style = Lettering.Caption with { Align = TextAlign.Left };

    public SceneObject AddTo(SceneObject parent, float y)
    {
        SceneObject card = parent.AddChild("Tip", 0, y);
        card.AddCard(0, 0, Card.X, Card.Y);
        card.AddCard(-1.66f, 0.03f, 1.72f, 1.26f, Tile);
        Illustrate(card.AddChild("Picture", -1.66f, 0.07f));
        card.AddLabel(Style, 0.92f, 0.05f, 3.1f, 1.2f).Says(Text);
        return card;
    }
}
