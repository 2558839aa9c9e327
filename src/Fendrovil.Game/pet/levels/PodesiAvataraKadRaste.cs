namespace Fendrovil.Game.Pet;

/// <summary>
/// Borrows the pet from the rooms while its screen is shown, so that he appears there just as he is dressed. His feet
/// stand on its object, and its scale is his size.
/// </summary>
public sealed class PodesiAvataraKadRaste(SceneObject home) : Component
{
    /// <summary>Whatever the room had him doing has been called off by then.</summary>
    private const float SettleSeconds = 0.1f;

    [Wired] private readonly PetBody pet = null!;

    /// <summary>What he does, in turn and over and over.</summary>
    public IReadOnlyList<AnimationRow> Rows { get; init; } = [];

    /// <summary>How grown-up his proportions are. It leaves his size on the screen alone.</summary>
    public float Maturity
    {
        set
        {
            pet.Velicina3DModela.Scale = value;
            pet.Object.Scale = 1 / value;
            pet.Object.LocalPosition = -pet.Velicina3DModela.LocalPosition / value;
        }
    }

    public void Pose(AnimationRow row)
    {
        pet.PutDownProps();
        pet.Cue = row;
    }

    protected override void OnShow()
    {
        Scene.AmbientLight = Colour.White;
        pet.Object.SetParent(Object, keepWorldPosition: false);
        pet.Object.LocalRotation = pet.Velicina3DModela.LocalRotation = Quaternion.Identity;
        Maturity = Growth.Current(Settings).Skale.Y;
        Pose(AnimationRow.Idle);
        StartRoutine(Perform());
    }

    protected override void OnHide()
    {
        // Another screen may have taken him over already.
        if (pet.Object.Parent == Object)
        {
            pet.Velicina3DModela.LocalScale = Growth.Current(Settings).Skale;
            (pet.Object.Scale, pet.Object.LocalPosition) = (1, Vector3.Zero);
            pet.Object.SetParent(home, keepWorldPosition: false);
        }
    }

    private Routine Perform()
    {
        yield return Wait.Seconds(SettleSeconds);
        for (int turn = 0; Rows.Count > 0; turn = (turn + 1) % Rows.Count)
        {
            Pose(Rows[turn]);
            yield return Wait.Seconds(Rows[turn].Seconds());
        }
    }
}
