/*
 * Draws the five breeds by adding animated sprites to the object it is given. Breed holds the Draw
 * methods as delegates, and Breed.AddTo calls them with a fresh "Pose" child. The four zombies
 * share AddDoll for limbs, smock and head and AddFace for the face, then add what sets them apart;
 * the sleeper is built from a portrait instead. The flag picks the look after a hit, and AddLoot
 * can hang a coin on a finished figure.
 */
namespace Fendrovil.Game.Minigames.Smash;

/// <summary>Sews the rag-doll zombies together from their parts, and tucks in the fox who sleeps among them.</summary>
internal static class Figures
{
    public static readonly Ramp Mint = new(0xD5F5B0, 0x9FD98A, 0x62AE78, 0x2C6650);
    public static readonly Sprite Colander = Garden.Piece("colander");
    public static readonly Sprite HandsOff = Garden.Piece("hands-off");

    private const float HeadY = 0.14f;

    private static readonly float[] Sides = [-1, 1];

    public static void DrawBunny(SceneObject figure, bool isDazed)
    {
        // A dazed bunny has lost the parachute. The flag is read only while drawing, so a change
        // of look needs a new figure.
        if (!isDazed)
        {
            figure.AddSprite(Garden.Piece("parachute"), 0, 0.06f).Pulses(0.03f, seconds: 0.8f).Sways(-5, 1.5f);
        }

        SceneObject head = AddDoll(figure, Mint, Ramp.Violet);
        head.AddSprite(Garden.Piece("bunny-ear"), -0.14f, 0.22f).Sways(14, seconds: 0.6f);
        head.AddSprite(Garden.Piece("bunny-ear-bent"), 0.13f, 0.26f).Sways(12, seconds: 0.6f, phase: 0.3f);
        AddFace(head, "bunny-head", isDazed);
    }

    public static void DrawBat(SceneObject figure, bool isDazed)
    {
        foreach (float side in Sides)
        {
            Mirrored(figure, side).AddSprite(Garden.Piece("bat-wing"), 0.18f, -0.04f).Sways(28, seconds: 0.28f);
        }

        AddFace(AddDoll(figure, Ramp.Pink, Ramp.Cocoa), "bat-head", isDazed);
    }

    public static void DrawMummy(SceneObject figure, bool isDazed)
    {
        foreach (float side in Sides)
        {
            // The bandages hang unevenly: the left one at 0.3 - 0.06 = 0.24, the right one at
            // 0.36, with phases of -0.2 and 0.2.
            Mirrored(figure, side).AddSprite(Garden.Piece("bandage"), 0.1f, 0.3f + 0.06f * side)
                .Sways(13, seconds: 0.35f, phase: side / 5);
        }

        AddFace(AddDoll(figure, Ramp.Snow, Ramp.Teal), "mummy-head", isDazed);
    }

    public static void DrawBear(SceneObject figure, bool isDazed)
    {
        // This scales the pose, not the "Figure" object above it that carries AddTo's scale, so
        // the two multiply: the help's bear, at 0.68, comes out at 0.782.
        figure.Scale = 1.15f;
        SceneObject head = AddDoll(figure, Ramp.Sky, Ramp.Wood);
        AddFace(head, "bear-head", isDazed);
        if (!isDazed)
        {
            // SmashBuilder looks the colander up by the name "Helmet", so the two must match. The
            // propeller is its child and goes wherever it goes. Changing only the blades' width
            // makes a flat picture seem to turn.
            head.AddSprite(Colander, 0, 0.2f, name: "Helmet").AddSprite(Garden.Piece("propeller"), 0, 0.44f)
                .Moves(static (blades, time) => blades.LocalScale = new Vector3(Maths.Wave(time * 4.3f + 0.2f), 1, 1));
        }
    }

    /// <summary>
    /// Fits the same delegate as the others, but here the flag means that he was woken: the ring
    /// and the snore are left out and the face turns sad.
    /// </summary>
    public static void DrawSleeper(SceneObject figure, bool isWoken)
    {
        if (!isWoken)
        {
            figure.AddSprite(Garden.Piece("warning-ring")).Spins(40);
        }

        SceneObject head = figure.AddPortrait(isWoken ? Mood.Sad : Mood.Sleepy, 0, 0.02f, 0.68f).Pulses(0.03f, 1.6f);
        head.AddSprite(Garden.Piece("nightcap"), 0.02f, 0.33f, 1.05f).Sways(4, seconds: 1.6f);
        figure.AddSprite(Garden.Piece("cloud-bed"), 0, -0.41f, 0.9f);
        figure.AddSprite(HandsOff, 0, -0.52f, 0.8f).Pulses(0.1f, seconds: 0.6f);
        if (!isWoken)
        {
            // The snore climbs from 0.4 to 0.8 in each second and then starts over. Twice the arc,
            // capped at 1, keeps it opaque for longer than the bare arc would.
            figure.AddFitted(Sprite.Load("bedroom/snore"), 0.45f, 0.45f, 0.3f).Moves(static (snore, time) =>
                (snore.Y, snore.Opacity) = (0.4f + 0.4f * (time % 1), MathF.Min(1, 2 * Ease.Arc(time % 1))));
        }
    }

    /// <summary>Puts a big shining coin in a figure's arms.</summary>
    public static void AddLoot(SceneObject figure)
    {
        // Needs a figure from Breed.AddTo, which names the child "Pose". Hanging the loot there
        // lets it sway along with the body.
        SceneObject loot = figure.Child("Pose").AddChild("Loot", 0, -0.4f);
        loot.AddFitted(Icons.Glow, 0, 0, 1).Pulses(0.15f, seconds: 0.7f);
        loot.AddFitted(Icons.Coin, 0, 0, 0.66f).Sways(10, seconds: 0.8f);
        loot.AddSprite(Icons.Sparkle, 0.36f, 0.16f, 0.6f).Pulses(0.5f, seconds: 0.6f);
        loot.AddSprite(Icons.Sparkle, -0.36f, -0.12f, 0.45f).Pulses(0.5f, seconds: 0.8f);
    }

    /// <summary>A smock with flailing limbs. Gives the nodding holder of the head.</summary>
    private static SceneObject AddDoll(SceneObject figure, Ramp skin, Ramp cloth)
    {
        foreach (float side in Sides)
        {
            SceneObject half = Mirrored(figure, side);
            // The phases differ by side, -0.125 against 0.125 for the legs, so the two halves
            // don't swing as exact mirror images.
            half.AddSprite(skin.Dye(Garden.Piece("leg"), Ramp.Green), 0.1f, -0.36f).Sways(22, 0.5f, side / 8);
            half.AddSprite(skin.Dye(Garden.Piece("arm"), Ramp.Green), 0.17f, -0.22f).Sways(26, 0.7f, side / 4);
        }

        figure.AddSprite(cloth.Dye(Garden.Piece("smock"), Ramp.Violet), 0, -0.1f);
        return figure.AddChild("Head", 0, HeadY).Sways(7, seconds: 1.1f);
    }

    private static void AddFace(SceneObject head, string picture, bool isDazed)
    {
        head.AddSprite(Garden.Piece(picture));
        // The discard is there because C# doesn't take a conditional expression as a statement.
        // Only the eye at the left is added as a part of its own.
        _ = isDazed ? head.AddDizzyEye(-0.14f, 0.03f) : head.AddEye(-0.14f, 0.03f);
    }

    /// <summary>
    /// Gives a child that flips its content for side -1, so callers place a part once, for the
    /// right: a wing at X 0.18 lands at -0.18 on the left, and its sway is mirrored too.
    /// </summary>
    private static SceneObject Mirrored(SceneObject figure, float side)
    {
        SceneObject half = figure.AddChild("Side");
        half.LocalScale = new Vector3(side, 1, 1);
        return half;
    }
}
