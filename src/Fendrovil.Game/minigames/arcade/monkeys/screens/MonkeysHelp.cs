/*
 * Supplies the title, the drawing and the captioned pictures of the how-to. Draw builds the scene
 * once, and the callback given to Moves then animates it from the time alone, apart from
 * wasFlying, which it carries between calls.
 */
namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>The how-to of Banana Toss, with a little cannon that feeds a monkey over and over.</summary>
internal static class MonkeysHelp
{
    private const float CannonX = -0.95f;
    private const float MonkeyX = 1.1f;

    // Moments within one beat of the tapping hand.
    private const float Fired = 0.2f;
    private const float Caught = 0.55f;

    public static HowTo HowTo { get; } = new(
        GameText.MonkeysTitle,
        Draw,
        (KeyCaps.Mouse, GameText.MonkeysFire),
        (Shots.Banana, GameText.MonkeysFeed),
        (Shots.Bomb, GameText.MonkeysBomb));

    private static void Draw(SceneObject window)
    {
        window.AddStretched(Jungle.Piece("sky"), 0, 0, HowTo.Window.X, HowTo.Window.Y);
        window.AddSprite(Jungle.Piece("far"), -0.6f, 0.3f, 0.6f);
        window.AddSprite(Jungle.Piece("log"), 0, -0.85f, 0.8f);
        SceneObject feet = window.AddChild("Monkey", MonkeyX, -0.85f);
        feet.Scale = 0.9f;
        Monkey monkey = feet.Add(new Monkey(feet, blinkSeconds: 2.3f));

        bool wasFlying = false;
        window.AddShot(Shot.Banana).Moves((banana, time) =>
        {
            // The remainder makes each beat run from 0 to 1. The flight fills the part from 0.2 to
            // 0.55, so at 0.375 the banana is halfway.
            float flight = Maths.Progress(Fired, Caught, time / HudBuilder.TapSeconds % 1);
            (banana.X, banana.Y) = (float.Lerp(CannonX + 0.75f, MonkeyX, flight), 0.25f);
            (banana.Roll, banana.Opacity) = (-360 * flight, flight < 1 ? 1 : 0);
            // The flight stays at 1 for the rest of the beat, so wasFlying is needed to play the
            // hit once per beat and not on every frame.
            if (wasFlying && flight == 1)
            {
                monkey.Play(Monkey.Hit);
            }

            wasFlying = flight < 1;
        });
        SceneObject cannon = window.AddSprite(Jungle.Piece("cannon"), CannonX, 0.25f, 0.8f);
        cannon.AddSprite(Jungle.Piece("hub"));
        window.AddTappingHand(-1.35f, -0.25f, 0.6f);
    }
}
