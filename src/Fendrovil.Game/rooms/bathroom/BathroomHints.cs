using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>The bathroom's hints. One hand at most is seen, and it points at what can be done right now.</summary>
/// <param name="idle">Holds the hints at the sink, the shelf and the soap, which wait while he is busy.</param>
public sealed class BathroomHints(SceneObject idle)
{
    /// <summary>The hand at the tooth button.</summary>
    public required SceneObject LavaboAnim { get; init; }

    /// <summary>The glow behind that button, and the sparkles on the toothbrush.</summary>
    public required SceneObject PolicaAnim { get; init; }

    public required SceneObject SapunAnim { get; init; }

    public required SceneObject Curtain { get; init; }

    public required SceneObject Shower { get; init; }

    /// <summary>Dirty teeth come before a dirty coat, and neither is pointed at while he needs the toilet.</summary>
    public void FollowNeeds()
    {
        bool canWait = !KontrolaEnergija.pishkiMuSe;
        LavaboAnim.IsShown = PolicaAnim.IsShown = canWait && KontrolaEnergija.prljaviZubi;
        SapunAnim.IsShown = canWait && KontrolaEnergija.prljavJe && !KontrolaEnergija.prljaviZubi;
    }

    /// <summary>Shows where teeth are brushed. If he needs the soap, that keeps the hand.</summary>
    public void IntroduceTeeth() => (PolicaAnim.IsShown, LavaboAnim.IsShown) = (true, !SapunAnim.IsShown);

    public void PointAt(bool toilet, bool shower, bool chores) =>
        (Curtain.IsShown, Shower.IsShown, idle.IsShown) = (toilet, shower, chores);

    public void Clear() => LavaboAnim.IsShown = PolicaAnim.IsShown = SapunAnim.IsShown = false;
}
