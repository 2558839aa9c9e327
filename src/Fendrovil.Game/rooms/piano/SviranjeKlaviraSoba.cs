using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>The piano room round the keyboard: it hushes the house, and turns the pet towards his piano.</summary>
public sealed class SviranjeKlaviraSoba : Component
{
    private static readonly Vector3 TowardsPiano = new(0, 5, 0);

    [Wired] private readonly PetBody body = null!;
    [Wired] private readonly KontrolaZvuka kojiZvuk = null!;

    protected override void OnShow()
    {
        this.Bridge?.LogujFlurryDogadjaj("SviranjeKlaviraEkran");
        kojiZvuk.ZaustaviSveZvuke();
        body.Zuvik3DModel.Euler = TowardsPiano;
    }

    protected override void OnHide() => body.Zuvik3DModel.Euler = Vector3.Zero;
}
