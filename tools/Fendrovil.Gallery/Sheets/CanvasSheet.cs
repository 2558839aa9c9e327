/*
 * Exercises text and sprite drawing on a flat camera, without the fox or a room. One card sprite,
 * stretched to a wide area, lies behind a series of texts and then shows the partial fills; its
 * natural square shape shows the clockwise fill and the turned, glowing one. Every tile is made by
 * Flat, which draws the sprite first and the text over it.
 */
using Fendrovil.Art;

namespace Fendrovil.Gallery.Sheets;

/// <summary>Flat things on the canvas: every script's lettering, and each way of laying a sprite.</summary>
public sealed class CanvasSheet : Sheet
{
    /// <summary>
    /// The room for each text, in pixels. Static fields are set in the order they are written, so
    /// this and the two styles below must stay above the table that uses the styles.
    /// </summary>
    private static readonly Vector2 Box = new(230, 110);
    private static readonly TextStyle Body = new(24, Ramp.Cocoa.Base);
    private static readonly TextStyle Title = new(36, Colour.White) { Outline = Ramp.Orange.Outline };
    /// <summary>
    /// The corner dot shows which way up the card is and whether its corners keep their shape when
    /// the card is stretched.
    /// </summary>
    private static readonly Sprite Card = new("card", () =>
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-48 -48 96 96" data-slice="30 30 30 30">
          <rect x="-44" y="-44" width="88" height="88" rx="24" fill="#FFF1D6" stroke="#1E9C96" stroke-width="6"/>
          <circle cx="-27" cy="-27" r="6" fill="#FF8A2E"/>
        </svg>
        """);

    /// <summary>
    /// The zero-width spaces in the Thai text mark where a line may break, as the script puts no
    /// spaces between words.
    /// </summary>
    private static readonly (string Caption, string Text, TextStyle Style)[] Texts =
    [
        ("title", "So sleepy!", Title),
        ("wrapped", "Your fox is too tired to play. A potion will wake it right up!", Body),
        ("one long word", "Geschwindigkeitsrekord geschafft", Title),
        ("Cyrillic, right", "Твоя лиса слишком устала", Body with { Align = TextAlign.Right }),
        ("Vietnamese", "Cáo của bạn mệt rồi", Title),
        ("Arabic, start", "ثعلبك متعب جدًا. اشترِ 3 جرعات من Fendrovil!", Body with { Align = TextAlign.Start }),
        ("Arabic title", "ألعاب صغيرة", Title),
        ("Thai", "สุนัขจิ้งจอก\u200Bของ\u200Bคุณ\u200Bเหนื่อย\u200Bเกินไป\u200Bที่\u200Bจะ\u200Bเล่น", Body),
        ("Chinese", "你的小狐狸太累了，喝一瓶药水吧！", Body),
        ("two lines", "Level\n12", Title),
    ];

    public override (int Width, int Height) TileSize => (270, 150);

    public override int Columns => 5;

    public override IEnumerable<Tile> Tiles()
    {
        // The card is 30 pixels larger than the text box each way: 260 by 140, just inside the 270
        // by 150 tile.
        Rect area = Rect.Around(default, (Box + new Vector2(30)) / Sprite.PixelsPerUnit);
        var wide = new SpriteDraw(Card, area, Matrix4x4.Identity, Colour.White);
        foreach ((string caption, string text, TextStyle style) in Texts)
        {
            yield return Flat(caption, wide, new TextBlock(text, style, Box));
        }

        // The text ends in a space, so the tile also shows where the caret stands after one.
        yield return Flat("caret", wide, new TextBlock("Foxy ", Body, Box, ShowsCaret: true));
        yield return Flat("filled right", wide with { Fill = 0.7f });
        yield return Flat("filled up", wide with { Fill = 0.4f, FillDirection = FillDirection.Up });

        // Takes the sprite's own bounds in place of the wide area, so this card is not stretched.
        SpriteDraw square = wide with { Area = Card.Bounds, Tint = Ramp.Pink.Light };
        yield return Flat("clockwise, tinted", square with { Fill = 0.85f, FillDirection = FillDirection.Clockwise });
        yield return Flat("turned, glowing", square with { World = new Angles(Roll: 20).ToMatrix(), Glows = true });
    }

    private static Tile Flat(string caption, SpriteDraw sprite, TextBlock? label = null) => new(caption, studio =>
    {
        // Dividing the tile's height by the same scale as the card's area makes one pixel of the
        // layout one pixel of the tile.
        studio.FlatCamera(studio.Size.Y / Sprite.PixelsPerUnit, Ramp.Violet.Shade).Canvas.Draw(sprite);
        if (label is { } text)
        {
            studio.Canvas.Draw(text, Matrix4x4.Identity, Colour.White);
        }
    });
}
