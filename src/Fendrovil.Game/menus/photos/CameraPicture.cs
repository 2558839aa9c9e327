namespace Fendrovil.Game.Menus;

/// <summary>What the pet poses before: the camera's live picture if there is one, or else a painting.</summary>
public sealed class CameraPicture(BitmapRenderer SlikaPrava, SceneObject painting) : Component
{
    /// <summary>Anything lower is a camera's stand-in while it wakes up.</summary>
    private const int LowestPicture = 50;

    private ICameraFeed? TeksturaKamera;
    private bool _isMirrored;

    public bool KameraAktivna => TeksturaKamera is not null;

    public void Play(ICameraFeed? feed, CameraInfo camera)
    {
        Stop();
        (TeksturaKamera, _isMirrored) = (feed, camera.FacesPlayer);
        Log.Debug($"{(_isMirrored ? "Prednja" : "Zadnja")} Kamera {camera.Name}, turned by {feed?.Rotation}");
    }

    public void Stop()
    {
        TeksturaKamera?.Dispose();
        TeksturaKamera = null;
        Present(null);
    }

    protected override void OnHide() => Stop();

    protected override void OnFrame()
    {
        if (TeksturaKamera?.Read() is { Height: >= LowestPicture } frame)
        {
            Fit(frame, TeksturaKamera.Rotation);
            Present(frame);
        }
    }

    private void Present(Bitmap? frame)
    {
        SlikaPrava.Bitmap = frame;
        SlikaPrava.Object.IsShown = frame is not null;
        painting.IsShown = frame is null;
    }

    /// <summary>Stands the picture upright, just large enough to cover the screen without being stretched.</summary>
    private void Fit(Bitmap frame, int rotation)
    {
        var size = new Vector2(frame.Width, frame.Height);
        Vector2 cover = Scene.HudCamera.Sight.Size / (rotation is 90 or 270 ? new Vector2(size.Y, size.X) : size);
        SlikaPrava.Size = size * MathF.Max(cover.X, cover.Y);
        SlikaPrava.Object.LocalScale = new Vector3(_isMirrored ? -1 : 1, 1, 1);
        SlikaPrava.Object.Roll = _isMirrored ? rotation : -rotation;
    }
}
