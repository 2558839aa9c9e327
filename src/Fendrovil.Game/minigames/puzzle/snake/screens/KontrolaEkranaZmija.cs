namespace Fendrovil.Game.Minigames.Snake;

/// <summary>The screens that follow a death.</summary>
public enum SnakeScreen
{
    Revive,
    End,
}

/// <summary>Shows one of the screens at a time.</summary>
public sealed class KontrolaEkranaZmija(params SceneObject[] Ekrani) : Component
{
    public SnakeScreen? prethodnoUpaljeniEkran { get; private set; }

    public void UpaliEkran(SnakeScreen? ekran)
    {
        prethodnoUpaljeniEkran = ekran;
        for (int i = 0; i < Ekrani.Length; i++)
        {
            Ekrani[i].IsShown = (SnakeScreen)i == ekran;
        }
    }

    public void UgasiSve() => UpaliEkran(null);
}
