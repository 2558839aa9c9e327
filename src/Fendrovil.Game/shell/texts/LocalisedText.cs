namespace Fendrovil.Game.Shell;

/// <summary>Keeps a label in the player's language: it fetches its entry again whenever it is shown.</summary>
public sealed class LocalisedText(Label label, TextSet set, int number) : Component
{
    public Label Label => label;

    public TextSet Set => set;

    public int Number => number;

    public void Refresh()
    {
        TextEntry entry = this.Entry(set, number);
        (label.Text, label.TextScale) = (entry.Text, entry.Scale ?? 1);
    }

    protected override void OnShow() => Refresh();
}
