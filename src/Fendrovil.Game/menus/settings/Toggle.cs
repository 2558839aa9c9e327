/*
 * Draws a switch from a dyed track, a second track that fades in over it, and a knob that carries
 * the check mark. IsOn is kept in the check mark's visibility and changes at once, while OnAnimate
 * moves _slide after it and places the knob and the fade from that. OnShow puts _slide straight at
 * its end, so that a switch does not slide as it appears.
 */
namespace Fendrovil.Game.Menus;

/// <summary>An on-off switch. While it is on, its track is green and its knob has a check mark.</summary>
public sealed class Toggle(SceneObject lit, SceneObject knob, SceneObject check) : Component
{
    private const float Throw = 0.24f;
    private const float SlideSeconds = 0.14f;

    private float _slide;

    public bool IsOn
    {
        get => check.IsShown;
        set => check.IsShown = value;
    }

    public static Toggle AddTo(SceneObject parent, string checkName, float x, float y)
    {
        Sprite track = MenuLayout.Picture("switch-track");
        SceneObject toggle = parent.AddSprite(Ramp.Snow.Dye(track, Ramp.Green), x, y);
        SceneObject lit = toggle.AddSprite(track);
        SceneObject knob = toggle.AddSprite(MenuLayout.Picture("switch-knob"));
        Sprite tick = Icons.Tick.Recoloured((Colour.White, Ramp.Green.Base), (Ramp.Sky.Outline, Ramp.Green.Outline));
        return toggle.Add(new Toggle(lit, knob, knob.AddSprite(tick, scale: 0.6f, name: checkName)));
    }

    protected override void OnShow() => _slide = IsOn ? 1 : 0;

    protected override void OnAnimate()
    {
        // A full slide takes 0.14 seconds, and one reversed midway goes back from where it is.
        _slide = Maths.MoveTowards(_slide, IsOn ? 1 : 0, GameTime.Step / SlideSeconds);
        knob.X = float.Lerp(-Throw, Throw, Ease.InOut(_slide));
        lit.Opacity = _slide;
    }
}
