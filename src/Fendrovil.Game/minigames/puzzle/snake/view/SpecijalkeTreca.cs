/*
 * Mirrors the board's counting treat at each Show call: its picture and remaining moves while
 * there is one, and nothing at all otherwise.
 */
namespace Fendrovil.Game.Minigames.Snake;

/// <summary>Shows which treat lies on the board, and for how many more moves.</summary>
public sealed class SpecijalkeTreca(SceneObject pozadina, OneOf<Special> Deca, Label vremeSpec) : Component
{
    public void Show(SnakeBoard board)
    {
        if (board.CountingSpecial is { } special)
        {
            UkljuciDete(special);
            PostaviBrojZaSpecijalku(board.brojKorakaSpecijalka);
        }
        else
        {
            IskljuciSve();
        }
    }

    private void UkljuciDete(Special dete)
    {
        pozadina.Show();
        Deca.Show(dete);
    }

    private void IskljuciSve()
    {
        pozadina.Hide();
        // Null selects none of the pictures.
        Deca.Show(null);
        vremeSpec.Text = "";
    }

    /// <summary>
    /// Pads to two digits, so 7 appears as 07 and the width stays steady.
    /// </summary>
    private void PostaviBrojZaSpecijalku(int spec) => vremeSpec.Text = $"{spec:00}";
}
