/*
 * Both buttons end in the intro loader: OK goes to the microphone settings through the bridge and
 * waits 0.6 seconds, while the cross waits only 0.1.
 */
namespace Fendrovil.Game.Shell;

/// <summary>Offers a player who refused the microphone to be asked again.</summary>
public sealed class MikrofonEkranPrvaScenaAndroid2 : StartupScreen
{
    private const float AfterClosing = 0.1f;

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta == "OkDugme")
        {
            // Without a bridge this is skipped, but the loader still follows.
            this.Bridge?.GoToSettingsMicrophone();
            StartRoutine(UcitajScenu(AfterAsking));
        }
        else if (imeObjekta == "xDugme")
        {
            StartRoutine(UcitajScenuBezPoziva());
        }
    }

    private Routine UcitajScenuBezPoziva() => UcitajScenu(AfterClosing);
}
