namespace Fendrovil.Game.Pet;

/// <summary>When reminders may come: never at night, and never two about a need within an hour.</summary>
public static class NotificationTiming
{
    private const int FirstHour = 9;
    private const int LastHour = 21;
    private const int SecondsPerHour = 3600;
    private const string GapEndKey = "ZabranaNotifikacije";
    private const string LastReminderKey = "VremeNotifikacije";

    private static readonly TimeSpan Gap = TimeSpan.FromHours(1);

    /// <summary>
    /// The delay itself if its whole hours keep it within today's daytime, and otherwise that until morning.
    /// </summary>
    public static int ByDay(DateTime now, int seconds) =>
        now.Hour + seconds / SecondsPerHour is >= FirstHour and <= LastHour ? seconds : UntilMorning(now);

    public static int UntilMorning(DateTime now) =>
        (now.Hour < FirstHour ? FirstHour : FirstHour + 24) * SecondsPerHour - (int)now.TimeOfDay.TotalSeconds;

    /// <summary>Moves a time of the night to the same minute past nine.</summary>
    public static DateTime AfterQuietHours(DateTime time) => time.Hour switch
    {
        < FirstHour => time.AddHours(FirstHour - time.Hour),
        > LastHour => time.AddHours(FirstHour + 24 - time.Hour),
        _ => time,
    };

    /// <summary>The time for a need's reminder: no sooner than an hour after the last one that really came.</summary>
    public static DateTime VratiVremeNotifikacije(SettingsStore settings, DateTime now, int zaKojeVreme)
    {
        DateTime due = now.AddSeconds(zaKojeVreme);
        DateTime gapEnd = settings.GetTime(GapEndKey, now);
        bool lastOneCame = settings.GetTime(Keys.LastEntry, now) >= settings.GetTime(LastReminderKey, now);

        // A gap that ends more than an hour from now can only come from a damaged save or a clock set back.
        if (lastOneCame && gapEnd >= due && gapEnd <= now + Gap)
        {
            due = gapEnd;
        }

        settings.SetTime(GapEndKey, due + Gap);
        settings.SetTime(LastReminderKey, due);
        return due;
    }
}
