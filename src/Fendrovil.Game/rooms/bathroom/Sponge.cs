using Fendrovil.Art.Rooms.Bathroom;
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>The sponge. Rubbed over the pet, it squeaks and leaves foam on him.</summary>
public sealed class Sponge(Lather drzacPene, ParticleSystem bubbles) : Component
{
    public const string Name = "Sapunce";

    private const float HeldDepth = 1.7f;
    private const int FramesPerBlob = 10;
    private const float TurnShare = 0.1f;

    private static readonly Vector3 Lowest = new(-0.35f, -0.9f, -0.45f);
    private static readonly Vector3 Highest = new(0.35f, 0, -0.45f);
    private static readonly Quaternion Idling = Maths.FromEuler(new(-20, 20, 10));
    private static readonly Quaternion OnHisRight = Maths.FromEuler(new(-45, -15, 25));
    private static readonly Quaternion OnHisLeft = Maths.FromEuler(new(-45, 15, -25));

    /// <summary>Where it makes foam, measured from his feet so that it grows with him.</summary>
    private static readonly Rect FoamBox = new(-0.29f, 0.1f, 0.58f, 0.92f);

    [Wired] private readonly PetBody _pet = null!;
    [Wired] private readonly KontrolaZvuka zvuci = null!;

    /// <summary>Frames spent in the foam box.</summary>
    private int brojac;

    /// <summary>It has left the foam box, and made no foam since.</summary>
    private bool SundjerVan;

    private bool _wasOnPet;

    /// <summary>
    /// It has moved on him since a blob was last due. A slow mouse or screen reports no move in most single frames.
    /// </summary>
    private bool _hasRubbed;

    /// <summary>One frame of being held.</summary>
    public void Follow(Vector2 pointer)
    {
        Vector3 before = Object.Position;
        Object.Position = Vector3.Clamp(Scene.MainCamera.ScreenToWorld(pointer, HeldDepth), Lowest, Highest);
        Vector2 onPet = _pet.Velicina3DModela.ToLocal(Object.Position).AsVector2();
        Quaternion target = SundjerVan ? Idling : onPet.X < 0 ? OnHisRight : OnHisLeft;
        Object.Rotation = Quaternion.Lerp(Object.Rotation, target, TurnShare);

        if (FoamBox.Contains(onPet))
        {
            Rub(hasMoved: _wasOnPet && before != Object.Position);
        }
        else
        {
            (SundjerVan, _hasRubbed) = (true, false);
            zvuci.ZaustaviJedanZvuk(Sfx.Soap);
        }

        _wasOnPet = FoamBox.Contains(onPet);
    }

    public void PutBack()
    {
        (Object.Position, Object.Rotation, SundjerVan) = (BathThings.SpongeRest, Quaternion.Identity, false);
        _wasOnPet = _hasRubbed = false;
        zvuci.ZaustaviJedanZvuk(Sfx.Soap);
    }

    protected override void OnHide() => PutBack();

    private void Rub(bool hasMoved)
    {
        _hasRubbed |= hasMoved;
        if (++brojac % FramesPerBlob == 0 && _hasRubbed && drzacPene.Count < Lather.MostBlobs)
        {
            SundjerVan = _hasRubbed = false;
            drzacPene.AddBlob(Object.Position);
            bubbles.Emit(2, Object.Position);
            zvuci.PustiLoop(Sfx.Soap);
        }
    }
}
