/*
 * Plays a scripted voice to the pet and follows him from listening to speaking and back to idling.
 * Speak sets up the microphone, launches the game and waits for the listener object; each test
 * then waits for the pose it needs. HearHimSpeak renders the mixer tick by tick until the speaking
 * row ends, and returns the samples and the widest mouth.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Tests;

public sealed class TalkBackTests : PetTest
{
    private const string Listener = "objekatZaSlushanje";

    [Theory]
    [InlineData(0.2f, 1.5f)]
    [InlineData(2.7f, 0.2f)]
    [InlineData(0.1f, 20)]
    public void HeRepeatsAllThatHeHeardOnceInAHigherVoice(float silence, float spoken)
    {
        Speak(silence, spoken);
        Game.Until(() => Row == AnimationRow.Speak, "him to speak", seconds: 12);
        // The microphone must already be closed when he starts to speak.
        Assert.False(Game.Microphone!.IsOpen);

        (List<float> heard, _) = HearHimSpeak();

        // However fast it is played, a tone keeps its number of waves.
        float waves = Tone.Frequency * MathF.Min(spoken, 7);
        // Counts rises through 0.1, not zero, so that faint sound adds no waves to a tone that
        // peaks at 0.4. Only the first seven seconds are repeated: 1.5 seconds make 660 waves, and
        // 20 seconds make 440 times 7, or 3080.
        int played = heard.Zip(heard.Skip(1)).Count(pair => pair.First < 0.1f && pair.Second >= 0.1f);
        Assert.InRange(played, waves - 15, waves + 15);
        Assert.Equal(AnimationRow.Idle, Row);
        Assert.False(Game.IsShown(Listener));
    }

    /// <summary>His mouth follows the low notes of a voice, where it is strongest, and hardly a whistle.</summary>
    [Theory]
    [InlineData(130, 0.5f, 1)]
    [InlineData(200, 0.5f, 1)]
    [InlineData(440, 0, 0.3f)]
    public void HisMouthOpensToTheDepthsOfTheVoice(float frequency, float least, float most)
    {
        Speak(0.1f, 1.5f, frequency);
        Game.Until(() => Row == AnimationRow.Speak, "him to speak", seconds: 12);
        Assert.InRange(HearHimSpeak().WidestMouth, least, most);
    }

    [Theory]
    [InlineData(AnimationRow.Listen)]
    [InlineData(AnimationRow.Speak)]
    public void ATouchEndsItAndHeGoesBackToIdling(AnimationRow pose)
    {
        Speak(0.1f, 1.5f);
        Game.Until(() => Row == pose, "the pose");
        Game.Tap("0.5,0.8");
        Assert.Equal(AnimationRow.Idle, Row);
        Assert.False(Game.IsShown(Listener) || Game.Microphone!.IsOpen);
        // The touch ends only this round, so the listener must come up again by itself.
        Game.Until(Listener);
    }

    [Fact]
    public void SilenceClosesTheMicrophoneWithoutAPose()
    {
        // Both lengths are zero, so the script holds no samples. The microphone still has to open
        // first, and to be closed again 3.1 seconds later.
        Speak(0, 0);
        Game.Until(() => Game.Microphone!.IsOpen, "the microphone");
        Game.Wait(3.1f);
        Assert.Equal(AnimationRow.Idle, Row);
        Assert.False(Game.IsShown(Listener) || Game.Microphone!.IsOpen);
    }

    [Fact]
    public void WithNoMicrophoneHeJustDoesNotListen()
    {
        // Launches directly and not through Speak, so no microphone is ever given to the game.
        Launch();
        Assert.False(Game.IsShown(Listener));

        // As when it is unplugged just after the host has said yes.
        Game.Get<MicControlC>().Object.Show();
        Game.Wait(1);
        Assert.False(Game.IsShown(Listener));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTalkKeyHoldsTheMicrophoneOpenOnlyWhenItIsSwitchedOn(bool isOn)
    {
        Speak(0, 0);
        Game.Get<MicControlC>().buttonToSpeak = isOn;
        // Pressed first and then released, with one tick each for the game to notice. With the
        // switch off, the microphone must stay closed both times.
        foreach (bool isDown in new[] { true, false })
        {
            Game.SetKey(Key.T, isDown);
            Game.Tick();
            Assert.Equal(isOn && isDown, Game.Microphone!.IsOpen);
        }
    }

    private void Speak(float silence, float spoken, float frequency = Tone.Frequency)
    {
        // The microphone has to be in place before the launch.
        Game.Microphone = new ScriptedMicrophone(Tone.After(silence, spoken, frequency));
        Launch();
        Game.Until(Listener);
    }

    /// <summary>Takes down what the player hears while he speaks, and how far his mouth opens.</summary>
    private (List<float> Heard, float WidestMouth) HearHimSpeak()
    {
        List<float> heard = [];
        float widestMouth = 0;
        Game.Get<KontrolaZvuka>().ZaustaviSveZvuke();
        // Holds one tick of sound, so the mixer advances at the same pace as the game. AddRange
        // copies the samples, which lets the buffer be reused.
        float[] tick = new float[Sound.SampleRate / GameTime.TicksPerSecond];
        // Call this only once he is speaking: in any other row the loop ends at once, with no
        // samples and a mouth of zero.
        for (; Row == AnimationRow.Speak; Game.Tick())
        {
            Game.Stage.Mixer.Render(tick);
            heard.AddRange(tick);
            widestMouth = MathF.Max(widestMouth, Game.Get<PetBody>().Animator.GetFloat(PetParameters.OtvorenaUsta));
        }

        return (heard, widestMouth);
    }
}
