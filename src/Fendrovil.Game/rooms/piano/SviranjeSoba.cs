using Fendrovil.Game.Menus;
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>One key of the piano: how it looks at rest and under a finger, and its note.</summary>
public sealed record PianoKey(string Name, SceneObject Neaktivna, SceneObject Aktivna, AudioSource Nota);

/// <summary>
/// The piano's keyboard. Each of ten fingers plays the keys that it touches or slides onto, and the pet plays along
/// for as long as the notes keep coming.
/// </summary>
public sealed class SviranjeSoba : Component
{
    public const string CloseButton = "CloseSviranjeDuggme";

    private const int Fingers = 10;
    private const float NoteSeconds = 0.461f;
    private const float SitDownSeconds = 0.1f;

    /// <summary>Any taller, and the keyboard would hide the pet.</summary>
    private const float TallestScale = 4 / 3f;

    [Wired] private readonly PetBody body = null!;
    [Wired] private readonly KontrolaAnimacija animacije = null!;
    [Wired] private readonly KontrolaZvuka kojiZvuk = null!;
    [Wired] private readonly KontrolaProtokaKrozEkrane kontrolaProtokaKrozEkrane = null!;
    [Wired] private readonly ScreenShotKontroler slikaj = null!;

    /// <summary>The key that each finger holds.</summary>
    private readonly PianoKey?[] pomNote = new PianoKey?[Fingers];

    /// <summary>Only for the pressed look: these buttons act as soon as they are touched.</summary>
    private readonly Presses _presses = new();

    public required SceneObject HolderPiano { get; init; }

    /// <summary>By their names.</summary>
    public required Dictionary<string, PianoKey> Note { get; init; }

    public required ParticleSystem parLevo { get; init; }

    public required ParticleSystem parDesno { get; init; }

    protected override void OnShow()
    {
        PodesiScale();
        animacije.StopIdling();
        animacije.PustiAnimacijuBre(AnimationRow.PlayPiano);
        StartRoutine(CekajAnim(SitDownSeconds));
    }

    protected override void OnHide()
    {
        Array.Clear(pomNote);
        body.Animator.IsHeld = false;
        animacije.PustiIdle("klavirSoba");
    }

    protected override bool OnBack() => this.GoBack(kontrolaProtokaKrozEkrane.UpaliSobuDnevnu);

    protected override void OnFrame()
    {
        _presses.Read(this);
        Span<bool> isDown = stackalloc bool[Fingers];
        IReadOnlyList<Touch> touches = Input.Touches;
        for (int i = 0; i < Math.Min(touches.Count, Fingers) && IsLive; i++)
        {
            if (touches[i].Finger is >= 0 and < Fingers)
            {
                isDown[touches[i].Finger] = true;
                Follow(touches[i]);
            }
        }

        for (int finger = 0; finger < Fingers; finger++)
        {
            pomNote[finger] = isDown[finger] ? pomNote[finger] : null;
        }

        foreach (PianoKey key in Note.Values)
        {
            key.Aktivna.IsShown = Array.IndexOf(pomNote, key) >= 0;
            key.Neaktivna.IsShown = !key.Aktivna.IsShown;
        }
    }

    private void PodesiScale()
    {
        float scale = Scene.HudCamera.Aspect / ascpectTest.DesignAspect;
        HolderPiano.LocalScale = new Vector3(scale, MathF.Min(scale, TallestScale), 1);
    }

    private void Follow(Touch touch)
    {
        if (touch.Phase is not (TouchPhase.Began or TouchPhase.Moved))
        {
            return;
        }

        string rez = Scene.HudCamera.NameAt(touch.Position);
        if (touch.Phase == TouchPhase.Began)
        {
            pomNote[touch.Finger] = null;
            PressButton(rez);
        }

        if (Note.TryGetValue(rez, out PianoKey? key) && key != pomNote[touch.Finger])
        {
            pomNote[touch.Finger] = key;
            PustiNotu(key);
        }
    }

    private void PressButton(string name)
    {
        Action? action = name switch
        {
            CloseButton => kontrolaProtokaKrozEkrane.UpaliSobuDnevnu,
            nameof(CoinsHolderDugme) => kontrolaProtokaKrozEkrane.UpaliShopZaCoins,
            HouseRoom.PhotoButton => slikaj.Slikaj,
            _ => null,
        };
        if (action is not null)
        {
            kojiZvuk.PustiZvuk(name == HouseRoom.PhotoButton ? Sfx.Shutter : Sfx.Click);
            action();
        }
    }

    private void PustiNotu(PianoKey key)
    {
        key.Nota.Play();
        StopRoutine(nameof(CekajAnim));
        StartRoutine(CekajAnim(NoteSeconds));
        parLevo.Emit(1);
        parDesno.Emit(1);
    }

    /// <summary>Lets him play for a moment, and then holds his pose.</summary>
    private Routine CekajAnim(float seconds)
    {
        body.Animator.IsHeld = false;
        yield return Wait.Seconds(seconds);
        body.Animator.IsHeld = true;
    }
}
