namespace Fendrovil.Game.Shell;

/// <summary>The one-time hint to turn the volume up. The game stands still behind it.</summary>
public sealed class VolumeAndoridDijalog : DialogBase
{
    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        kojiZvuk.PustiZvuk(Sfx.Click);
        if (imeObjekta == "OkDugme")
        {
            kontrolaDijaloga.UgasiDijaloge();
        }
    }

    protected override void OnHide()
    {
        Time.Scale = 1;
        base.OnHide();
    }
}
