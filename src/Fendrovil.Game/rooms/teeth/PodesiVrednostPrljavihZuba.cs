namespace Fendrovil.Game.Rooms;

/// <summary>Puts as much dirt on the teeth as their stored cleanliness calls for.</summary>
public class PodesiVrednostPrljavihZuba(IReadOnlyList<SceneObject> komadici) : Component
{
    public void UpaliKomadice(int n)
    {
        foreach ((int index, SceneObject piece) in komadici.Index())
        {
            piece.IsShown = index < n;
        }
    }

    public void UgasiSveKomadice() => UpaliKomadice(0);

    protected override void OnShow()
    {
        int cleanliness = Settings.GetInt(Keys.Teeth, 25);
        Log.Debug($"Cistoca Zuba je  {cleanliness}");
        if (cleanliness <= 25)
        {
            UpaliKomadice(cleanliness switch { < 10 => 10, < 14 => 8, < 18 => 7, < 22 => 5, _ => 0 });
        }
    }
}
