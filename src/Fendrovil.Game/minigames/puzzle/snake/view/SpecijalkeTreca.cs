namespace Fendrovil.Game.Minigames.Snake;

/// <summary>Shows which treat lies on the board, and for how many more moves.</summary>
public sealed class SpecijalkeTreca(SceneObject pozadina, OneOf<Special> Deca, Label vremeSpec) : Component
{
    public void Show(SnakeBoard board)
    {
        pozadina.IsShown = board.CountingSpecial is not null;
        Deca.Show(board.CountingSpecial);
        vremeSpec.Text = pozadina.IsShown ? $"{board.brojKorakaSpecijalka:00}" : "";
    }
}
