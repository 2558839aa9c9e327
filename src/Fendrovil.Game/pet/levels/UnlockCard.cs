using Fendrovil.Art.Showpieces;

namespace Fendrovil.Game.Pet;

/// <summary>
/// A card with something that a level unlocks: the thing itself, its name, and the icon of its kind in a corner. It is
/// a button named after that icon.
/// </summary>
public sealed class UnlockCard
{
    public const float PictureY = 0.33f;

    private const float Width = 2.4f;
    private const float Height = 2.25f;
    private const float GiftSize = 1.3f;

    // The gift is solid, so its card must lie behind it, and its icon in front.
    private const float GiftDepth = 0.9f;
    private const float CardDepth = 2.2f;

    private static readonly string[] Pictures =
    [
        "living-room", "games", "exercise", "kitchen", "window", "fridge", "bathroom", "mirror", "bedroom", "bed",
        "lamp", "hat", "glasses", "skin", "outfit", "eyes",
    ];

    private readonly SpriteRenderer _icon;
    private readonly ModelRenderer _gift;
    private readonly SceneObject _button;

    public UnlockCard(SceneObject parent)
    {
        Button button = parent.AddButton("Card", 0, 0, Width, Height);
        (_button, Face) = (button.Object, button.Face);
        SceneObject back = Face.AddChild("Back", z: CardDepth);
        back.AddCard(0, 0, Width, Height);
        back.AddSprite(Widgets.Piece("medallion"), 0, PictureY, 0.62f).Spins(-12);

        SceneObject stand = Face.AddChild("Gift", 0, PictureY, GiftDepth);
        stand.Scale = GiftSize;
        _gift = stand.Bobs(0.03f).Sways(3, seconds: 3.1f).Add(new ModelRenderer());
        _icon = Face.AddChild("Kind", -0.88f, 0.83f).Add(new SpriteRenderer());
        _icon.Object.Scale = 0.36f;
        Name = Face.AddLabel(Lettering.Caption, 0, -0.67f, Width - 0.3f, 0.6f);
    }

    public SceneObject Face { get; }

    public Label Name { get; }

    /// <summary>Such as "11.Kape".</summary>
    public static string ButtonOf(Ikonica icon) => $"{(int)icon}.{icon}";

    public static Sprite PictureOf(Ikonica icon) => Sprite.Load($"levels/unlock-{Pictures[(int)icon]}");

    public void Show(Ikonica icon, int level, TextEntry name)
    {
        Showpiece gift = Gifts.Of(icon, level);
        (_gift.Model, _gift.Skeleton) = (gift.Model, gift.Skeleton);
        (_button.Name, _icon.Sprite) = (ButtonOf(icon), PictureOf(icon));
        (Name.Text, Name.TextScale) = (name.Text, name.Scale ?? 1);
    }
}
