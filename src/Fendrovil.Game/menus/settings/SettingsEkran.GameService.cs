/*
 * Passes sign-in, sign-out and save requests to the game service and remembers whether the player
 * is signed in. The service answers through ProverioGoogle, which sets prijavljen, and SaveToCloud
 * reads that flag to choose between saving and signing in. ImaSaveove and OsveziPosleLoad let it
 * update what the screen shows.
 */
namespace Fendrovil.Game.Menus;

// Sign-in and cloud save. The game ships no such service; one that is attached answers by the public names here.
public sealed partial class SettingsEkran
{
    private bool prijavljen;

    public required SceneObject SignInDugme { get; init; }

    public required SceneObject SignOutDugme { get; init; }

    public required SceneObject loadDugme { get; init; }

    public void ProverioGoogle(string pom)
    {
        Log.Debug($"proverio google: {pom}");
        // Only the exact text "logovan" counts as signed in; any other text, or null, clears the
        // flag.
        prijavljen = pom == "logovan";
    }

    public void ImaSaveove(bool ima) => loadDugme.IsShown = ima;

    public void OsveziPosleLoad()
    {
        SrediChecks();
        SrediJezik();
    }

    private void SignIn()
    {
        Log.Debug(nameof(SignInDugme));
        this.TellGameService("LogujSe", false);
    }

    private void SignOut()
    {
        Log.Debug(nameof(SignOutDugme));
        this.TellGameService("IzlogujSe");
        SignInDugme.Show();
        SignOutDugme.Hide();
        loadDugme.Hide();
        prijavljen = false;
    }

    private void SaveToCloud()
    {
        if (prijavljen)
        {
            this.TellGameService("_SaveToCloud");
        }
        else
        {
            // Sends the same request as SignIn, but with true; this call itself asks for no save.
            this.TellGameService("LogujSe", true);
        }
    }
}
