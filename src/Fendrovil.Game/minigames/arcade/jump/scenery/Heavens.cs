/*
 * Paints the sky from the camera's height alone. HourAt blends the two entries of Hours around
 * that height, and OnAnimate hands the result to the background, haze, sun and clouds, then fades
 * the aurora and the day's and night's things. No state is carried from one pass to the next, so
 * the same height gives the same sky.
 */
namespace Fendrovil.Game.Minigames.Jump;

/// <summary>Turns the day as the pet climbs: from morning over the hills, through sunset, to the stars.</summary>
public sealed class Heavens : Component
{
    /// <summary>
    /// Must stay in rising order of height, as HourAt searches from the front and blends
    /// neighbours.
    /// </summary>
    private static readonly Hour[] Hours =
    [
        new(0, Zenith: 0x3A9CF0, Horizon: 0xE6F7F0, Clouds: 0xFFFFFF, SunY: 2.9f),
        new(60, Zenith: 0x2F8FEA, Horizon: 0xB5E6FF, Clouds: 0xFFFFFF, SunY: 2.6f),
        new(140, Zenith: 0x4590E6, Horizon: 0xD8F4FF, Clouds: 0xFFF8EA, SunY: 1.2f),
        new(210, Zenith: 0x7A74DC, Horizon: 0xFFC070, Clouds: 0xFFD9C4, SunY: -1.6f),
        new(275, Zenith: 0x6248BC, Horizon: 0xFF8484, Clouds: 0xFFAEC4, SunY: -4),
        new(340, Zenith: 0x2B2170, Horizon: 0x9A55AC, Clouds: 0x9C7FD0, SunY: -8),
        new(420, Zenith: 0x141044, Horizon: 0x3D2F8F, Clouds: 0x5A4FA8, SunY: -8),
        new(700, Zenith: 0x0C0E34, Horizon: 0x1A4A7A, Clouds: 0x3C5A96, SunY: -8),
    ];

    private static readonly (float From, float To) Nightfall = (285, 370);
    private static readonly (float From, float To) AuroraRises = (480, 640);

    public required SpriteRenderer Haze { get; init; }

    public required SceneObject Sun { get; init; }

    public required SceneObject Aurora { get; init; }

    /// <summary>
    /// SceneryBuilder fills this and the day's and night's lists after the component is made.
    /// </summary>
    public List<SpriteRenderer> Clouds { get; } = [];

    public List<SceneObject> ByDay { get; } = [];

    public List<SceneObject> ByNight { get; } = [];

    protected override void OnAnimate()
    {
        float height = Scene.MainCamera.Object.Y;
        Hour now = HourAt(height);
        (Scene.MainCamera.Background, Haze.Tint, Sun.Y) = (now.Zenith, now.Horizon, now.SunY);
        Aurora.Opacity = Maths.Progress(AuroraRises.From, AuroraRises.To, height);
        foreach (SpriteRenderer cloud in Clouds)
        {
            cloud.Tint = now.Clouds;
        }

        // The day's things have gone before the night's come, since they share their places.
        float night = Maths.Progress(Nightfall.From, Nightfall.To, height);
        // The range runs backwards: a night of 0 gives full opacity, 0.2 gives half and 0.4 gives
        // none. The night's things start from 0.4, so the change falls at 285 + 0.4 * 85 = 319.
        Fade(ByDay, Maths.Progress(0.4f, 0, night));
        Fade(ByNight, Maths.Progress(0.4f, 1, night));
    }

    private static void Fade(List<SceneObject> things, float opacity)
    {
        foreach (SceneObject thing in things)
        {
            thing.Opacity = opacity;
        }
    }

    private static Hour HourAt(float height)
    {
        int next = 1;
        // Stops at the last entry, so a greater height still has a pair to blend. Height 250
        // passes 60, 140 and 210 and stops at 275, which makes t 40 / 65, about 0.62.
        while (next < Hours.Length - 1 && Hours[next].Height < height)
        {
            next++;
        }

        (Hour from, Hour to) = (Hours[next - 1], Hours[next]);
        float t = Maths.Progress(from.Height, to.Height, height);
        return new Hour(
            height,
            Colour.Lerp(from.Zenith, to.Zenith, t),
            Colour.Lerp(from.Horizon, to.Horizon, t),
            Colour.Lerp(from.Clouds, to.Clouds, t),
            float.Lerp(from.SunY, to.SunY, t));
    }

    private readonly record struct Hour(float Height, Colour Zenith, Colour Horizon, Colour Clouds, float SunY);
}
