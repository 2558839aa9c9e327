namespace Fendrovil.Game.Shell;

/// <summary>The program around the game. It answers by named messages to the object "Komunikacija".</summary>
public interface INativeActivity
{
    /// <summary>The handshake: answered with the language, the start word and the state of the microphone.</summary>
    void PokrenutMotor();

    void BrisiSveNotifikacije();

    /// <summary>Asks for the action that the word names, such as a permission. No answer is awaited.</summary>
    void RazneFunkcije(string word, string language);

    bool CheckMicPermision();

    /// <summary>Hands the photo at that path to the system to be shared, and tells the player how that went.</summary>
    void DefaultShareSlike(string path);

    void NotifikacijaStandardna(string text, int id, int delaySeconds);
}
