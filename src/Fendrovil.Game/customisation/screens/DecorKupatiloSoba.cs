using Fendrovil.Art.Rooms.Bathroom;

namespace Fendrovil.Game.Customisation;

/// <summary>Decorates the bathroom. The curtain is drawn shut while curtains are tried, to show its pattern.</summary>
public sealed class DecorKupatiloSoba(ItemPanel panel, SceneObject curtain) : ItemScreen(Catalogue.Bathroom, panel)
{
    private const float CurtainHaste = 0.12f;

    protected override void OnAnimate()
    {
        float goal = Current == Catalogue.Curtains ? 1 : ShowerCurtain.OpenScale;
        curtain.LocalScale = curtain.LocalScale with { X = float.Lerp(curtain.LocalScale.X, goal, CurtainHaste) };
    }
}
