namespace Fendrovil.Game.Shell;

/// <summary>How a component reaches the objects that may be absent: the bridge and the game services.</summary>
public static class Outside
{
    extension(Component component)
    {
        public Komunikacija? Bridge => component.Stage.Find(Komunikacija.ObjectName)?.Find<Komunikacija>();

        /// <summary>A message to the sign-in and cloud-save service.</summary>
        public void TellGameService(string message, object? argument = null) =>
            component.Stage.Find("GooglePlay")?.Send(message, argument);

        /// <summary>A message to the achievement counter.</summary>
        public void TellAchievements(string message) => component.Stage.Find("brojacAchivement")?.Send(message);

        /// <summary>Counts an achievement, but only while there is a network.</summary>
        public void CountAchievement(string message)
        {
            if (Komunikacija.ImaNet)
            {
                component.TellAchievements(message);
            }
        }

        /// <summary>
        /// Takes the back key: it dismisses an advert if one is showing, and otherwise does the action.
        /// </summary>
        public bool GoBack(Action action)
        {
            if (Komunikacija.Chartboost)
            {
                component.Bridge?.SkloniChartboost();
            }
            else
            {
                action();
            }

            return true;
        }
    }
}
