namespace Fendrovil.Game.Shell;

/// <summary>Plays the sound effects of the house, and decides which of them stop the others.</summary>
public sealed class KontrolaZvuka : Component
{
    /// <summary>These play over whatever is sounding; any other effect silences the rest first.</summary>
    private static readonly Sfx[] Mixing =
    [
        Sfx.Lift, Sfx.Stirs, Sfx.MealSparkle, Sfx.Buy, Sfx.Giggle, Sfx.LiesDown, Sfx.WorkoutMusic, Sfx.BrushPickedUp,
        Sfx.Juggle, Sfx.SoftTick,
    ];

    /// <summary>
    /// These are played from an object that outlives the scene, so that a drink that starts a minigame is still heard
    /// to its end while the game opens.
    /// </summary>
    private static readonly Sfx[] Lasting = [Sfx.PotionGulp];

    /// <summary>
    /// The living room's ambiences, one for each of its walls. Each waits hidden, and is made only while it is held:
    /// that of the wall that is up, or all of them while walls are tried.
    /// </summary>
    private static readonly Sfx[] Ambiences =
        [.. Enum.GetValues<Sfx>().Where(zvuk => zvuk is >= Sfx.AmbienceHome and <= Sfx.AmbienceCastle)];

    /// <summary>The tunes of a place: each waits hidden like an ambience, held only while its place is open.</summary>
    private static readonly Sfx[] PlaceTunes = [Sfx.WorkoutMusic, Sfx.LevelInfoMusic];

    private readonly List<AudioSource> Zvuci = [];

    public bool IsPlaying(Sfx zvuk) => Zvuci[(int)zvuk].IsPlaying;

    public void PustiZvuk(Sfx zvuk)
    {
        if (zvuk == Sfx.NeedsToilet)
        {
            PustiLoop(zvuk);
            return;
        }

        if (!Mixing.Contains(zvuk))
        {
            ZaustaviSveZvuke();
        }

        if (zvuk == Sfx.Click || !KontrolaDijaloga.aktivanDijalog)
        {
            Zvuci[(int)zvuk].Play();
        }

        if (zvuk is Sfx.Giggle or Sfx.LiesDown)
        {
            PustiLoop(zvuk == Sfx.Giggle ? Sfx.Purr : Sfx.Snoring);
        }
    }

    /// <summary>Starts a sound unless it is playing already or a dialog is open. It stops nothing.</summary>
    public void PustiLoop(Sfx zvuk)
    {
        if (!IsPlaying(zvuk) && !KontrolaDijaloga.aktivanDijalog)
        {
            Zvuci[(int)zvuk].Object.Show();
            Zvuci[(int)zvuk].Play();
        }
    }

    /// <summary>Holds the ambience of the wall that is up, or with none given, those of every wall.</summary>
    public void DrziAmbijente(Sfx? samo = null)
    {
        foreach (Sfx ambience in Ambiences)
        {
            Zvuci[(int)ambience].Object.IsShown = samo is null || ambience == samo;
        }
    }

    public bool Drzi(Sfx zvuk) => Zvuci[(int)zvuk].Object.IsShown;

    /// <summary>Holds one of the place tunes, or lets it be let go once it is neither held nor heard.</summary>
    public void DrziMelodiju(Sfx melodija, bool drzi)
    {
        if (!drzi)
        {
            ZaustaviJedanZvuk(melodija);
        }

        Zvuci[(int)melodija].Object.IsShown = drzi;
    }

    public void ZaustaviJedanZvuk(Sfx zvuk) => Zvuci[(int)zvuk].Stop();

    public void ZaustaviSveZvuke() => Zvuci.ForEach(static source => source.Stop());

    public void FadeAudio(bool FadeIn, Sfx zvuk) => Zvuci[(int)zvuk].Voice.Volume = FadeIn ? 1 : 0;

    protected override void OnCreate() => Zvuci.AddRange(
        Enum.GetValues<Sfx>().Select(zvuk => Lasting.Contains(zvuk) ? LastingSource(zvuk) : NewSource(Object, zvuk)));

    private static AudioSource NewSource(SceneObject holder, Sfx zvuk) => Ambiences.Contains(zvuk) || PlaceTunes.Contains(zvuk)
        ? holder.AddChild(zvuk.ToString(), shown: false)
            .Add(new AudioSource(SoundTable.Get(zvuk), SoundTable.Loops(zvuk)) { WaitsToBeShown = true })
        : holder.Add(new AudioSource(SoundTable.Get(zvuk), SoundTable.Loops(zvuk)));

    /// <summary>One for the whole run: a scene that comes back finds the one that it made before.</summary>
    private AudioSource LastingSource(Sfx zvuk)
    {
        string name = $"{nameof(KontrolaZvuka)}.{zvuk}";
        if (Stage.Find(name)?.Find<AudioSource>() is { } made)
        {
            return made;
        }

        SceneObject holder = Scene.Add(name);
        holder.KeepAcrossScenes();
        return NewSource(holder, zvuk);
    }
}
