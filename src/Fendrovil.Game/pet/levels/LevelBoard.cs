namespace Fendrovil.Game.Pet;

/// <summary>Writes a level's number, gifts and coins into a screen, each time that it is shown.</summary>
/// <param name="levelsAhead">0 for the pet's level, 1 for the next.</param>
public sealed class LevelBoard(Label number, int levelsAhead = 0) : Component
{
    public (UnlockCard First, UnlockCard Second)? Cards { get; init; }

    public Label? NovacTekst { get; init; }

    public void PodesiLevelUpInfoEkrane(int level)
    {
        number.ShowNumber(level);
        if (LevelItem.Of(level) is { } row)
        {
            Cards?.First.Show(row.icon1, level, this.Entry(TextSet.ImenaItema, row.rbTekst1));
            Cards?.Second.Show(row.icon2, level, this.Entry(TextSet.ImenaItema, row.rbTekst2));
            NovacTekst?.Text = $"+{row.brNovcica}";
        }
    }

    protected override void OnShow() =>
        PodesiLevelUpInfoEkrane(int.CreateSaturating((long)LevelKontroler.level + levelsAhead));
}
