namespace Fendrovil.Game.Minigames.TicTacToe;

/// <summary>Its object has a child for each theme, of which it shows the chosen one's whenever it is shown.</summary>
public sealed class Themed : Component
{
    public void Refresh()
    {
        Theme chosen = Theme.Chosen(Settings);
        foreach (SceneObject look in Object.Children)
        {
            look.IsShown = look.Name == chosen.Name;
        }
    }

    protected override void OnShow() => Refresh();
}

/// <summary>Builds things that follow the chosen theme.</summary>
public static class ThemedBuilder
{
    extension(SceneObject parent)
    {
        public SceneObject AddThemed(Action<SceneObject, Theme> build, float x = 0, float y = 0)
        {
            SceneObject holder = parent.AddChild("Themed", x, y);
            Array.ForEach(Theme.All, theme => build(holder.AddChild(theme.Name, shown: false), theme));
            return holder.Add(new Themed()).Object;
        }

        public SceneObject AddThemedMark(Mark mark, float x, float y, float scale = 1, float blinksEvery = 3) =>
            parent.AddThemed((look, theme) => theme.AddMark(look, mark, 0, 0, scale, blinksEvery), x, y);

        /// <summary>The winner's mark, or the sign of a draw.</summary>
        public SceneObject AddOutcomeSign(Outcome outcome, float x, float y, float scale) => outcome == Outcome.Draw
            ? parent.AddSprite(Theme.Art("draw"), x, y, scale * 1.5f)
            : parent.AddThemedMark(outcome == Outcome.CrossWon ? Mark.Cross : Mark.Nought, x, y, scale);
    }
}
