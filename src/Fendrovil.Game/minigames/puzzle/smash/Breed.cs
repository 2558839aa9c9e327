namespace Fendrovil.Game.Minigames.Smash;

/// <summary>One of the five looks in the sky. No two share a colour or an outline.</summary>
/// <param name="Word">Its part in an object's name.</param>
/// <param name="Draw">Fills an object with the figure, dazed if the flag is set.</param>
internal sealed record Breed(string Word, Ramp Skin, Action<SceneObject, bool> Draw)
{
    public static readonly Breed Bunny = new("Obican", Figures.Mint, Figures.DrawBunny);
    public static readonly Breed Bat = new("CikCak", Ramp.Pink, Figures.DrawBat);
    public static readonly Breed Mummy = new("Ubrzav", Ramp.Snow, Figures.DrawMummy);
    public static readonly Breed Bear = new("DuploJ", Ramp.Sky, Figures.DrawBear);
    public static readonly Breed Sleeper = new("Propus", Ramp.Gold, Figures.DrawSleeper);

    public Sprite Splat { get; } = Skin.Dye(Garden.Piece("splat"), Ramp.Green);

    public static Breed Of(ZombieKind kind) => kind switch
    {
        ZombieKind.Obican or ZombieKind.ObicniBrzi => Bunny,
        ZombieKind.UbrazavaOdPola => Mummy,
        ZombieKind.DuploJaci => Bear,
        ZombieKind.Propusti => Sleeper,
        _ => Bat,
    };

    public SceneObject AddTo(SceneObject parent, float x = 0, float y = 0, float scale = 1, bool isDazed = false)
    {
        SceneObject figure = parent.AddChild("Figure", x, y);
        figure.Scale = scale;
        Draw(figure.AddChild("Pose").Sways(6, seconds: 1.5f, phase: x), isDazed);
        return figure;
    }
}
