/*
 * Draws the fox and the burr, and builds them as riders that a mover carries. AddFox and AddBurr
 * both start from AddRider, which makes a hidden child with a kinematic body and a trigger, then
 * add the pictures and an Animator whose jump clip moves the rider itself. The fox also gets the
 * trigger that ends the game, a tumbling double to take his place, and a landing event that ends
 * the pass.
 */
namespace Fendrovil.Game.Minigames.WatchOut;

/// <summary>The two who meet on the path: a fox on a skateboard, and a grinning burr.</summary>
public static class Riders
{
    /// <summary>
    /// With centres at 0.35 and 0.6, the two circles touch below a distance of 0.75. Straight above
    /// a burr on the ground, a fox must therefore be at least 1.0 up, and 1.22 if the burr is at
    /// the top of its hop.
    /// </summary>
    private const float FoxRadius = 0.25f;
    private const float BurrRadius = 0.5f;
    private const float JumpSeconds = 0.9f;
    private const float JumpHeight = 2.5f;
    private const float BurrHop = 0.22f;

    public static Sprite Piece(string name) => Sprite.Load($"watch-out/{name}");

    public static Ramp CoatOf(bool isLeft) => isLeft ? Ramp.Orange : Ramp.Snow;

    /// <summary>Pictures alone, standing on the holder's origin and facing the middle of the screen.</summary>
    public static Contestant DrawFox(SceneObject holder, bool isLeft)
    {
        SceneObject facing = holder.AddChild("Facing");
        // A negative width mirrors the skateboard and the fox together, so both sides share one
        // drawing.
        facing.LocalScale = new Vector3(isLeft ? 0.85f : -0.85f, 0.85f, 1);
        facing.AddSprite((isLeft ? Ramp.Teal : Ramp.Pink).Dye(Piece("skateboard"), Ramp.Teal));
        var fox = Contestant.AddFox(facing.AddChild("Fox", 0, 0.24f), CoatOf(isLeft));
        fox.Act(Manner.Shrugging);
        return fox;
    }

    public static void DrawBurr(SceneObject holder, bool isLeft)
    {
        SceneObject ball = holder.AddChild("Burr", 0, 0.72f);
        // Only the spiky picture rolls. The face is a separate sprite on the ball, which does not
        // turn, so it stays upright.
        ball.AddSprite(Piece("burr")).Add(new Motion((it, time) => it.Roll = (isLeft ? -260 : 260) * time));
        ball.AddSprite(Piece("burr-face"), isLeft ? 0.1f : -0.1f).Sways(8, seconds: 0.6f);
    }

    public static SceneObject AddBurr(SceneObject mover, bool isLeft)
    {
        // The name has to contain TriggerMali.Big, because the fox's trigger knows a burr by that
        // text alone.
        SceneObject burr = AddRider(mover, $"{TriggerMali.Big}{SideOf(isLeft)}", isLeft, BurrRadius, centre: 0.6f);
        DrawBurr(burr, isLeft);
        burr.Add(Jumping(burr, new AnimationClip(KontrolaWatchOut.Skok, 0.3f, t => burr.Y = BurrHop * Ease.Arc(t))));
        return burr;
    }

    public static SceneObject AddFox(SceneObject mover, bool isLeft)
    {
        SceneObject fox = AddRider(mover, $"Mali{SideOf(isLeft)}", isLeft, FoxRadius, centre: 0.35f);
        Contestant figure = DrawFox(fox, isLeft);
        ZavrshioSkok landing = fox.Add(new ZavrshioSkok());
        // The tumble hangs on the mover and not on the fox, since the trigger hides the fox at the
        // moment it shows the tumble.
        fox.Add(new TriggerMali { Efekat = AddTumble(mover, isLeft) });
        fox.Add(Jumping(fox, new AnimationClip(KontrolaWatchOut.Skok, JumpSeconds, t =>
            (fox.Y, fox.Roll) = (JumpHeight * Ease.Arc(t), (isLeft ? 22 : -22) * Maths.Wave(t)))
        {
            // Moments are shares of the clip: he stops cheering at 0.8, which is 0.72 seconds in,
            // and the pass ends at 1, when he is down.
            Events =
            [
                (0, () => figure.Act(Manner.Cheering)), (0.8f, () => figure.Act(Manner.Shrugging)), (1, landing.Hop),
            ],
        }));
        return fox;
    }

    private static string SideOf(bool isLeft) => isLeft ? "Levo" : "Desno";

    private static float SeatOf(bool isLeft) => isLeft ? -KontrolaWatchOut.Seat : KontrolaWatchOut.Seat;

    private static SceneObject AddRider(SceneObject mover, string name, bool isLeft, float radius, float centre)
    {
        SceneObject rider = mover.AddChild(name, SeatOf(isLeft), shown: false);
        rider.Add(new Body { IsKinematic = true });
        rider.Add(Collider.Ball(radius, Contact.Trigger)).Offset = new Vector3(0, centre, 0);
        return rider;
    }

    private static Animator Jumping(SceneObject rider, AnimationClip jump) =>
        new Animator(rider).With(new AnimationClip("Ride", 1)).With(jump);

    /// <summary>The fox, knocked head over heels and out of the picture.</summary>
    private static SceneObject AddTumble(SceneObject mover, bool isLeft)
    {
        SceneObject tumble = mover.AddChild("Efekat", SeatOf(isLeft), shown: false);
        tumble.Order = 1;
        // The drawing hangs 0.8 below the pivot, so he spins about his middle; the pivot starts at
        // 0.8, which puts his feet on the ground at first.
        DrawFox(tumble.AddChild("Spin", 0, -0.8f), isLeft).Act(Manner.Sulking);
        float away = isLeft ? -1 : 1;
        // He is thrown back the way he came. The height peaks near 2.58 after 0.44 seconds, is
        // back at 0.8 after 0.89, and goes on falling, as nothing here stops it.
        tumble.Add(new Motion((it, time) => (it.X, it.Y, it.Roll) =
            (SeatOf(isLeft) + away * 1.4f * time, 0.8f + 8 * time - 9 * time * time, -away * 420 * time)));
        return tumble;
    }
}
