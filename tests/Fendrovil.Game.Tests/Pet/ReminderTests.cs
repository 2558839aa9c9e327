/*
 * Checks when reminders are due by moving a virtual clock, sending the game to the background and
 * adding the scheduled delay to the time of departure. LeaveAt and ReturnAt do the moving, and
 * ArrivalOf gives a time counted from midnight of the current day, so "1.09:00:00" is nine the
 * next morning.
 */
using System.Globalization;

namespace Fendrovil.Game.Tests;

public sealed class ReminderTests : PetTest
{
    private const int Need = 100;
    private const int Gym = 103;
    private const int NewItems = 104;

    /// <summary>A new pet's bladder and fun run out together, after 500 seconds.</summary>
    [Theory]
    [InlineData("12:00:00", "12:08:20")]
    [InlineData("21:40:00", "21:48:20")]
    [InlineData("21:55:00", "1.09:03:20")]
    [InlineData("23:30:00", "1.09:00:00")]
    [InlineData("00:00:30", "09:00:00")]
    [InlineData("08:59:30", "09:00:30")]
    public void TheNeedThatRunsOutFirstSpeaksUpButNeverAtNight(string leftAt, string comesAt)
    {
        // Left at 21:55:00, 500 seconds lead to 22:03:20, and the reminder moves eleven hours on
        // to 09:03:20. Left at 23:30:00, it comes at nine sharp. Left at 08:59:30, it comes one
        // minute later.
        Launch();
        LeaveAt(leftAt);
        Assert.Equal(Time(comesAt), ArrivalOf(Need));
        Assert.Equal(Texts.Read(TextSet.Notifikacije, Languages.English)[15].Text, Find(Need).Text);
    }

    [Fact]
    public void AReminderThatCameIsFollowedNoSoonerThanAnHourLater()
    {
        Launch();
        LeaveAt("21:00:00");
        ReturnAt("21:05:00");
        LeaveAt("21:05:00");
        Assert.Equal(Time("21:08:20"), ArrivalOf(Need));

        ReturnAt("21:15:00");
        LeaveAt("21:15:00");
        // The last reminder came at 21:08:20. An hour later is 22:08:20, which is night, so it
        // moves on to 09:08:20.
        Assert.Equal(Time("1.09:08:20"), ArrivalOf(Need));
    }

    [Theory]
    [InlineData("15:00:00", "17:30:00", "17:31:00", "17:00:00")]
    [InlineData("15:00:00", "-05:00:00", "1.09:01:00", "17:00:00")]
    [InlineData("20:30:00", "1.01:30:00", "1.09:01:00", "1.09:00:00")]
    public void TheGymAndNewItemsKeepToTheDaytime(string leftAt, string gymOpens, string gymAt, string itemsAt)
    {
        Launch((Keys.Level, 2));
        // The time counts from today's midnight: "-05:00:00" is seven yesterday evening, already
        // past on leaving, and "1.01:30:00" is half past one tomorrow night.
        Game.Settings.SetTime(Keys.GymOpens, Game.Clock.Now.Date + Time(gymOpens));
        LeaveAt(leftAt);
        Assert.Equal((Time(gymAt), Time(itemsAt)), (ArrivalOf(Gym), ArrivalOf(NewItems)));
    }

    [Fact]
    public void QuittingSchedulesThemTheNextStartCancelsThemAndTheSettingForbidsThem()
    {
        Launch();
        Game.Back();
        Assert.False(Game.IsRunning);
        // The delays are 500 seconds, one day, one week and ten days, and their order counts too.
        Assert.Equal(
            [(100, 500), (105, 86400), (101, 604800), (102, 864000)],
            Game.Notifications.Select(reminder => (reminder.Id, reminder.DelaySeconds)));

        Game.Settings.Switch(Keys.Notifications, isOn: false);
        Launch();
        Assert.Empty(Game.Notifications);
        Game.Back();
        Assert.Empty(Game.Notifications);
    }

    private static TimeSpan Time(string text) => TimeSpan.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Throws unless exactly one reminder has this id, so every arrival check also rules out
    /// duplicates.
    /// </summary>
    private Notification Find(int id) => Game.Notifications.Single(reminder => reminder.Id == id);

    private TimeSpan ArrivalOf(int id) => Game.Clock.Now.TimeOfDay + TimeSpan.FromSeconds(Find(id).DelaySeconds);

    private void SetClock(string time) => Game.Away(Time(time) - Game.Clock.Now.TimeOfDay);

    private void LeaveAt(string time)
    {
        SetClock(time);
        Game.Background();
    }

    private void ReturnAt(string time)
    {
        SetClock(time);
        Game.Foreground();
        Assert.Empty(Game.Notifications);
    }
}
