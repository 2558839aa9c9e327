namespace Fendrovil.Game.Tutorial;

/// <summary>Builds speech bubbles.</summary>
public static class SpeechBuilder
{
    private const float MiddleY = 1.06f;

    /// <param name="y">Where its tail ends.</param>
    /// <returns>A hidden holder at the panel's centre, named as its text, to which a pointing hand can be added.</returns>
    public static SceneObject AddSpeech(this SceneObject panel, UiText words, Sprite picture, float y)
    {
        SceneObject bubble = panel.AddChild(words.ToString(), shown: false);
        bubble.Order = 5;
        SceneObject balloon = bubble.AddSprite(Sprite.Load("tutorial/balloon"), 0, y).PopsIn().Bobs(0.03f, seconds: 2.6f);
        balloon.AddSprite(picture, -1.79f, MiddleY).Sways(6, seconds: 1.6f);
        balloon.AddLabel(Lettering.Heading with { Size = 28 }, 0.55f, MiddleY, 3.4f, 1.2f).Says(words);
        return bubble.Add(new SpeechBubble()).Object;
    }
}
