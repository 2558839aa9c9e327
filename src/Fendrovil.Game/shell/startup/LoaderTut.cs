namespace Fendrovil.Game.Shell;

/// <summary>Loads the tutorial, at the very first launch.</summary>
public sealed class LoaderTut() : Loader(Scenes.Tutorial);
