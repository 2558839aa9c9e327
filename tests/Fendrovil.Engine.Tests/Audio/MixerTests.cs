/*
 * Drives a Mixer by hand and checks the samples it renders, the state of its voices and the events
 * it raises. xUnit builds a new instance for each case, so the mixer and the one voice made in the
 * constructor carry nothing over. Tick moves the mixer's clock alone, while Hear also renders a
 * tick's worth of samples after each step and returns them joined. Sounds come from Ready, which
 * has them made beforehand, except where a test is about the making itself.
 */
namespace Fendrovil.Engine.Tests;

public sealed class MixerTests
{
    private const float Step = 1 / 60f;
    private const int SamplesPerTick = Sound.SampleRate / 60;

    private readonly Mixer _mixer = new();
    private readonly Voice _voice;

    public MixerTests() => _voice = _mixer.CreateVoice();

    /// <summary>
    /// Counts upward zero crossings in one second, which gives the frequency: 440 Hz at pitch 1.4
    /// is 616. The clip holds 440 * 0.25 = 110 whole cycles, so a clean loop adds no crossing of
    /// its own. The margin of one allows for a crossing cut off at either end.
    /// </summary>
    [Theory]
    [InlineData(1, 440)]
    [InlineData(1.4f, 616)]
    [InlineData(0.5f, 220)]
    public void PitchScalesTheFrequencyAcrossTheLoopPoint(float pitch, int hertz)
    {
        (_voice.Sound, _voice.Pitch, _voice.Loops) = (Tone(440, 0.5f, 0.25f), pitch, true);
        _voice.Play();

        float[] heard = Hear(60);

        Assert.InRange(heard.Zip(heard.Skip(1)).Count(p => p.First < 0 && p.Second >= 0), hertz - 1, hertz + 1);
    }

    /// <summary>
    /// At pitch 2 the one-second clip lasts 30 ticks. The first 15 bring it to 0.5, the paused and
    /// the suspended ticks add nothing, 14 more leave it one tick short and the last two carry it
    /// past the end. Nothing is rendered, so the recipe must not run, not even for the spectrum,
    /// and Resume must not raise Started a second time.
    /// </summary>
    [Fact]
    public void WithoutADeviceAClipPausesAndEndsOnTimeAndIsNeverSynthesised()
    {
        var sound = new Sound("unheard", 1, _ => { });
        List<Sound> started = [];
        _mixer.Started += started.Add;
        (_voice.Sound, _voice.Pitch) = (sound, 2);
        _voice.Play();
        Tick(15);
        _voice.Pause();
        Tick(100);
        Assert.False(_voice.IsPlaying);

        _voice.Resume();
        _mixer.IsSuspended = true;
        Tick(100);
        _mixer.IsSuspended = false;
        _mixer.GetSpectrum(new float[1024]);
        Assert.Equal(0.5f, _voice.Time, 0.001f);

        Tick(14);
        Assert.True(_voice.IsPlaying);
        Tick(2);
        Assert.False(_voice.IsPlaying);
        Assert.False(sound.IsReady);
        Assert.Equal([sound], started);
    }

    /// <summary>
    /// The sound is a constant 0.5, so a difference between neighbouring samples can only come from
    /// a change of gain. Each switch gets two ticks to reach exactly 0 or exactly 0.5.
    /// </summary>
    [Fact]
    public void EveryWayOfSilencingAVoiceFadesItAndEveryWayBackToo()
    {
        (Action Off, Action On)[] switches =
        [
            (_voice.Stop, _voice.Play),
            (_voice.Pause, _voice.Resume),
            (() => _voice.Volume = 0, () => _voice.Volume = 1),
            (() => _mixer.ListenerVolume = 0, () => _mixer.ListenerVolume = 1),
            (() => _mixer.IsSuspended = true, () => _mixer.IsSuspended = false),
            (() => _mixer.SetParameter("talk", -80), () => _mixer.SetParameter("talk", 0)),
        ];
        (_voice.Sound, _voice.Group, _voice.Loops) = (Steady(0.5f), "talk", true);
        _voice.Play();
        // The leading zero stands for the silence before the first sample, so a jump at the very
        // start is measured too.
        List<float> heard = [0, .. Hear(2)];

        foreach ((Action off, Action on) in switches)
        {
            off();
            heard.AddRange(Hear(2));
            Assert.Equal(0, heard[^1]);
            on();
            heard.AddRange(Hear(2));
            Assert.Equal(0.5f, heard[^1]);
        }

        // A step of at most 0.01 means that going from 0.5 to silence is spread over at least 50
        // samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.01f);
    }

    /// <summary>
    /// The first two add up to 0.3 + 0.3 * 0.5 = 0.45. Two more at full volume make 1.05, which has
    /// to come out loud but no higher than 1. Each lasts a second, so they are still sounding when
    /// the voice is released and must end with it.
    /// </summary>
    [Fact]
    public void OneShotsOverlapWithoutClippingAndEndWithTheirVoice()
    {
        Sound sound = Steady(0.3f);
        _voice.PlayOnce(sound);
        _voice.PlayOnce(sound, 0.5f);
        Assert.Equal(0.45f, Hear(1)[^1], 0.001f);

        _voice.PlayOnce(sound);
        _voice.PlayOnce(sound);
        Assert.InRange(Hear(1)[^1], 0.9f, 1);

        _mixer.Release(_voice);
        _voice.PlayOnce(sound);
        Assert.Equal((0, 0f), (_mixer.VoiceCount, Hear(2)[^1]));
    }

    /// <summary>
    /// The clip is silent in its first half and 0.5 in its second. The recipe is held back for 35
    /// ticks, 5 more than that first half, so 0.5 is heard at once only if the voice kept its place
    /// while it waited. Starting from the beginning would give 0.
    /// </summary>
    [Fact]
    public async Task ASoundThatIsLateJoinsWhereTheGameHasGotTo()
    {
        using var finish = new ManualResetEventSlim();
        _voice.Sound = new Sound("slow", 1, samples =>
        {
            finish.Wait();
            samples.Span[(samples.Length / 2)..].Fill(0.5f);
        });
        _voice.Play();
        Assert.Equal(0, Hear(35).Max());

        finish.Set();
        await _voice.Sound.Prepare();

        Assert.Equal(0.5f, Hear(1)[^1]);
    }

    /// <summary>
    /// The failure comes up in Prepare first, and the same sound is then played for five ticks.
    /// Hear must not throw, Failed must have been raised once in all, and the voice must stop.
    /// </summary>
    [Fact]
    public async Task ABrokenRecipeIsReportedOnceAndSparesTheDevicesThread()
    {
        List<Exception> failures = [];
        _mixer.Failed += failures.Add;
        _voice.Sound = new Sound("broken", 1, _ => throw new FormatException());
        await Assert.ThrowsAsync<FormatException>(_voice.Sound.Prepare);

        _voice.Play();
        Hear(5);

        Assert.IsType<FormatException>(Assert.Single(failures));
        Assert.False(_voice.IsPlaying);
    }

    /// <summary>
    /// The tone of 0.2 at volume 0.8 gives 0.16. During the capture that level shows in GetOutput
    /// but not in the rendered samples, and after StopCapture it is heard.
    /// </summary>
    [Fact]
    public void ACaptureIsMeasuredUnheardThenWipedByTheNext()
    {
        var microphone = new Hummer(300, 0.2f);
        float[] output = new float[256];
        (_voice.Recording, _voice.Volume, _voice.Loops) = (_mixer.StartCapture(microphone, 0.11f), 0.8f, true);
        _voice.Play();

        Assert.Equal(0, Hear(10).Max());
        _voice.GetOutput(output);
        Assert.Equal(0.16f, output.Max(), 0.001f);
        Assert.InRange(_voice.Recording!.Position, 1, 0.11f * Sound.SampleRate);

        _mixer.StopCapture();
        _voice.Play();
        Assert.False(microphone.IsOpen);
        Assert.Equal(0.16f, Hear(3).Max(), 0.001f);

        // The voice still holds the earlier recording. Asking for a new capture silences it even
        // though no microphone is present and null comes back.
        Assert.Null(_mixer.StartCapture(new Hummer(300, 0.2f) { IsPresent = false }, 0.11f));
        Assert.Equal(0, Hear(3).Max());
    }

    /// <summary>
    /// Half a second is captured, then played 1.4 times as fast, so 120 Hz becomes 168 and 300
    /// becomes 420. Ten ticks use up about 0.23 seconds of it, so the spectrum is taken while the
    /// voice still sounds. The third case sets a ceiling for a very quiet hum.
    /// </summary>
    [Theory]
    [InlineData(120, 0.1f, 0.9f, 99)]
    [InlineData(300, 0.1f, 0.9f, 99)]
    [InlineData(120, 0.001f, 0, 0.1f)]
    public void TheLowBandsOfASpedUpVoiceAreStrongEnoughToMoveLips(float hertz, float level, float least, float most)
    {
        float[] bins = new float[1024];
        _voice.Recording = _mixer.StartCapture(new Hummer(hertz, level), 10);
        Tick(30);
        _mixer.StopCapture();
        (_voice.Pitch, _voice.Volume) = (1.4f, 0.8f);
        _voice.Play();
        Tick(10);

        _mixer.GetSpectrum(bins);

        // Three bands, of bins 0 to 1, 2 to 5 and 6 to 13, are weighted by (k + 1) over 2, 6 or
        // 14. The weight thus climbs from a half to one within each band: bin 6 counts 7/14 and
        // bin 13 counts 14/14.
        float opening = bins[..14].Select((bin, k) => bin * (k + 1) / (k < 2 ? 2 : k < 6 ? 6 : 14) * 100).Sum();
        Assert.InRange(opening, least, most);
    }

    [Fact]
    public void SteadyPlayAllocatesNothing()
    {
        (float[] buffer, float[] bins) = (new float[SamplesPerTick], new float[1024]);
        _voice.Sound = Tone(440, 0.5f, 0.1f);
        void Play()
        {
            for (int i = 0; i < 60; i++)
            {
                _voice.Play();
                _mixer.Tick(Step);
                _mixer.Render(buffer);
                _mixer.GetSpectrum(bins);
            }
        }

        Assert.Equal(0, Allocation.OnceSteady(Play));
    }

    private static float Sine(float hertz, int index) => (float)Math.Sin(Math.Tau * hertz * index / Sound.SampleRate);

    private static Sound Tone(float hertz, float level, float seconds) => Ready(seconds, i => level * Sine(hertz, i));

    private static Sound Steady(float level) => Ready(1, _ => level);

    private static Sound Ready(float seconds, Func<int, float> wave)
    {
        var sound = new Sound("test", seconds, all =>
        {
            for (int i = 0; i < all.Length; i++)
            {
                all.Span[i] = wave(i);
            }
        });
        // Reading Value makes the samples now. A voice is silent while its sound is still being
        // made, which would upset the exact levels the tests expect.
        _ = sound.Value;
        return sound;
    }

    private void Tick(int ticks)
    {
        for (int i = 0; i < ticks; i++)
        {
            _mixer.Tick(Step);
        }
    }

    private float[] Hear(int ticks)
    {
        float[] heard = new float[ticks * SamplesPerTick];
        for (int i = 0; i < ticks; i++)
        {
            _mixer.Tick(Step);
            _mixer.Render(heard.AsSpan(i * SamplesPerTick, SamplesPerTick));
        }

        return heard;
    }

    /// <summary>A microphone that hears one tone, a tick's worth at a time.</summary>
    private sealed class Hummer(float hertz, float level) : IMicrophone
    {
        /// <summary>
        /// Runs on from one Read to the next, so the tone has no break in phase between ticks.
        /// </summary>
        private int _heard;

        public bool IsPresent { get; init; } = true;

        public bool IsOpen { get; private set; }

        public bool Open() => IsOpen = true;

        public void Close() => IsOpen = false;

        public int Read(Span<float> samples)
        {
            int count = Math.Min(samples.Length, SamplesPerTick);
            foreach (ref float sample in samples[..count])
            {
                sample = level * Sine(hertz, _heard++);
            }

            return count;
        }
    }
}
