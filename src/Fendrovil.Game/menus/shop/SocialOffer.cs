namespace Fendrovil.Game.Menus;

/// <summary>Coins for doing something in another program, once.</summary>
/// <param name="Word">What the host is asked to do.</param>
/// <param name="Key">Present once the offer has been taken.</param>
/// <param name="AppKey">Present if the host has found the program; null if the offer needs none.</param>
/// <param name="Turn">Of several rewards that wait to be heard, the one with the lowest turn is next.</param>
public sealed record SocialOffer(
    string Name, string Word, string Key, string Event, string? AppKey, int Turn, string Picture, UiText Caption)
{
    public const int Coins = 100;

    /// <summary>In the order in which they fill the shop's slots.</summary>
    public static IReadOnlyList<SocialOffer> All { get; } =
    [
        new("item7FollowVK", "FollowOnVK", "vk", "FollowOnVK", "ImaVK", 3, "menus/banner", UiText.JoinClub),
        new("item8YouTube", "YouTube", "youtube", "YouTubeSubscribe", "ImaYoutube", 4,
            "dialogs/television", UiText.WatchChannel),
        new("item2LikeCompany", "LikeCompany", "LikeCompany", "LikeCompany", Keys.HasFriendsApp, 0,
            "menus/thumb", UiText.LikeMaker)
        {
            StartedKey = "PoceoCompanyLike",
        },
        new("item3LikeGame", "LikeGame", "LikeGame", "LikeGame", Keys.HasFriendsApp, 1,
            "living-room/heart", UiText.LikeGame),
        new("item6Share", "Share", "Share", "DefaultShare", null, 2, "menus/plane", UiText.ShareGame),
        new("item5FollowTwitter", "FollowOnTwitter", "FollowOnTwitter", "FollowOnTwitter", Keys.HasMessageApp, 6,
            "menus/megaphone", UiText.FollowNews),
        new("item4Tweet", "Tweet", "Tweet", "Tweet", Keys.HasMessageApp, 5, "menus/speech", UiText.PostMessage),
    ];

    /// <summary>A key that the host may set while the offer is under way, and that its reward deletes.</summary>
    public string? StartedKey { get; init; }

    public bool IsOpen(SettingsStore settings) => !settings.Has(Key) && (AppKey is null || settings.Has(AppKey));
}
