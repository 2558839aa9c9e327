/*
 * Moves the shower head and switches its water and looping sound together. TurnOn starts both,
 * while Follow only moves the head. PutBack, which hiding also calls, stops both and returns the
 * head to Rest.
 */
namespace Fendrovil.Game.Rooms;

/// <summary>The shower head, which follows a finger within its reach and runs while it is held.</summary>
public sealed class Shower(SceneObject vodaTus) : Component
{
    public const string Name = "TUSSS";

    public static readonly Vector3 Rest = new(0, 0.06f, Lather.PlaneZ);

    private const float HeldDepth = 1.75f;

    /// <summary>
    /// Both corners keep Rest's Z, so the clamp in Follow also holds the head in the lather's
    /// plane.
    /// </summary>
    private static readonly Vector3 Lowest = Rest + new Vector3(-0.3f, -0.06f, 0);
    private static readonly Vector3 Highest = Rest + new Vector3(0.3f, 0.1f, 0);

    [Wired] private readonly KontrolaZvuka zvuci = null!;

    public void TurnOn()
    {
        vodaTus.Show();
        zvuci.PustiLoop(Sfx.Shower);
    }

    public void Follow(Vector2 pointer) =>
        Object.Position = Vector3.Clamp(Scene.MainCamera.ScreenToWorld(pointer, HeldDepth), Lowest, Highest);

    public void PutBack()
    {
        Object.Position = Rest;
        vodaTus.Hide();
        zvuci.ZaustaviJedanZvuk(Sfx.Shower);
    }

    protected override void OnHide() => PutBack();
}
