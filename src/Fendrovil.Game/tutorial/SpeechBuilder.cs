namespace Fendrovil.Game.Tutorial;

/// <summary>Builds speech bubbles.</summary>
public static class SpeechBuilder
{
    private const float MiddleY = 1.06f;
    private const float PictureSize = 0.9f;

    /// <param name="y">Where its tail ends.</param>
    /// <returns>A hidden holder at the panel's centre, named as its text. A pointing hand can join it.</returns>
    public static SceneObject AddSpeech(this SceneObject panel, UiText words, Sprite picture, float y)
    {
        SceneObject bubble = panel.AddChild(words.ToString(), shown: false);
        bubble.Order = 5;
        SceneObject balloon = bubble.AddSprite(Sprite.Load("tutorial/balloon"), 0, y);
        balloon.PopsIn().Bobs(0.03f, seconds: 2.6f);
        balloon.AddFitted(picture, -1.79f, MiddleY, PictureSize).Sways(6, seconds: 1.6f);
        balloon.AddLabel(Lettering.Heading with { Size = 28 }, 0.55f, MiddleY, 3.4f, 1.2f).Says(words);
        return bubble.Add(new SpeechBubble()).Object;
    }
}
