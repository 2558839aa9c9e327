namespace Fendrovil.Game.Rooms;

/// <summary>One of the gym's two clocks: its digits, and a hand that jumps on with each second.</summary>
/// <param name="secondsPerTurn">How long the hand takes to go round. It points straight up at zero.</param>
public sealed class GymClock(Label digits, SceneObject Kazaljka, Func<int, string> format, int secondsPerTurn)
    : Component
{
    private const float JumpSeconds = 0.25f;

    private int _seconds = -1;

    public static string WorkoutText(int seconds) => seconds >= 10 ? $"0:{seconds:00}" : $"{seconds}";

    public static string RestText(int seconds) => $"{seconds / 3600}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    /// <summary>It costs nothing while the time stays the same.</summary>
    public void Show(int seconds)
    {
        if (seconds == _seconds)
        {
            return;
        }

        bool isTick = seconds == _seconds - 1;
        (_seconds, digits.Text) = (seconds, format(seconds));
        StopRoutine(nameof(Tween));
        Point(seconds);
        if (isTick && IsLive)
        {
            StartRoutine(Tween(JumpSeconds, progress => Point(seconds + 1 - Ease.Overshoot(progress))));
        }
    }

    protected override void OnShow() => Point(_seconds);

    private void Point(float seconds) => Kazaljka.Roll = 360 * (seconds % secondsPerTurn) / secondsPerTurn;
}
