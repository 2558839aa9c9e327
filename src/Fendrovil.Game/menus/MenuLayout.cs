namespace Fendrovil.Game.Menus;

/// <summary>The pieces that the menus are made of: the heading, the scrolling list and its rows.</summary>
public static class MenuLayout
{
    public const float RowWidth = 5;
    public const float RowHeight = 1.08f;
    public const float RowPitch = 1.15f;

    private const float Top = 3.66f;
    private const float Bottom = -5;
    private const float BottomMargin = 0.15f;

    private static readonly TextStyle RowStyle = Lettering.Heading with { Size = 28, Align = TextAlign.Left };

    public static Sprite Picture(string name) => Sprite.Load($"menus/{name}");

    /// <summary>A screen with its wallpaper, title and close button.</summary>
    public static SceneObject AddMenu(
        this House house, FullScreen which, string name, Ramp ramp, UiText title, string closeButton)
    {
        SceneObject screen = house.AddScreen(which, name);
        screen.AddWallpaper(ramp);
        SceneObject heading = screen.AddChild("Heading");
        heading.Order = 1;
        heading.AddTitle(0, 4.3f).Says(title);
        heading.AddRightEdge().AddCloseButton(closeButton, -0.47f, 4.45f);
        SceneObject stars = heading.AddLeftEdge();
        stars.AddSprite(Icons.Star, 0.55f, 4.47f, 0.85f).Sways(12, seconds: 3);
        stars.AddSprite(Icons.Star, 0.28f, 4.08f, 0.38f).Pulses(0.2f, seconds: 1.7f);
        return screen;
    }

    /// <summary>Lets the list scroll just far enough to show what ends at that height.</summary>
    public static void EndAt(this ScrollingList list, float y) =>
        list.granicaGore = MathF.Max(0, Bottom + BottomMargin - y);

    extension(SceneObject parent)
    {
        /// <summary>A list that fills the screen below a height. Its rows are added to its object.</summary>
        public ScrollingList AddList(float top = Top)
        {
            SceneObject window = parent.AddChild("Window");
            window.Clip = new Rect(-Widgets.Everywhere.X / 2, Bottom, Widgets.Everywhere.X, top - Bottom);
            parent.AddStretched(Picture("rail"), 0, top, Widgets.Everywhere.X, Picture("rail").Bounds.Height);
            return window.AddChild("sliderHolder").Add(new ScrollingList());
        }

        /// <summary>A wide button with a picture and a caption.</summary>
        /// <param name="spare">The room to leave at its right end.</param>
        public Button AddRow(string name, float y, Sprite? picture, UiText caption, float spare = 0.8f)
        {
            const float CaptionLeft = -1.35f;
            float captionWidth = RowWidth / 2 - spare - CaptionLeft;
            Button row = parent.AddButton(name, 0, y, RowWidth, RowHeight);
            row.Face.AddCard(0, 0, RowWidth, RowHeight);
            row.Face.AddLabel(RowStyle, CaptionLeft + captionWidth / 2, 0.05f, captionWidth, 0.78f).Says(caption);
            if (picture is not null)
            {
                row.Face.AddRowPicture(picture);
            }

            return row;
        }

        /// <summary>A row with an arrow, for what opens something else.</summary>
        public Button AddLinkRow(string name, float y, Sprite? picture, UiText caption, float spare = 0.8f)
        {
            Button row = parent.AddRow(name, y, picture, caption, spare);
            row.Face.AddSprite(Ramp.Orange.Dye(Icons.Arrow, Ramp.Sky), 2.08f, 0.05f, 0.7f);
            return row;
        }

        public SceneObject AddRowPicture(Sprite picture) => parent.AddFitted(picture, -1.92f, 0.05f, 0.8f);

        /// <summary>A sprite scaled so that its longer side has that size.</summary>
        public SceneObject AddFitted(Sprite sprite, float x, float y, float size) =>
            parent.AddSprite(sprite, x, y, size / MathF.Max(sprite.Bounds.Width, sprite.Bounds.Height));
    }
}
