namespace Fendrovil.Game.Menus;

/// <summary>Somewhere that a photo can be sent, and its button in the share row.</summary>
/// <param name="Message">What the bridge is sent, with the photo's path.</param>
/// <param name="AppKey">Present if the host has found the program; null if none is needed.</param>
public sealed record ShareTarget(string Button, string Message, string? AppKey, string Picture, Ramp Ramp)
{
    /// <summary>In the order of the row.</summary>
    public static IReadOnlyList<ShareTarget> All { get; } =
    [
        new("DefaultDugme", nameof(Komunikacija.DefaultShareSlike), null, "photos/share", Ramp.Green),
        new("InstagramDugme", nameof(Komunikacija.InstagramShareSlike), "ImaInstagram", "interface/heart", Ramp.Violet)
        {
            NeedsCopy = true,
        },
        new("TwitterDugme", nameof(Komunikacija.TwitterShareSlike), Keys.HasMessageApp, "menus/megaphone", Ramp.Teal),
        new("FaceDugme", nameof(Komunikacija.FaceShareSlike), Keys.HasFriendsApp, "menus/friends", Ramp.Gold),
        new("TumblrDugme", nameof(Komunikacija.TumbrlShareSlike), "ImaTumblr", "menus/speech", Ramp.Orange),
    ];

    /// <summary>The program reads a copy of the photo under an extension of its own.</summary>
    public bool NeedsCopy { get; init; }

    /// <summary>Nothing is really sent, so the buttons for other programs are for test mode only.</summary>
    public bool IsOffered(SettingsStore settings) => AppKey is null || (Komunikacija.test && settings.Has(AppKey));
}
