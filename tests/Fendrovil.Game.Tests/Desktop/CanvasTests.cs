/*
 * Renders small scenes off screen and compares pixels, draw calls and allocated bytes. Draw takes
 * a still photograph for the pixel tests, while the tests of live frames call BeginFrame,
 * BeginView and EndFrame themselves. A live frame may leave out pictures that are not ready, so
 * those tests repeat it until IsComplete is true before they measure.
 */
using Fendrovil.Art;
using Fendrovil.Art.Modelling;
using Fendrovil.Desktop.Pictures;
using Fendrovil.Desktop.Platform;
using Fendrovil.Desktop.Rendering;

namespace Fendrovil.Game.Tests;

/// <summary>Draws with the real renderer, on a screen of 96 by 96 pixels that shows one unit.</summary>
public sealed class CanvasTests
{
    private const int Side = 96;
    /// <summary>
    /// Written as 0xRRGGBB, the form in which ColoursAt returns a pixel.
    /// </summary>
    private const int Red = 0xFF0000, Green = 0x00FF00, Blue = 0x0000FF, Backdrop = 0x202020;

    private static readonly Rect Screen = Rect.Around(default, Vector2.One);
    private static readonly Mesh Square = Primitives.Panel(Vector3.Zero, 0.5f, 0.5f);
    /// <summary>
    /// One unit fills the 96 pixels, with the origin in the middle. The projection is left-handed,
    /// so a smaller z is nearer.
    /// </summary>
    private static readonly View Flat = new(
        Matrix4x4.CreateOrthographicLeftHanded(1, 1, -5, 5), default, Rect.Unit, Backdrop, Colour.White, Seconds: 0);

    [Fact]
    public void ViewsLayerAndOnlyOpaquePartsHideWhatIsBehindThem()
    {
        Bitmap picture = Draw(canvas =>
        {
            canvas.Draw(Plain(Blue, new Rect(-0.5f, 0, 1, 0.5f)));
            canvas.BeginView(Flat with { Background = null });
            // Mirroring reverses the winding of the square, which must be drawn all the same.
            var mirror = Matrix4x4.CreateScale(-1, 1, 1);
            canvas.Draw(new PartDraw(Square, Materials.Luminous, Matrix4x4.Identity, mirror, Red));
            canvas.Draw(Plain(Green, new Rect(0, -0.5f, 0.5f, 1), z: 1));
            // A new view without a background keeps the picture but not its depth, so the white
            // sprite at z 2 still covers the red square at z 0.
            canvas.BeginView(Flat with { Background = null });
            // The clip is in shares of the view, measured from the bottom left.
            canvas.Clip(new Rect(0, 0, 0.5f, 0.4f));
            canvas.Draw(Plain(0xFFFFFF, Screen, z: 2));
        });

        // At (60, 40) the opaque red hides the green behind it, but at (90, 40) green covers the
        // blue sprite of the earlier view. Pixel (5, 52) is about 0.46 up from the bottom, just
        // above the clip's 0.4, so the backdrop stays.
        Assert.Equal(
            [Blue, Red, Green, 0xFFFFFF, Backdrop],
            ColoursAt(picture, (5, 5), (60, 40), (90, 40), (40, 65), (5, 52)));
    }

    /// <summary>
    /// The expected colours go clockwise from the top left quarter, and each is sampled at its
    /// centre. A clockwise fill starts at the top: 0.8 reaches 288 degrees, short of the top left
    /// sample at 315.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Right, 0.5f, Red, Backdrop, Backdrop, Red)]
    [InlineData(FillDirection.Up, 0.5f, Backdrop, Backdrop, Red, Red)]
    [InlineData(FillDirection.Clockwise, 0.25f, Backdrop, Red, Backdrop, Backdrop)]
    [InlineData(FillDirection.Clockwise, 0.8f, Backdrop, Red, Red, Red)]
    [InlineData(FillDirection.Right, 0, Backdrop, Backdrop, Backdrop, Backdrop)]
    public void AFillShowsItsShare(FillDirection direction, float fill, params int[] quartersFromTopLeft)
    {
        Bitmap picture = Draw(canvas =>
            canvas.Draw(Plain(Red, Screen) with { Fill = fill, FillDirection = direction }));
        Assert.Equal(quartersFromTopLeft, ColoursAt(picture, (24, 24), (72, 24), (72, 72), (24, 72)));
    }

    [Fact]
    public void BordersKeepTheirSizeAndTheirPlace()
    {
        Sprite framed = Drawing(
            """viewBox="0 0 24 24" data-slice="8 8 8 8" """,
            """<path d="M0 0H24V24H0Z" fill="#00FF00"/><path d="M0 0H8V8H0Z" fill="#FF0000"/>""");
        Bitmap picture = Draw(canvas => canvas.Draw(new SpriteDraw(framed, Screen, Matrix4x4.Identity, Colour.White)));
        // Were the whole drawing stretched from 24 to 96, its red corner would be 32 pixels wide
        // and (20, 4) would be red.
        Assert.Equal([Red, Red, Green, Green], ColoursAt(picture, (0, 0), (6, 6), (20, 4), (95, 95)));
    }

    [Fact]
    public void PicturesStayRightWhenTheAtlasOverflowsInMidFrame()
    {
        Bitmap picture = Draw(canvas =>
        {
            for (int column = 0; column < Side; column += 2)
            {
                Sprite large = Drawing(
                    """viewBox="0 0 480 480" """, $"""<path d="M0 0H480V480H0Z" fill="#{column:X6}"/>""");
                // Each picture covers everything from its column to the right edge, so the next
                // one leaves only a stripe two pixels wide of it. A picture lost or mixed up on
                // the way shows as a wrong stripe.
                canvas.Clip(new Rect((float)column / Side, 0, 1, 1));
                canvas.Draw(new SpriteDraw(large, new Rect(-0.5f, -0.5f, 5, 5), Matrix4x4.Identity, Colour.White));
            }
        });

        // Clearing the lowest bit gives the even column that painted the pixel: x = 5 expects
        // colour 4.
        Assert.All(Enumerable.Range(0, Side), x => Assert.Equal([x & ~1], ColoursAt(picture, (x, Side - 1))));
    }

    [Fact]
    public void ALargePictureReachesTheCardWithoutABufferOnTheHeap()
    {
        // Drawn eight times its size, it has a texture of its own, and the largest raster that a sprite may have.
        const float Magnified = 8;
        Sprite strip = Drawing("""viewBox="-200 -20 400 40" """, """<path d="M-200 -20H200V20H-200Z"/>""");
        Rect area = Rect.Around(default, strip.Bounds.Size * Magnified);
        View wide = Flat with { ViewProjection = Matrix4x4.CreateOrthographicLeftHanded(10, 10, -5, 5) };
        (bool isShown, long allocated) = OffscreenDisplay.Use(canvas =>
        {
            canvas.Resize(960, 960);
            // Read after the resize, so that its cost is not counted. The counter covers this
            // thread alone.
            long before = GC.GetAllocatedBytesForCurrentThread();
            bool isShown = SpinWait.SpinUntil(
                () =>
                {
                    canvas.BeginFrame();
                    canvas.BeginView(wide);
                    canvas.Draw(new SpriteDraw(strip, area, Matrix4x4.Identity, Colour.White));
                    canvas.EndFrame();
                    return canvas.IsComplete;
                },
                TimeSpan.FromMinutes(1));
            return (isShown, GC.GetAllocatedBytesForCurrentThread() - before);
        });

        Assert.True(isShown);
        // The bound is above zero because the number of frames tried depends on how soon the
        // picture is ready.
        Assert.InRange(allocated, 0, 1_000_000);
    }

    [Fact]
    public void TallPicturesLeaveRoomOnTheAtlasForTheRest()
    {
        // On shelves these three would need more than the page's height, so every frame would wipe it and unpack
        // each of them again.
        Sprite[] tall = [.. new[] { 1000, 640, 400 }.Select(height => Drawing(
            $"""viewBox="0 0 200 {height}" """, $"""<path d="M0 0H200V{height}H0Z" fill="#{height:X6}"/>"""))];
        long bytes = OffscreenDisplay.Use(canvas =>
        {
            canvas.Resize(960, 960);
            Assert.True(SpinWait.SpinUntil(() => Frame(canvas), TimeSpan.FromMinutes(1)));
            // Measured only after a complete frame, when the pictures have been unpacked once and
            // need no more work.
            return Allocation.OnceSteady(() => Frame(canvas));
        });

        Assert.Equal(0, bytes);

        bool Frame(GlCanvas canvas)
        {
            canvas.BeginFrame();
            canvas.BeginView(Flat with { ViewProjection = Matrix4x4.CreateOrthographicLeftHanded(10, 10, -5, 5) });
            for (int i = 0; i < tall.Length; i++)
            {
                // Puts the three pictures at x = -3, 0 and 3, all within the ten units of the
                // view.
                var beside = Matrix4x4.CreateTranslation((3 * i) - 3, 0, 0);
                canvas.Draw(new SpriteDraw(tall[i], tall[i].Bounds, beside, Colour.White));
            }

            canvas.EndFrame();
            return canvas.IsComplete;
        }
    }

    [Fact]
    public void ASteadyLiveFrameSharesOneCallAndAllocatesNothing()
    {
        // Widths run from 10 to 39, which makes thirty different pictures; 300 draws use each of
        // them ten times.
        Sprite[] sprites = [.. Enumerable.Range(10, 30).Select(side => Drawing($"""viewBox="0 0 {side} 20" """, ""))];
        var label = new TextBlock("1280", new TextStyle(20, Colour.White), new Vector2(Side));
        var part = new PartDraw(Square, Materials.Painted, Matrix4x4.Identity, Matrix4x4.Identity, Colour.White);
        (int calls, long bytes) = OffscreenDisplay.Use(canvas =>
        {
            canvas.Resize(Side, Side);
            // The first frame must come back incomplete, which shows that it does not wait for its
            // pictures.
            Assert.False(Frame(canvas));
            Assert.True(SpinWait.SpinUntil(() => Frame(canvas), TimeSpan.FromMinutes(1)));
            long bytes = Allocation.OnceSteady(() => Frame(canvas));
            return (canvas.DrawCalls, bytes);
        });

        Assert.Equal((1, 0), (calls, bytes));

        bool Frame(GlCanvas canvas)
        {
            canvas.BeginFrame();
            canvas.BeginView(Flat with { ViewProjection = Matrix4x4.CreateOrthographicLeftHanded(10, 10, -5, 5) });
            canvas.Draw(part);
            for (int i = 0; i < 300; i++)
            {
                Sprite sprite = sprites[i % sprites.Length];
                // Nine glowing sprites come before the plain ones, and labels in between, so
                // neither change may split the single draw call.
                canvas.Draw(new SpriteDraw(sprite, sprite.Bounds, Matrix4x4.Identity, Colour.White) { Glows = i < 9 });
                canvas.Draw(label, Matrix4x4.Identity, Colour.White);
            }

            canvas.EndFrame();
            return canvas.IsComplete;
        }
    }

    [Fact]
    public void PartsThatStandStillAreNotDrawnAgainAndLeaveNoStalePicture()
    {
        // The ball lies behind the wall and sticks out from x = 0.25 to 0.45; in the second row it
        // moves in front.
        PartDraw wall = At(Red, 0, z: 0), ball = At(Green, 0.2f, z: 1);
        View dusk = Flat with { Background = Blue };
        (View View, PartDraw[] Parts, int Calls)[] frames =
        [
            (Flat, [wall, ball], 2),
            (Flat, [wall, At(Green, 0.1f, z: -1)], 2),
            (Flat, [wall, ball], 1),
            (Flat, [wall with { Tint = Blue }, ball], 2),
            (Flat, [ball], 0),
            (dusk, [ball], 1),
            (dusk, [ball], 1),
            (dusk, [wall], 1),
        ];
        // The rows share a canvas and depend on their order: the lone ball needs no call in the
        // fifth row because of what earlier frames left, but one when the background changes.
        Assert.All(frames, frame =>
        {
            (Bitmap live, int calls) = OffscreenDisplay.Use(canvas =>
            {
                canvas.Resize(Side, Side);
                canvas.BeginFrame();
                Paint(canvas);
                canvas.EndFrame();
                return (canvas.Read(), canvas.DrawCalls);
            });
            // The photograph of the same scene is the reference, so anything stale in the live
            // frame shows as a difference.
            Assert.Equal(Draw(Paint).Pixels, live.Pixels);
            Assert.Equal(frame.Calls, calls);

            void Paint(ICanvas canvas)
            {
                canvas.BeginView(frame.View);
                Array.ForEach(frame.Parts, part => canvas.Draw(part));
            }
        });

        static PartDraw At(Colour colour, float x, float z) =>
            new(Square, Materials.Luminous, Matrix4x4.Identity, Matrix4x4.CreateTranslation(x, 0, z), colour);
    }

    [Fact]
    public void ABrokenDrawingIsReportedByName()
    {
        // The unclosed element is not valid XML. The markup is handed over as a function, so the
        // fault appears on drawing and not here.
        Sprite broken = Drawing("""viewBox="0 0 9 9" """, "<g>");
        InvalidDataException fault = Assert.Throws<InvalidDataException>(() =>
            Draw(canvas => canvas.Draw(new SpriteDraw(broken, Screen, Matrix4x4.Identity, Colour.White))));
        Assert.Contains(broken.Name, fault.Message);
    }

    [Fact]
    public void APhotoSurvivesItsFileAndIsRedrawnWhenItChanges()
    {
        Bitmap taken = Draw(canvas => canvas.Draw(Plain(Red, new Rect(-0.5f, 0, 0.5f, 0.5f))));
        byte[] file = Png.Encode(taken);
        Bitmap photo = Png.Decode(file)!;
        Assert.Equal(taken.Pixels, Show(photo).Pixels);

        (photo.Pixels[0], photo.Version) = (0, 1);
        // Clearing the first byte turns the top left pixel from 0xFF0000 to 0; the changed Version
        // is what tells the canvas to take the pixels again.
        Assert.Equal([0], ColoursAt(Show(photo), (0, 0)));
        // Half a file and an empty one must give null, not an exception.
        Assert.Null(Png.Decode(file[..(file.Length / 2)]));
        Assert.Null(Png.Decode([]));

        static Bitmap Show(Bitmap photo) =>
            Draw(canvas => canvas.Draw(photo, Screen, Matrix4x4.Identity, Colour.White));
    }

    private static Sprite Drawing(string attributes, string shapes) =>
        new("test drawing", () => $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{shapes}</svg>""");

    private static SpriteDraw Plain(Colour colour, Rect area, float z = 0) =>
        new(Sprite.Blank, area, Matrix4x4.CreateTranslation(0, 0, z), colour);

    /// <summary>
    /// Opens the Flat view first, so that callers can draw at once or layer further views on it.
    /// </summary>
    private static Bitmap Draw(Action<ICanvas> draw) => OffscreenDisplay.Use(gl =>
        gl.Photograph(Side, Side, naturalScale: 1, draw: canvas =>
        {
            canvas.BeginView(Flat);
            draw(canvas);
        }));

    /// <summary>
    /// Pixels take four bytes each, in rows from the top: at a width of 96, point (1, 2) starts at
    /// byte 772. The fourth byte is ignored.
    /// </summary>
    private static int[] ColoursAt(Bitmap picture, params (int X, int Y)[] fromTopLeft) =>
    [
        .. fromTopLeft.Select(point => (point.Y * picture.Width + point.X) * 4)
            .Select(at => (picture.Pixels[at] << 16) | (picture.Pixels[at + 1] << 8) | picture.Pixels[at + 2]),
    ];
}
