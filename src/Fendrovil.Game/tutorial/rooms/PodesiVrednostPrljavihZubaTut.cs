using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tutorial;

/// <summary>Puts all the dirt there is on the teeth, however clean they are in the house.</summary>
public sealed class PodesiVrednostPrljavihZubaTut(IReadOnlyList<SceneObject> komadici)
    : PodesiVrednostPrljavihZuba(komadici)
{
    private const int Pieces = 10;

    protected override void OnShow() => UpaliKomadice(Pieces);
}
