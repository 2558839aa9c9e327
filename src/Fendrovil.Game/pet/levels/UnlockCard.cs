namespace Fendrovil.Game.Pet;

/// <summary>
/// A card with the icon and the name of something that a level unlocks. It is a button named after its icon.
/// </summary>
public sealed class UnlockCard
{
    private const float Width = 2.4f;
    private const float Height = 2.25f;

    private static readonly string[] Pictures =
    [
        "living-room", "games", "exercise", "kitchen", "window", "fridge", "bathroom", "mirror", "bedroom", "bed",
        "lamp", "hat", "glasses", "skin", "outfit", "eyes",
    ];

    private readonly Button _button;
    private readonly SpriteRenderer _icon;

    public UnlockCard(SceneObject parent)
    {
        _button = parent.AddButton("Card", 0, 0, Width, Height);
        _button.Face.AddCard(0, 0, Width, Height);
        _button.Face.AddSprite(Widgets.Piece("medallion"), 0, 0.33f, 0.62f).Spins(-12);
        _icon = _button.Face.AddSprite(Icons.Star, 0, 0.33f, 1.05f).Bobs(0.03f).Get<SpriteRenderer>();
        Name = _button.Face.AddLabel(Lettering.Caption, 0, -0.67f, Width - 0.3f, 0.6f);
    }

    public SceneObject Object => _button.Object;

    public Label Name { get; }

    public Sprite Icon
    {
        set => _icon.Sprite = value;
    }

    /// <summary>Such as "11.Kape".</summary>
    public static string ButtonOf(Ikonica icon) => $"{(int)icon}.{icon}";

    public static Sprite PictureOf(Ikonica icon) => Sprite.Load($"levels/unlock-{Pictures[(int)icon]}");

    public void Show(Ikonica icon, TextEntry name)
    {
        Object.Name = ButtonOf(icon);
        Icon = PictureOf(icon);
        (Name.Text, Name.TextScale) = (name.Text, name.Scale ?? 1);
    }
}
