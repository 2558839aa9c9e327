namespace Fendrovil.Game.Minigames.Snake;

/// <summary>The ways of steering with a finger, by their stored numbers. The arrow keys always work.</summary>
public enum Scheme
{
    Buttons,
    Swipe,
    Tap,
}

/// <summary>Shows the controls of the stored scheme.</summary>
public sealed class Upravljanjekontrola(OneOf<Scheme> tipoviKontrola) : Component
{
    public const string Key = "tipKontrola";

    public Scheme? Scheme => tipoviKontrola.Shown;

    public static Scheme Stored(SettingsStore settings) =>
        (Scheme)settings.GetInt(Key) is var scheme && Enum.IsDefined(scheme) ? scheme : default;

    protected override void OnStart() => tipoviKontrola.Show(Stored(Settings));
}
