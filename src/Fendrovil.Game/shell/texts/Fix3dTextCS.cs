namespace Fendrovil.Game.Shell;

/// <summary>Puts into a label an Arabic text that is the same whatever the player's language.</summary>
public sealed class Fix3dTextCS(string text, bool tashkeel = true, bool hinduNumbers = true) : Component
{
    protected override void OnStart() => Object.Get<Label>().Text = Arabic.Fix(text, tashkeel, hinduNumbers);
}
