/*
 * Tests the selfie screen: its help, its pause button, moving the pet with fingers or mouse, and
 * photos with a live camera behind him. Open launches with the help already marked as seen, while
 * tests of the first visit launch without that mark. CtrlDrag and SecondFinger feed touches in
 * small steps with ticks between them, because the game reads its input tick by tick. FakeCameras
 * keeps a list of the feeds that are open, and their two-coloured frame shows in the finished
 * photo how it was turned or mirrored.
 */
using Fendrovil.Desktop.Input;
using Fendrovil.Game.Menus;
using Fendrovil.Game.Pet;
using static Fendrovil.Game.Menus.SlikanjeSaKameru;

namespace Fendrovil.Game.Tests;

public sealed class SelfieTests : PhotoTest
{
    private const string Opener = "SlikajSeDugme";
    private const string LivePicture = "SlikaPrava";

    private readonly FakeCameras _cameras = new();

    /// <summary>
    /// Worked out anew at each use, so it follows him as he moves. Keep a copy where the old place
    /// is needed.
    /// </summary>
    private Vector2 Middle => Game.OnScreen(Pet.Zuvik3DModel.Position);

    [Fact]
    public void TheFirstVisitShowsHelpAndHeGoesHomeAsHeCame()
    {
        Launch();
        Matrix4x4 atHome = Pet.Velicina3DModela.World;
        Game.Tap(Opener);
        // The first Back closes only the help and leaves the selfie screen open. The switch button
        // is missing, as this game was given no cameras.
        Game.Back();
        Assert.Equal(
            (false, true, false),
            (Game.IsShown(Help), Game.IsShown(ShutterButton), Game.IsShown(SwitchButton)));
        Game.Tap(PauseButton);
        Assert.Equal((AnimationRow.SecondDance, 0), (Pet.Row, Pet.Animator.Delta));
        CtrlDrag(new Vector2(100, 100));
        Game.Back();
        // The whole matrix is compared, so place, turn and size must all be undone on leaving.
        Assert.Equal(atHome, Pet.Velicina3DModela.World);
        Assert.NotEqual(AnimationRow.SecondDance, Pet.Row);

        Game.Tap(Opener);
        Game.Wait(10);
        // On the second visit the help stays away, and the dance and the pause button are back
        // although the first visit ended paused.
        Assert.Equal((false, true, AnimationRow.SecondDance), (Game.IsShown(Help), Game.IsShown(PauseButton), Pet.Row));
        TakePhoto(ShutterButton);
    }

    /// <summary>
    /// The cases fit a pinned point 135 pixels to the left of the mouse. Going on by 270 gives 405
    /// / 135 = 3, held at 2.5, and by -108 gives 27 / 135 = 0.2, held at 0.6. Going by -135,270
    /// ends 270 straight above the point: twice the distance and a quarter turn.
    /// </summary>
    [Theory]
    [InlineData(270, 0, 2.5f, 0)]
    [InlineData(-108, 0, 0.6f, 0)]
    [InlineData(-135, 270, 2, 90)]
    public void CtrlAndDragScalesHimAndTurnsHimInTheScreensPlane(float x, float y, float scale, float degrees)
    {
        Open();
        Vector2 start = Middle;
        CtrlDrag(new Vector2(x, y));
        // The direction in which his head points on the screen. The angle below is 0 when he is
        // upright and 90 when the head points left.
        Vector2 up = Game.OnScreen(Pet.Zuvik3DModel.ToWorld(Vector3.UnitY * 0.1f)) - Middle;
        Assert.Equal(degrees, float.RadiansToDegrees(MathF.Atan2(-up.X, up.Y)), 2f);
        Assert.Equal(scale, Pet.Velicina3DModela.Scale, 0.01f);
        // Only the first, plain part of the drag may move him, by about its 150 pixels. The part
        // with Ctrl scales and turns him on the spot.
        Assert.InRange(start.X - Middle.X, 130, 160);

        Game.Tap(ResetButton);
        Assert.Equal((start, 1), (Middle, Pet.Velicina3DModela.Scale));
    }

    [Fact]
    public void OnlyAFingerThatLandsOnHimMovesHimAndTwoOnOnePointDoNoHarm()
    {
        Open();
        Game.Press(Middle);
        Game.Move(ResetButton, 0.1f);
        Game.Release();
        Matrix4x4 behindButton = Pet.Velicina3DModela.World;
        // The first start is on the button that now covers him, the second is away from him.
        // Neither finger has hold of him, so a second finger that does land on him must change
        // nothing.
        foreach (Vector2 from in (Vector2[])[Game.PointOn(ResetButton), new(30, 700)])
        {
            Game.Press(from);
            // Leaving the button before letting go keeps this from being a tap on reset, which
            // would move him.
            Game.Move("0.5,0.4", 0.1f);
            SecondFinger(Middle, new Vector2(500, 900));
            Assert.Equal(behindButton, Pet.Velicina3DModela.World);
        }

        Game.Tap(ResetButton);
        Game.Press(Middle);
        // Both fingers start on one point, so the distance between them is 0 and gives no ratio or
        // angle to work from.
        SecondFinger(Middle, Middle + new Vector2(50, 50));
        Assert.Equal((1, Quaternion.Identity), (Pet.Velicina3DModela.Scale, Pet.Zuvik3DModel.Rotation));
    }

    [Fact]
    public void TheCameraFillsThePhotoMirroredWhenItFacesThePlayerAndIsTurnedOffAfter()
    {
        Game.Cameras = _cameras;
        Open();
        // The frame is red on its left. Mirrored, red lies on the right of the photo, and reading
        // from right to left finds it first.
        Assert.Equal("red blue red blue", Corners(TakePhoto(ShutterButton), mirrored: true));
        Assert.Empty(_cameras.Running);

        Game.Back();
        Game.Tap(Opener);
        Game.Until(LivePicture, 1);
        Game.Tap(SwitchButton);
        Game.Until(LivePicture, 1);
        // Just one feed may be open, so switching has to close the front camera before or after it
        // opens the back one.
        Assert.Equal(90, Assert.Single(_cameras.Running).Rotation);
        // The back camera's frame needs a quarter turn, which brings its red left side to the top.
        Assert.Equal("red red blue blue", Corners(TakePhoto(ShutterButton), mirrored: false));
    }

    [Theory]
    [InlineData("AllowDugme", true)]
    [InlineData("RefuseDugme", false)]
    public void TheCameraIsAskedForOnceAndPhotosWorkEitherWay(string answer, bool isLive)
    {
        (Game.Cameras, Game.Host) = (_cameras, HostManner.Asks);
        Launch();
        Game.Tap(Opener);
        Game.Wait(1);
        // No camera may be opened while the question is unanswered.
        Assert.Empty(_cameras.Running);
        Game.Tap(answer);
        Game.Wait(0.5f);
        Game.Tap(Help);
        Game.Wait(0.5f);
        Assert.Equal(isLive, Game.IsShown(LivePicture));
        TakePhoto(ShutterButton);
        Game.Back();
        Game.Tap(Opener);
        Game.Wait(0.5f);
        // The second visit must ask nothing, whichever answer was given on the first.
        Assert.Equal((isLive, null), (Game.IsShown(LivePicture), Game.Game.Prompt));
    }

    /// <summary>In reading order, or from right to left.</summary>
    private static string Corners(Bitmap photo, bool mirrored) => string.Join(' ',
        from y in (int[])[1, photo.Height - 2]
        from x in (int[])(mirrored ? [photo.Width - 2, 1] : [1, photo.Width - 2])
        select photo.Pixels.AsSpan((y * photo.Width + x) * 4, 3) switch
        {
            [> 250, < 5, < 5] => "red",
            [< 5, < 5, > 250] => "blue",
            _ => "other",
        });

    /// <summary>
    /// The mark keeps the help from opening, so the screen can be touched at once.
    /// </summary>
    private void Open()
    {
        Launch(settings => settings.Mark("TutSlikanjeKamerom"));
        Game.Tap(Opener);
        Game.Wait(0.5f);
    }

    /// <summary>Drags him to the left with the mouse, and then goes on by that much with Ctrl held.</summary>
    private void CtrlDrag(Vector2 step)
    {
        var mouse = new MouseFingers(Game.Stage.Input, Game.ScreenSize);
        Vector2 aside = Middle - new Vector2(150, 0);
        // Ctrl goes down at the place the mouse has already reached, so the second finger is there
        // before the movement to be measured begins.
        Action[] moves =
        [
            () => mouse.Press(Middle),
            () => mouse.Move(aside, isPinning: false),
            () => mouse.Move(aside, isPinning: true),
            () => mouse.Move(aside + step, isPinning: true),
            mouse.Release,
        ];
        foreach (Action move in moves)
        {
            move();
            Game.Tick(2);
        }
    }

    /// <summary>
    /// The first finger must already be down. This one lands, moves and lifts, and then the first
    /// is let go as well.
    /// </summary>
    private void SecondFinger(Vector2 from, Vector2 to)
    {
        Game.Stage.Input.TouchDown(1, from);
        Game.Tick(2);
        Game.Stage.Input.TouchMove(1, to);
        Game.Tick(2);
        Game.Stage.Input.TouchUp(1, to);
        Game.Release();
    }

    /// <summary>Stands for cameras that can only be made once the launch has opened its store.</summary>
    /// <summary>A back camera that lies on its side, and an upright front one.</summary>
    private sealed class FakeCameras : ICameras
    {
        /// <summary>
        /// Holds the open feeds only: Open adds one, and disposing it takes it out again.
        /// </summary>
        public List<Feed> Running { get; } = [];

        public IReadOnlyList<CameraInfo> List() => [new("back", FacesPlayer: false), new("front", FacesPlayer: true)];

        public ICameraFeed Open(int index)
        {
            Running.Add(new Feed(index == 0 ? 90 : 0, Running));
            return Running[^1];
        }
    }

    /// <summary>After a few empty reads it gives a picture that is red on the left and blue on the right.</summary>
    private sealed class Feed(int rotation, List<Feed> running) : ICameraFeed
    {
        private readonly Bitmap _frame = new(80, 60);
        private int _reads;

        public int Rotation => rotation;

        public Bitmap? Read()
        {
            // Columns 0 to 39 get the first channel, red, and 40 to 79 the third, blue. The fourth
            // is set everywhere, so the picture is opaque.
            for (int pixel = 0; pixel < _frame.Width * _frame.Height; pixel++)
            {
                int channel = pixel % _frame.Width < _frame.Width / 2 ? 0 : 2;
                _frame.Pixels[pixel * 4 + channel] = _frame.Pixels[pixel * 4 + 3] = byte.MaxValue;
            }

            // Three reads give null and the fourth gives the frame, so the screen has to manage
            // without a picture at first.
            return ++_reads > 3 ? _frame : null;
        }

        public void Dispose() => running.Remove(this);
    }
}
