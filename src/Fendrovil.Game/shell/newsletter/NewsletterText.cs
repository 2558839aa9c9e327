namespace Fendrovil.Game.Shell;

/// <summary>The entries of the newsletter's texts, by their places in the files.</summary>
public enum NewsletterText
{
    NamePlaceholder = 1,
    AddressPlaceholder = 2,
    Success = 3,
    Intro = 4,
    BadName = 5,
    BadAddress = 6,
    Title = 9,
    Thanks = 10,
    Send = 11,
    Offer = 12,
    AskFirst = 14,
    Sending = 15,
}
