namespace Fendrovil.Game.Minigames.Spikes;

/// <summary>The colour of all the spikes.</summary>
public sealed class menjanjePozadinePrepreka(Colour[] boja, Renderer[] SvePrepreke) : ColourFade(boja, SvePrepreke);
