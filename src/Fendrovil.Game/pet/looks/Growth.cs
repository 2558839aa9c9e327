namespace Fendrovil.Game.Pet;

/// <summary>
/// How large the pet is at one stage of growth, and where he then stands in the bedroom and in the tub.
/// </summary>
public sealed record Growth(Vector3 Skale, Vector3 PozSpavacaSoba, Vector3 PozKupatilo, Vector3 RotKupatilo)
{
    public const int LastStage = 6;

    private static readonly Growth[] Stages =
    [
        new(new(0.65f), new(0.07f, 0.06f, -0.05f), new(0.03f, -0.16f, -0.14f), new(4, 0, 0)),
        new(new(0.7f), new(0.07f, 0.06f, -0.05f), new(0.04f, -0.16f, -0.14f), new(4, 0, 0)),
        new(new(0.75f), new(0.07f, 0.02f, -0.05f), new(0.03f, -0.16f, -0.13f), new(2, 0, 0)),
        new(new(0.85f), new(0.07f, 0, -0.05f), new(0.023f, -0.16f, -0.101f), new(2, 0, 0)),
        new(new(0.9f), new(0.07f, -0.04f, -0.05f), new(0.018f, -0.16f, -0.088f), new(2, 0, 0)),
        new(new(1), new(0.07f, -0.04f, -0.05f), new(0.018f, -0.16f, -0.088f), new(2, 0, 0)),
    ];

    /// <summary>
    /// Stages count from 1. Any other number gives the nearest, so that he always stands somewhere sensible.
    /// </summary>
    public static Growth At(int stage) => Stages[Math.Clamp(stage, 1, LastStage) - 1];

    public static Growth Current(SettingsStore settings) => At(StageOf(settings));

    public static UiText NameOf(int stage) => UiText.FirstGrowthStage + (stage - 1);

    public static int StageOf(SettingsStore settings) => Math.Clamp(settings.GetInt(Keys.GrowthStage, 1), 1, LastStage);
}
