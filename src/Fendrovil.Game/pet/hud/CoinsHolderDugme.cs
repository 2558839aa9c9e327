/*
 * Keeps a coin counter's background as long as the number beside the coin needs, while
 * CoinsKontroler writes the label itself. On show it sizes for the saved balance; after that each
 * frame compares the number last sized for with CoinsKontroler.brojKoina and resizes only when
 * they differ.
 */
namespace Fendrovil.Game.Pet;

/// <summary>A coin counter, whose background is as long as its number needs.</summary>
public sealed class CoinsHolderDugme(Label text, SpriteRenderer grafika) : Component
{
    /// <summary>The background's left end, which stays under the coin.</summary>
    private const float Left = -0.75f;

    private const float Height = 0.56f;
    private const int FirstBalance = 9999;

    /// <summary>
    /// Rows must rise by UpTo, because the first that fits is taken. The last UpTo is also the
    /// largest number that gets a background.
    /// </summary>
    private static readonly (int UpTo, float TextX, float Width)[] Sizes =
    [
        (99, 0.057f, 1.3f),
        (999, 0.086f, 1.4f),
        (9999, 0.14f, 1.55f),
        (999_999, 0.236f, 1.8f),
        (100_000_000, 0.424f, 2.2f),
    ];

    /// <summary>
    /// The number last sized for, not the one the label shows.
    /// </summary>
    private int trenutnibrojCoina;

    public Label brojCoinaTxt => text;

    /// <summary>Builds a counter. In the house the coin controller writes its number.</summary>
    public static CoinsHolderDugme AddTo(SceneObject parent, float x, float y)
    {
        Button button = parent.AddButton(nameof(CoinsHolderDugme), x, y, 2, 0.7f);
        SceneObject background = button.Face.AddStretched(Sprite.Load("pet/counter"), 0, 0, 1, Height);
        Label text = button.Face.AddLabel(new TextStyle(26, Ramp.Cocoa.Base) { Wraps = false }, 0, 0, 1.25f, 0.45f);
        button.Face.AddSprite(Icons.Coin, Left, 0, 1.05f);
        return button.Object.Add(new CoinsHolderDugme(text, background.Get<SpriteRenderer>()));
    }

    public void PodesiVelicinuDugmeta(int n)
    {
        Log.Debug($"PodesiVelicinuDugmeta: {n}");
        trenutnibrojCoina = n;
        // Hiding a negative or too large number also keeps First from finding no row and throwing.
        grafika.Object.IsShown = n >= 0 && n <= Sizes[^1].UpTo;
        if (grafika.Object.IsShown)
        {
            (_, text.Object.X, float width) = Sizes.First(size => n <= size.UpTo);
            (grafika.Size, grafika.Object.X) = (new Vector2(width, Height), Left + width / 2);
        }
    }

    protected override void OnShow() => PodesiVelicinuDugmeta(Settings.GetInt(Keys.Coins, FirstBalance));

    protected override void OnFrame()
    {
        if (trenutnibrojCoina != CoinsKontroler.brojKoina)
        {
            PodesiVelicinuDugmeta(CoinsKontroler.brojKoina);
        }
    }
}
