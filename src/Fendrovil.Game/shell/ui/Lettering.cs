namespace Fendrovil.Game.Shell;

/// <summary>The game's few ways of lettering: cocoa on cream, and otherwise white with an outline.</summary>
public static class Lettering
{
    public static TextStyle Heading { get; } = new(30, Ramp.Cocoa.Base);

    public static TextStyle Body { get; } = new(24, Ramp.Cocoa.Base);

    public static TextStyle Caption { get; } = new(22, Ramp.Cocoa.Base);

    public static TextStyle Score(Ramp ramp) => Outlined(52, ramp);

    public static TextStyle Title(Ramp ramp) => Outlined(36, ramp);

    public static TextStyle Counter(Ramp ramp) => Outlined(26, ramp);

    public static TextStyle Outlined(float size, Ramp ramp) => new(size, Colour.White) { Outline = ramp.Outline };
}
