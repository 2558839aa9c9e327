namespace Fendrovil.Game.Minigames;

/// <summary>The one second chance of a game, which is offered only if the host has a video to show for it.</summary>
public sealed class ReviveOffer
{
    /// <summary>The word by which the host knows that a video is for a minigame.</summary>
    public const string Place = "minigames";

    private bool jednomUpaliReviev = true;

    /// <summary>Has the host look for a video. Every game does so as it starts.</summary>
    public static void Prepare(Component game) => game.Bridge?.ProveriVideoReklame(Place);

    /// <summary>For a death: says whether to show the revive screen, which uses the offer up.</summary>
    public bool Claim(Component game)
    {
        Prepare(game);
        bool isOffered = Komunikacija.imaVideoReklame && jednomUpaliReviev;
        jednomUpaliReviev &= !isOffered;
        return isOffered;
    }
}
