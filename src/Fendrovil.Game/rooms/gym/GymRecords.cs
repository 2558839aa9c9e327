namespace Fendrovil.Game.Rooms;

/// <summary>What the gym remembers between visits: when it opens again, and a half-done workout.</summary>
public static class GymRecords
{
    public const int WorkoutSeconds = 20;

    private const string HasTrainedKey = "PrviPutVezba";
    private const string InterruptedKey = "PrekinuoVezbanje";
    private const string SecondsLeftKey = "tajmerVezbanje";

    private static TimeSpan Rest => Komunikacija.test ? TimeSpan.FromMinutes(1) : TimeSpan.FromHours(5);

    extension(SettingsStore settings)
    {
        /// <summary>In whole seconds; 0 or less while the gym is open.</summary>
        public int SecondsUntilGymOpens(DateTime now)
        {
            TimeSpan wait = settings.GetTime(Keys.GymOpens, now).ToUniversalTime() - now.ToUniversalTime();
            if (wait > Rest)
            {
                // The computer's clock has been put back, which must not lock him out for longer than one rest.
                settings.CloseGym(now);
                wait = Rest;
            }

            return settings.Has(HasTrainedKey) ? int.CreateSaturating(wait.TotalSeconds) : 0;
        }

        /// <summary>The seconds of the next workout: what an interrupted one had left, or else all of them.</summary>
        public int TakeWorkout()
        {
            int left = settings.Has(InterruptedKey) ? settings.GetInt(SecondsLeftKey) : 0;
            int seconds = left is > 0 and < WorkoutSeconds ? left : WorkoutSeconds;
            settings.ForgetInterruption();
            settings.SetInt(SecondsLeftKey, seconds);
            return seconds;
        }

        public void RecordInterruption(int secondsLeft)
        {
            settings.Mark(InterruptedKey);
            settings.SetInt(SecondsLeftKey, secondsLeft);
        }

        public void ForgetInterruption() => settings.Delete(InterruptedKey);

        public void RecordWorkoutEnd(DateTime now)
        {
            settings.Mark(HasTrainedKey);
            settings.ForgetInterruption();
            settings.SetInt(SecondsLeftKey, WorkoutSeconds);
            settings.CloseGym(now);
        }

        private void CloseGym(DateTime now) =>
            settings.SetTime(Keys.GymOpens, (now.ToUniversalTime() + Rest).ToLocalTime());
    }
}
