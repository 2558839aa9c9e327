/*
 * Turns the stored cleanliness of the teeth into a number of visible dirt pieces each time the
 * view is shown: the lower the value, the more pieces appear.
 */
namespace Fendrovil.Game.Rooms;

/// <summary>Puts as much dirt on the teeth as their stored cleanliness calls for.</summary>
public class PodesiVrednostPrljavihZuba(IReadOnlyList<SceneObject> komadici) : Component
{
    public const int Spotless = 25;

    /// <summary>
    /// Everything is hidden first, so pieces from an earlier, larger count don't linger. An n
    /// beyond the length of the list shows them all.
    /// </summary>
    public void UpaliKomadice(int n)
    {
        UgasiSveKomadice();
        foreach (SceneObject piece in komadici.Take(n))
        {
            piece.Show();
        }
    }

    public void UgasiSveKomadice()
    {
        foreach (SceneObject piece in komadici)
        {
            piece.Hide();
        }
    }

    protected override void OnShow()
    {
        int cleanliness = Settings.GetInt(Keys.Teeth, Spotless);
        Log.Debug($"Cistoca Zuba je  {cleanliness}");
        if (cleanliness <= Spotless)
        {
            // The first matching arm wins: 16 passes over 10 and 14 and shows 7 pieces, while 22
            // to 25 shows none.
            UpaliKomadice(cleanliness switch { < 10 => 10, < 14 => 8, < 18 => 7, < 22 => 5, _ => 0 });
        }
    }
}
