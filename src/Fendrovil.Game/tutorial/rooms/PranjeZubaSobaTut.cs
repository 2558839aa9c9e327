using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tutorial;

/// <summary>The way out of the tutorial's tooth-brushing view: its close button, or the back key at any time.</summary>
public sealed class PranjeZubaSobaTut(SceneObject DugmiciUgasiti) : Component
{
    /// <summary>He is back from brushing, so the bathroom shows its last step.</summary>
    public static bool PalimKupatiloPoslePranjaZuba;

    [Wired] private readonly KontrolaProtokaKrozEkraneTut kontrolaProtokaKrozEkrane = null!;
    [Wired] private readonly KontrolaZvuka kojiZvuk = null!;

    private readonly Presses _presses = new();

    protected override void OnShow()
    {
        kojiZvuk.ZaustaviSveZvuke();
        DugmiciUgasiti.Hide();
    }

    protected override bool OnBack() => this.GoBack(Close);

    protected override void OnFrame()
    {
        if (_presses.Read(this) == PranjeZubaSoba.CloseButton)
        {
            kojiZvuk.PustiZvuk(Sfx.Click);
            Close();
        }
    }

    private void Close()
    {
        DugmiciUgasiti.Show();
        PalimKupatiloPoslePranjaZuba = true;
        kontrolaProtokaKrozEkrane.UpaliSobuKupatilo();
    }
}
