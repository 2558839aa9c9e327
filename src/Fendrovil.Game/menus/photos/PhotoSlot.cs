namespace Fendrovil.Game.Menus;

/// <summary>One of the gallery's two prints: a photo in its own proportions, on paper that is cut to fit it.</summary>
public sealed class PhotoSlot
{
    private const float Height = 6;
    private const float Border = 0.24f;
    private const float Chin = 0.4f;

    /// <summary>The width of the screen that is kept for the arrows.</summary>
    private const float SideRoom = 2.2f;
    private const float LeavingRoll = -14;

    private readonly SceneObject _print;
    private readonly SpriteRenderer _paper;
    private readonly BitmapRenderer _picture;
    private readonly SceneObject _tape;
    private readonly SceneObject _stickers;

    public PhotoSlot(SceneObject parent, string name)
    {
        _print = parent.AddChild(name);
        _paper = _print.AddStretched(PhotosBuilder.Picture("paper"), 0, -Chin / 2, 1, 1).Get<SpriteRenderer>();
        _picture = _print.AddChild("Picture").Add(new BitmapRenderer());
        _tape = _print.AddSprite(PhotosBuilder.Picture("tape"));
        _stickers = _print.AddSprite(PhotosBuilder.Picture("stickers"));
    }

    public int Number { get; private set; }

    private float ScreenWidth => _print.Scene.HudCamera.Sight.Width;

    public void PromeniMaterijal(Photo photo)
    {
        float ratio = (float)photo.Picture.Width / photo.Picture.Height;
        float height = MathF.Min(Height, (ScreenWidth - SideRoom) / ratio);
        Number = photo.Number;
        _picture.Bitmap = photo.Picture;
        _picture.Size = new Vector2(ratio * height, height);
        _paper.Size = _picture.Size + new Vector2(2 * Border, 2 * Border + Chin);
        _tape.Y = height / 2 + Border / 2;
        _stickers.Y = -(height + Border + Chin) / 2 + 0.04f;
    }

    /// <param name="place">0 is in view; -1 and 1 are out of sight to the left and to the right.</param>
    public void MoveTo(float place)
    {
        _print.X = place * ScreenWidth * 1.1f;
        _print.Roll = place * LeavingRoll;
        _print.IsShown = MathF.Abs(place) < 1;
    }
}
