namespace Fendrovil.Game.Shell;

/// <summary>Plays the sound effects of the house, and decides which of them stop the others.</summary>
public sealed class KontrolaZvuka : Component
{
    /// <summary>These play over whatever is sounding; any other effect silences the rest first.</summary>
    private static readonly Sfx[] Mixing = [.. new[] { 3, 5, 8, 16, 18, 36, 48, 54, 56, 62 }.Select(number => (Sfx)number)];

    private readonly List<AudioSource> Zvuci = [];

    public bool IsPlaying(Sfx zvuk) => Zvuci[(int)zvuk].IsPlaying;

    public void PustiZvuk(Sfx zvuk)
    {
        if (zvuk == (Sfx)2)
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

        if (zvuk is (Sfx)18 or (Sfx)36)
        {
            PustiLoop(zvuk == (Sfx)18 ? (Sfx)20 : (Sfx)35);
        }
    }

    /// <summary>Starts a sound unless it is playing already or a dialog is open. It stops nothing.</summary>
    public void PustiLoop(Sfx zvuk)
    {
        if (!IsPlaying(zvuk) && !KontrolaDijaloga.aktivanDijalog)
        {
            Zvuci[(int)zvuk].Play();
        }
    }

    public void ZaustaviJedanZvuk(Sfx zvuk) => Zvuci[(int)zvuk].Stop();

    public void ZaustaviSveZvuke() => Zvuci.ForEach(static source => source.Stop());

    public void FadeAudio(bool FadeIn, Sfx zvuk) => Zvuci[(int)zvuk].Voice.Volume = FadeIn ? 1 : 0;

    protected override void OnCreate() => Zvuci.AddRange(
        Enum.GetValues<Sfx>().Select(zvuk => Object.Add(new AudioSource(SoundTable.Get(zvuk), SoundTable.Loops(zvuk)))));
}
