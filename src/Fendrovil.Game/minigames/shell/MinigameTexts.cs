namespace Fendrovil.Game.Minigames;

/// <summary>
/// Puts a game's fixed texts into the stored language, on screen or not. Each game has a kind of its own, which lists
/// its entries of the minigames' file.
/// </summary>
public abstract class MinigameTexts(params int[] brojkeZaTekstove) : Component
{
    /// <summary>The scene's labels that show one of the listed entries.</summary>
    public IEnumerable<LocalisedText> Tekstovi => Scene.Root.All<LocalisedText>()
        .Where(text => text.Set == TextSet.MiniIgrice && brojkeZaTekstove.Contains(text.Number));

    public void PromeniJezik()
    {
        foreach (LocalisedText text in Tekstovi)
        {
            text.Refresh();
        }
    }

    protected override void OnShow() => PromeniJezik();
}

/// <summary>The texts of Jump.</summary>
public sealed class XMLJump() : MinigameTexts(0, 1, 2, 3, 9, 10, 11, 12, 26, 27, 28, 29, 34)
{
    public void PodesiJezik() => PromeniJezik();
}

/// <summary>The texts of Spikes.</summary>
public sealed class XMLSpikes() : MinigameTexts(0, 1, 2, 3, 13, 14, 26, 27, 28, 29, 34);

/// <summary>The texts of the posts game.</summary>
public sealed class XMLMini() : MinigameTexts(0, 1, 2, 3, 7, 26, 27, 28, 29, 34)
{
    public void PodesiJezik() => PromeniJezik();
}

/// <summary>The texts of Monkeys.</summary>
public sealed class xmlParserMajmuni() : MinigameTexts(31, 32, 33, 1, 2, 3, 0, 26, 27, 28, 29, 34);

/// <summary>The texts of Snake.</summary>
public sealed class xmlSnake() : MinigameTexts(26, 27, 28, 29, 30, 1, 2, 3, 0, 8);

/// <summary>The texts of tic-tac-toe.</summary>
public sealed class IksOksXML() : MinigameTexts(19, 20, 21, 23, 22, 24, 25);

/// <summary>The texts of Tap the Color.</summary>
public sealed class XMLTapTheColor() : MinigameTexts(0, 1, 2, 3, 35, 36);

/// <summary>The texts of Watch Out.</summary>
public sealed class XMLWatchOut() : MinigameTexts(0, 1, 2, 3, 16, 17, 18, 15);

/// <summary>The texts of Smash.</summary>
public sealed class xmlParserSmash() : MinigameTexts(4, 5, 6, 0, 1, 2, 3);
