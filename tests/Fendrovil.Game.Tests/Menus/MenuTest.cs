using Fendrovil.Art.Audio;

namespace Fendrovil.Game.Tests.Menus;

/// <summary>What the tests of the menus share: a game, and a finger that scrolls to a row before it taps it.</summary>
public abstract class MenuTest(bool isTestMode = false) : IDisposable
{
    protected GameDriver Game { get; } = new() { IsTestMode = isTestMode };

    protected float Scrolled => Game.Stage.Find("sliderHolder")!.Y;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Taps each in turn, and leaves time for a delayed click.</summary>
    protected void Click(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            for (int drags = 0; drags < 3 && Game.FindPointOn(button) is null; drags++)
            {
                Drag(Math.Clamp(-Game.Stage.Find(button)!.Position.Y, -3.5f, 8));
            }

            Game.Tap(button);
            Game.Wait(0.2f);
        }
    }

    /// <summary>Drags upwards by so many units, and holds still before letting go.</summary>
    protected void Drag(float distance)
    {
        var from = new Vector2(4, distance > 0 ? 40 : 600);
        Game.Press(from);
        Game.Move(from + Vector2.UnitY * distance * Sprite.PixelsPerUnit, 0.2f);
        Game.Wait(0.4f);
        Game.Release();
    }

    protected int TimesHeard(Sfx sound) => Game.Sounds.Count(heard => heard == SoundTable.Get(sound));
}
