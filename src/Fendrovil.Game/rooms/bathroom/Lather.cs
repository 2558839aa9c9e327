using Fendrovil.Art.Fox;
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>
/// The foam on the pet. Each blob is a child of this object, and clings to one spot of him as he moves.
/// </summary>
public sealed class Lather : Component
{
    public const int MostBlobs = 100;

    /// <summary>Foam and water meet in this plane, just in front of him.</summary>
    public const float PlaneZ = -0.37f;

    private const float BlobScale = 0.033f;
    private const float BlobRadius = 1.3f;

    /// <summary>A spot counts as this much farther from the sponge for each blob on it, so the foam spreads.</summary>
    private const float Crowding = 0.09f;

    private static readonly Template[] Templates = [.. Suds.Sprites.Select(sprite => new Template("Pena", blob =>
    {
        blob.AddSprite(sprite);
        blob.Add(Collider.Ball(BlobRadius)).CatchesParticles = true;
    }))];

    [Wired] private readonly PetBody _pet = null!;

    private readonly List<(SceneObject Blob, int Spot)> _blobs = [];

    public int Count => Object.Children.Count;

    /// <summary>Puts a blob on him, as near to a point of the world as there is room.</summary>
    public void AddBlob(Vector3 near)
    {
        _blobs.RemoveAll(static entry => entry.Blob.IsDestroyed);
        Vector3 wanted = InPlane(near);
        int spot = Enumerable.Range(0, LatherSpots.All.Count).MinBy(candidate =>
            Vector3.Distance(PlaceOf(candidate), wanted) + Crowding * _blobs.Count(entry => entry.Spot == candidate));

        SceneObject blob = Object.Spawn(Dice.Pick(Templates), PlaceOf(spot));
        blob.Scale = BlobScale * _pet.Velicina3DModela.Scale;
        blob.Children[0].Scale = Dice.Range(3.5f, 4.5f);
        blob.Add(new proveraKolizijePena(blob.Children[0]));
        _blobs.Add((blob, spot));
    }

    protected override void OnHide() => Object.DestroyChildren();

    protected override void OnAnimate()
    {
        foreach ((SceneObject blob, int spot) in _blobs)
        {
            blob.Position = PlaceOf(spot);
        }
    }

    private Vector3 PlaceOf(int spot) =>
        InPlane(_pet.PositionOf(LatherSpots.All[spot].Bone, LatherSpots.All[spot].RestPoint));

    private Vector3 InPlane(Vector3 point)
    {
        Vector3 eye = Scene.MainCamera.Object.Position;
        return Vector3.Lerp(eye, point, (PlaneZ - eye.Z) / (point.Z - eye.Z)) with { Z = PlaneZ };
    }
}
