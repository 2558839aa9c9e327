using System.Globalization;
using System.Text.RegularExpressions;

namespace Fendrovil.Game.Shell;

/// <summary>Decides whether a name and an e-mail address are good enough to sign up with.</summary>
public static partial class EmailCheck
{
    /// <summary>The pattern can backtrack for minutes on a hostile address.</summary>
    private const int MatchMilliseconds = 200;

    public static bool IsGoodName(string name) => !IsAllNumbers(name);

    public static bool IsGoodAddress(string address) => IsValidEmail(address) && VerifyEmailAddress(address);

    private static bool IsAllNumbers(string text) => text.All(char.IsNumber);

    private static bool IsNumber(string text) => text.Any(char.IsNumber);

    private static bool IsValidEmail(string address)
    {
        try
        {
            return Address().IsMatch(Domain().Replace(address, DomainMapper));
        }
        catch (Exception rejection) when (rejection is ArgumentException or RegexMatchTimeoutException)
        {
            return false;
        }
    }

    private static string DomainMapper(Match match) => "@" + new IdnMapping().GetAscii(match.Groups[2].Value);

    private static bool VerifyEmailAddress(string address) =>
        address.Split('@') is [var user, var domain] && !IsAllNumbers(user)
        && domain.Split('.') is [not "", not "" and var second, ..] labels && labels[^1] != "" && !IsNumber(second);

    [GeneratedRegex("(@)(.+)$")]
    private static partial Regex Domain();

    [GeneratedRegex(
        """^(?(")("[^"]+?"@)|(([0-9a-z]((\.(?!\.))|[-!#\$%&'\*\+/=\?\^`\{\}\|~\w])*)(?<=[0-9a-z])@))"""
            + """(?(\[)(\[(\d{1,3}\.){3}\d{1,3}\])|(([0-9a-z][-\w]*[0-9a-z]*\.)+[a-z0-9]{2,17}))$""",
        RegexOptions.IgnoreCase,
        MatchMilliseconds)]
    private static partial Regex Address();
}
