namespace Fendrovil.Art.Audio;

/// <summary>The sounds of the house and its pet, by number. Each is named after its entry.</summary>
public static class SoundTable
{
    private static readonly Dictionary<Sfx, SoundEntry> Entries =
        new[] { InterfaceSounds.All, CareSounds.All, PlaySounds.All, ReactionSounds.All, NeedSounds.All, Ambiences.All }
            .SelectMany(group => group).ToDictionary(entry => entry.Sfx);

    public static int Count => Entries.Count;

    public static Sound Get(Sfx sfx) => Entries[sfx].Sound;

    public static bool Loops(Sfx sfx) => Entries[sfx].Loops;
}
