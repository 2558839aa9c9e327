namespace Fendrovil.Game.Shell;

/// <summary>
/// Builds the pictures, labels and panels that every screen is made of. Places and sizes are in world units.
/// </summary>
public static class Widgets
{
    /// <summary>The width of a 9:16 screen; the height is always 10.</summary>
    public const float ScreenWidth = 5.625f;

    /// <summary>Covers the screen at any proportions.</summary>
    public static readonly Vector2 Everywhere = new(30, 10.2f);

    private static readonly Colour Dusk = new Colour(0x24 / 255f, 0x12 / 255f, 0x4F / 255f, 0.78f);

    extension(SceneObject parent)
    {
        public SceneObject AddSprite(Sprite sprite, float x = 0, float y = 0, float scale = 1, string? name = null)
        {
            SceneObject picture = parent.AddChild(name ?? sprite.Name, x, y);
            picture.Scale = scale;
            picture.Add(new SpriteRenderer(sprite));
            return picture;
        }

        /// <summary>A sprite scaled so that its longer side has the given length.</summary>
        public SceneObject AddFitted(Sprite sprite, float x, float y, float size) =>
            parent.AddSprite(sprite, x, y, size / MathF.Max(sprite.Bounds.Width, sprite.Bounds.Height));

        /// <summary>A sprite stretched to a size, with the borders of its <c>data-slice</c> kept as they are.</summary>
        public SceneObject AddStretched(Sprite sprite, float x, float y, float width, float height, Colour? tint = null)
        {
            SceneObject picture = parent.AddChild(sprite.Name, x, y);
            picture.Add(new SpriteRenderer(sprite) { Size = new Vector2(width, height), Tint = tint ?? Colour.White });
            return picture;
        }

        public Label AddLabel(TextStyle style, float x, float y, float width, float height, string name = "Label") =>
            parent.AddChild(name, x, y).Add(new Label(style, new Vector2(width, height)));

        /// <summary>Cream paper in a coloured frame, for dialogs and menus.</summary>
        public SceneObject AddPanel(float x, float y, float width, float height, Ramp? frame = null) =>
            parent.AddStretched((frame ?? Ramp.Teal).Dye(Piece("panel"), Ramp.Teal), x, y, width, height);

        /// <summary>
        /// A smaller slab with a lip, cream unless a ramp is given: a row of a list, a counter, a tile.
        /// </summary>
        public SceneObject AddCard(float x, float y, float width, float height, Ramp? ramp = null) =>
            parent.AddStretched((ramp ?? Ramp.Cream).Dye(Piece("card"), Ramp.Cream), x, y, width, height);

        /// <summary>The orange ribbon that heads a screen or a dialog.</summary>
        public Label AddTitle(float x, float y, float scale = 1.15f) =>
            parent.AddSprite(Piece("ribbon"), x, y, scale)
                .AddLabel(Lettering.Outlined(32, Ramp.Orange), 0, 0.07f, 2.4f, 0.6f);

        /// <summary>A red disc with a count. Its child 0 is the disc and its child 1 the label.</summary>
        public SceneObject AddBadge(float x, float y, string name = "Badge")
        {
            SceneObject badge = parent.AddChild(name, x, y);
            badge.AddSprite(Piece("badge"));
            badge.AddLabel(new TextStyle(19, Colour.White) { Wraps = false }, 0, 0, 0.28f, 0.3f);
            return badge;
        }

        /// <summary>Dims what is behind, and keeps it from being pressed.</summary>
        public SceneObject AddBackdrop(string name = "Backdrop", Colour? colour = null)
        {
            SceneObject backdrop = parent.AddStretched(Sprite.Blank, 0, 0, Everywhere.X, Everywhere.Y, colour ?? Dusk);
            backdrop.Name = name;
            backdrop.Add(Collider.Box(Everywhere.X, Everywhere.Y));
            return backdrop;
        }

        /// <summary>The background of a whole screen: sun rays and paw prints in one of the palette's hues.</summary>
        /// <param name="picture">Another design, drawn in violet.</param>
        public SceneObject AddWallpaper(Ramp ramp, Sprite? picture = null)
        {
            SceneObject wallpaper = parent.AddSprite(ramp.Dye(picture ?? Piece("wallpaper"), Ramp.Violet));
            wallpaper.LocalScale = new Vector3(MathF.Max(1, parent.Scene.HudCamera.Aspect / 0.75f), 1, 1);
            return wallpaper;
        }

        /// <summary>A holder that stays on the screen's left edge, whatever its proportions.</summary>
        public SceneObject AddLeftEdge() => parent.AddChild("LeftEdge").Add(new zalepiLevo()).Object;

        public SceneObject AddRightEdge() => parent.AddChild("RightEdge").Add(new zalepiDesno()).Object;

        /// <summary>
        /// A dialog's frame: a backdrop, and a panel that pops in with a title and, if named, a close button. What goes
        /// into the dialog is added to the returned object, about the panel's centre.
        /// </summary>
        public SceneObject AddDialogFrame(out Label title, float height, string? closeButton, float y = -0.3f)
        {
            const float Width = 4.7f;
            parent.AddBackdrop().FadesIn();
            SceneObject frame = parent.AddChild("Frame", 0, y).PopsIn();
            frame.AddPanel(0, 0, Width, height);
            title = frame.AddTitle(0, height / 2 - 0.15f);
            if (closeButton is not null)
            {
                frame.AddCloseButton(closeButton, Width / 2 - 0.15f, height / 2 - 0.15f);
            }

            return frame;
        }

        /// <summary>
        /// A slowly turning sunburst with twinkling sparkles, to put behind a prize or an illustration.
        /// </summary>
        public SceneObject AddSpotlight(float x, float y, float scale = 1)
        {
            SceneObject spotlight = parent.AddChild("Spotlight", x, y);
            spotlight.Scale = scale;
            spotlight.AddSprite(Piece("medallion")).Spins(-12);
            spotlight.AddSprite(Icons.Sparkle, -1.4f, 0.6f, 0.8f).Pulses(0.3f, seconds: 1.3f);
            spotlight.AddSprite(Icons.Sparkle, 1.45f, 0.15f).Pulses(0.3f, seconds: 1.7f);
            spotlight.AddSprite(Icons.Sparkle, 1.25f, 0.85f, 0.5f).Pulses(0.4f, seconds: 1.1f);
            spotlight.AddSprite(Icons.Sparkle, -1.5f, -0.55f, 0.5f).Pulses(0.4f, seconds: 1.5f);
            return spotlight;
        }
    }

    extension(Label label)
    {
        public Label Says(UiText entry) => label.Says(TextSet.Interfejs, (int)entry);

        public Label Says(GameText entry) => label.Says(TextSet.MiniIgrice, (int)entry);

        public Label Says(TextSet set, int number) => label.Object.Add(new LocalisedText(label, set, number)).Label;
    }

    /// <summary>Flips it from left to right, about its pivot.</summary>
    public static SceneObject Mirrored(this SceneObject thing)
    {
        thing.LocalScale *= new Vector3(-1, 1, 1);
        return thing;
    }

    /// <summary>Shows a badge with a count, or hides it when there is nothing to count.</summary>
    public static void ShowCount(this SceneObject badge, int count)
    {
        badge.IsShown = count > 0;
        badge.Children[1].Get<Label>().ShowNumber(count);
    }

    internal static Sprite Piece(string name) => Sprite.Load($"interface/{name}");
}
