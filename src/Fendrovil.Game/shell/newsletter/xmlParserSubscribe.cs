namespace Fendrovil.Game.Shell;

/// <summary>In test mode, steps through the languages on the Z key, so that translations can be looked over.</summary>
public sealed class xmlParserSubscribe : Component
{
    [Wired] private readonly xmlParser _texts = null!;

    private int brojPom;

    protected override void OnFrame()
    {
        if (Komunikacija.test && !Input.IsTyping && Input.KeyReleased(Key.Z))
        {
            brojPom = (brojPom + 1) % Languages.ImenaLok.Count;
            Settings.SetString(Keys.Language, Languages.ImenaLok[brojPom]);
            _texts.PromeniJezik();
        }
    }
}
