namespace Fendrovil.Game.Minigames.Jump;

/// <summary>
/// Builds the inside of a platform: a deck, which is its named collider, and the pictures on the deck.
/// </summary>
public static class PlatformLooks
{
    /// <summary>How far above a platform's position the feet land.</summary>
    public const float Top = 0.11f;

    private const float DeckWidth = 0.85f;
    private const float DeckDepth = 0.5f;
    private const float ArtScale = 0.76f;
    private const string Rest = "rest";

    private static readonly string[] Islands = ["island-daisy", "island-toadstool", "island-tulip"];

    /// <summary>Gives the holder of the deck's pictures.</summary>
    public static SceneObject AddDeck(this SceneObject platform, string footing)
    {
        SceneObject deck = platform.AddChild(footing);
        deck.Add(Collider.Box(DeckWidth, DeckDepth, Contact.Trigger)).Offset = new Vector3(0, Top - DeckDepth / 2, 0);
        SceneObject art = deck.AddChild("Art");
        art.Scale = ArtScale;
        return art;
    }

    /// <summary>Lets a deck's pictures dip when the pet lands.</summary>
    public static SceneObject Gives(this SceneObject art)
    {
        art.Parent!.Add(art.Reacts(Footing.Jumped, 0.5f, t => art.Y = -0.2f * Ease.Wobble(t)));
        return art;
    }

    /// <summary>An animator that rests until its trigger plays its one clip.</summary>
    public static Animator Reacts(
        this SceneObject art, string trigger, float seconds, Action<float> pose, Action? then = null) =>
        new Animator([art, .. art.Children])
            .With(new AnimationClip(Rest, 1))
            .With(new AnimationClip(trigger, seconds, pose) { Events = then is null ? [] : [(1, then)] })
            .OnTrigger(trigger, to: trigger);

    /// <summary>A firm platform of one picture, which is returned.</summary>
    public static SceneObject Slab(this SceneObject platform, string footing, string picture) =>
        platform.AddDeck(footing).Gives().AddArt(picture).Add(new ObicnaSprite(platform)).Object;

    public static void Island(this SceneObject platform, int index) =>
        platform.Slab(Footing.Plain, Islands[index % Islands.Length]);

    public static SceneObject Planks(this SceneObject platform)
    {
        const float Hinge = 0.66f;
        SceneObject art = platform.AddDeck(Footing.Fake);
        SceneObject left = art.AddArt("plank", -Hinge);
        SceneObject right = art.AddArt("plank", Hinge);
        right.Roll = 180;
        left.Add(new ObicnaSprite(platform));
        art.Parent!.Add(art.Reacts(Footing.Snap, 0.5f, Snap, then: platform.Hide));
        return art;

        void Snap(float t)
        {
            (left.Roll, right.Roll) = (-75 * Ease.Out(t), 180 + 65 * Ease.Out(t));
            (art.Y, art.Opacity) = (-1.5f * Ease.In(t), 1 - Ease.In(t));
        }
    }

    public static void Cloud(this SceneObject platform)
    {
        SceneObject art = platform.AddDeck(Footing.Vanishing);
        var cloud = new PlatformaKojaNestaje { Cloud = new NestajanjeSprite(platform) };
        platform.Add(cloud);
        platform.Add(art.Reacts(PlatformaKojaNestaje.Melt, 0.4f, Melt, then: cloud.Nestajem));

        // Added last, so that the animator leaves its shiver alone.
        art.AddArt("puff").Add(cloud.Cloud);

        void Melt(float t) =>
            (art.LocalScale, art.Opacity) = (ArtScale * new Vector3(1 + 0.5f * Ease.Out(t), 1 - 0.5f * t, 1), 1 - t);
    }
}
