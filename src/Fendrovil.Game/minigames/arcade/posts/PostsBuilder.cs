/*
 * Assembles the scene in one pass of Build, from the camera and the meadow to the posts, the bee,
 * the screens and the sounds. Kontrola comes last because it is handed much of what was made
 * before it. AddPost sets the hit areas about a gap and leaves the pictures to DrawPost, which
 * DrawHelp also uses to show a post without colliders. Trunks and ground alike get their colliders
 * from AddObstacle.
 */
namespace Fendrovil.Game.Minigames.Posts;

/// <summary>Builds the scene of Buzzy Posts.</summary>
public static class PostsBuilder
{
    /// <summary>How far the middle of a gap lies from its post's own height.</summary>
    public const float GapOffset = -0.7f;

    /// <summary>
    /// The trunks end 1.7 above and below the middle of the gap, which leaves the bee's centre 1.43
    /// each way once her radius of 0.27 is taken off.
    /// </summary>
    private const float GapHeight = 3.4f;
    private const float FirstPostX = 4.6f;
    private const float StartHeight = 1;
    private const int PostLooks = 3;

    // Both are a little smaller than their pictures, so that a graze is forgiven.
    private const float BeeRadius = 0.27f;
    private const float PostWidth = 0.84f;

    /// <summary>Reaches higher than the bee can fly.</summary>
    private const float PostLength = 10;

    private static readonly ParticleStyle Pollen = new(Icons.Sparkle)
    {
        Speed = (0.6f, 2),
        Direction = (200, 280),
        Drag = 2,
        Scale = (0.2f, 0.45f),
        Growth = 0.4f,
        Spin = (-200, 200),
    };

    private static readonly HowTo Help = new(
        GameText.PostsTitle,
        DrawHelp,
        (KeyCaps.Mouse, GameText.PostsFlap),
        (Sprite.Load("posts/log"), GameText.PostsAvoid),
        (Icons.Coin, GameText.PostsSweets));

    public static void Build(Scene scene)
    {
        scene.Add(new XMLMini());
        Camera camera = scene.AddFlatCamera(Ramp.Pink.Light);
        Motion[] clouds = Meadow.AddBackground(scene);
        // The box hangs on the ground object, not on its strip, so it does not jump when the strip
        // wraps. Its centre is at -8.85 and half its length is 5, which puts its top at GroundY.
        AddObstacle(Meadow.AddGround(scene), Meadow.GroundY - PostLength / 2, Widgets.Everywhere.X);
        SceneObject effects = scene.Add("Sparkles");
        effects.Order = 2;
        ParticleSystem sparkles = effects.Add(new ParticleSystem(Critters.CandyStars with { Burst = 0 }));
        SceneObject[] posts = [.. Enumerable.Range(0, Kontrola.PostCount).Select(i => AddPost(scene, i, sparkles))];

        // Starting at -Lead puts the camera's target, her X plus Lead, at exactly 0 until she
        // moves.
        SceneObject flyer = scene.Add("Ptica", -kameraPomeraj.Lead, StartHeight);
        flyer.Order = 3;
        Body body = flyer.Add(new Body { IsKinematic = true });
        ParticleSystem pollen = flyer.AddChild("Pollen", -0.25f, -0.15f).Add(new ParticleSystem(Pollen));
        // Tilt, stretch and bob act on children of the flyer, so the collider, which sits on the
        // flyer itself, is not moved by them.
        SceneObject picture = flyer.AddChild("MajmunSlika").Add(new KriviSe(body)).Object;
        // She hovers only while the body is kinematic; after that Y is held at 0, so that the
        // picture stays on the collider.
        picture.AddBee().StretchesWith(body)
            .Moves((bee, time) => bee.Y = body.IsKinematic ? 0.1f * Maths.Wave(time) : 0);
        camera.Object.Add(new kameraPomeraj(flyer));

        SceneObject loader = scene.AddLoader();
        GameHud hud = scene.AddGameHud(Ramp.Pink);
        scene.AddMusic(MeadowSounds.Music);
        scene.Add(new Kontrola
        {
            Ptica = body,
            MajmunSlika = picture,
            MajmunCol = flyer.Add(Collider.Ball(BeeRadius, Contact.Trigger)),
            Pollen = pollen,
            Tumbler = scene.AddTumbler(),
            Bandere = posts,
            Bombone = [.. posts.Select(post => post.Child("Candy"))],
            Pozadine = clouds,
            HUD = hud,
            Objashnjenje = scene.AddStartHint(Ramp.Pink, y: 0.9f),
            PauzaMeni = scene.AddPauseMenu(hud.Object, loader, Help),
            KrajEkran = scene.AddEndScreen(loader, "KrajMiniIgriceBandere", delay: 1.2f),
            revievEkran = scene.AddReviveScreen(new ReviveEkranFlappy()),
            KlikZvuk = scene.AddSound(MeadowSounds.Buzz),
            BonusZvuk = scene.AddSound(GameSounds.Coin),
            GameOverZvuk = scene.AddSound(MeadowSounds.Bonk),
            dugme = scene.AddSound(GameSounds.Tap),
        });
    }

    private static SceneObject AddPost(Scene scene, int number, ParticleSystem sparkles)
    {
        SceneObject post = scene.Add("Bandera", FirstPostX + number * Kontrola.PostSpacing);
        SceneObject gap = post.AddChild("Gap", 0, GapOffset);
        // Reaches from trunk to trunk, so the way between them leads through it.
        gap.Add(Collider.Box(0.2f, GapHeight, Contact.Trigger));
        gap.Add(new CollTrigger(DrawPost(gap, number), sparkles));
        // The centre lies (3.4 + 10) / 2 = 6.7 from the middle of the gap; less half the length,
        // 5, the inner end comes to 1.7, half of GapHeight.
        AddObstacle(gap, (GapHeight + PostLength) / 2, PostWidth);
        AddObstacle(gap, -(GapHeight + PostLength) / 2, PostWidth);
        return post;
    }

    /// <summary>Two birch trunks about the middle of a gap. Gives the sweet between them.</summary>
    private static SceneObject DrawPost(SceneObject gap, int number)
    {
        gap.AddSprite(Meadow.Piece($"stump-{number % PostLooks}"), 0, -GapHeight / 2);
        // The bough moves on by one look after every three posts: posts 0 to 2 pair 0-0, 1-1, 2-2,
        // and posts 3 to 5 pair 0-1, 1-2, 2-0. All nine pairs appear before post 9 starts again.
        gap.AddSprite(Meadow.Piece($"bough-{(number + number / PostLooks) % PostLooks}"), 0, GapHeight / 2);
        return gap.AddCandy(Ramp.Orange);
    }

    private static void AddObstacle(SceneObject parent, float y, float width)
    {
        SceneObject obstacle = parent.AddChild("Impact", 0, y);
        obstacle.Add(Collider.Box(width, PostLength, Contact.Trigger));
        obstacle.Add(new Impact());
    }

    private static void DrawHelp(SceneObject window)
    {
        window.AddStretched(Meadow.Piece("sky"), 0, 0, HowTo.Window.X, HowTo.Window.Y);
        window.AddSprite(Meadow.Piece("cloud"), -1.2f, 0.75f, 0.6f);
        window.AddSprite(Meadow.Piece("orchard"), 0, -0.85f, 0.55f);
        SceneObject gap = window.AddChild("Gap", 1.15f);
        gap.Scale = 0.45f;
        DrawPost(gap, 1).Scale = 1.9f;
        window.AddBee(-0.2f).Moves(static (bee, time) =>
        {
            // Runs from 0 to 1 once per TapSeconds, starting at 0.8, so the first hop begins a
            // fifth of a tap in. Her roll goes from 18 to -18 over each hop.
            float hop = (time / HudBuilder.TapSeconds + 0.8f) % 1;
            (bee.Y, bee.Roll) = (0.6f * Ease.Arc(hop) - 0.25f, 18 - 36 * hop);
        });
        window.AddTappingHand(-1.4f, -0.05f, 0.7f);
    }
}
