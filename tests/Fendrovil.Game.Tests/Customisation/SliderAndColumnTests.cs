/*
 * Checks two layout helpers in a launched game, ticking by hand so that positions can be compared
 * with worked figures.
 */
using Fendrovil.Game.Customisation;

namespace Fendrovil.Game.Tests.Customisation;

public sealed class SliderAndColumnTests
{
    [Fact]
    public void APictureEasesInFromTheSideAndGoesHomeWhenHidden()
    {
        using GameDriver game = new GameDriver().LaunchToHouse();
        MenjanjeSlika slider = game.Stage.Scene.Add("Picture", 3, 2).Add(new MenjanjeSlika());
        slider.ODLevoNaSredinu();
        game.Tick(2);
        // The picture starts 7.5 left of 100 and each tick leaves 95% of the gap, so two ticks
        // give about 93.23.
        Assert.Equal(100 - 7.5f * 0.95f * 0.95f, slider.Object.X, 0.001f);

        slider.Object.Hide();
        slider.Object.Show();
        game.Tick(2);
        Assert.Equal(new Vector3(3, 2, 0), slider.Object.Position);
    }

    [Fact]
    public void ColumnsSpreadAcrossTheView()
    {
        using GameDriver game = new GameDriver { ScreenSize = new(720, 960) }.LaunchToHouse();
        SceneObject[] columns = [.. Enumerable.Range(0, 4).Select(_ => game.Stage.Scene.Add("Column"))];
        game.Stage.Scene.Add(new SrediKolone(columns));
        game.Tick();
        // The columns lie evenly about x = 100, roughly 2.03 apart.
        Assert.Equal([96.95f, 98.98f, 101.02f, 103.05f], columns.Select(column => MathF.Round(column.X, 2)));
    }
}
