/*
 * Loads the foam and bubble pictures once, to be shared by their users, and gives scene objects a
 * helper that destroys each of their children.
 */
namespace Fendrovil.Game.Rooms;

/// <summary>What soap and toothpaste have in common.</summary>
internal static class Suds
{
    public static readonly Sprite Bubble = Sprite.Load("bathroom/bubble");

    public static readonly Sprite[] Sprites =
        [.. Enumerable.Range(0, 4).Select(i => Sprite.Load($"bathroom/foam-{i}"))];

    public static void DestroyChildren(this SceneObject holder)
    {
        for (int i = 0; i < holder.Children.Count; i++)
        {
            holder.Children[i].Destroy();
        }
    }
}
