/*
 * Checks when a resource's content is let go, when it is kept, and that it is made again on
 * demand. The tests build small scenes with Rig, make the resources by reading Value, tick the
 * stage and then look at IsReady. Counted and CountedSound give recipes that note each making in
 * _made, which tells a resource that was kept from one that was dropped and made again.
 */
namespace Fendrovil.Engine.Tests;

/// <summary>Alone, because every stage moves the clock by which all handles are stamped.</summary>
[CollectionDefinition(nameof(ReleaseTests), DisableParallelization = true)]
public sealed class ReleaseCollection;

[Collection(nameof(ReleaseTests))]
public sealed class ReleaseTests
{
    /// <summary>What has been left alone is let go at the end of the next walk of the scene.</summary>
    private const int LongerThanKept = 2 * Stage.KeptSeconds * GameTime.TicksPerSecond;

    private static readonly Shader Plain = new("plain", () => new Shader.Sources("", ""));

    /// <summary>
    /// How often each recipe has run, by name. A name is absent until its first making.
    /// </summary>
    private readonly Dictionary<string, int> _made = [];

    /// <summary>
    /// The hidden sprite and the hidden model with its texture stay, because their renderers hold
    /// them, and the looping voice keeps its sound. Four go: the sprite its renderer has exchanged
    /// for another, the one no scene holds, and the song and the note on hidden audio sources.
    /// </summary>
    [Fact]
    public void WhatAScenePlaysOrHoldsHiddenIsKeptAndWhatNothingUsesGoesAndComesBackOnDemand()
    {
        (Sprite shown, Sprite hidden, Sprite swapped, Sprite loose) =
            (Counted("shown"), Counted("hidden"), Counted("swapped"), Counted("loose"));
        var texture = new Texture("texture", 4, 4, () => Svg("texture"));
        var model = new Model("model", () =>
        {
            Count("model");
            return [new Part(new Mesh([default], [0, 0, 0]), new Material(Plain, texture))];
        });
        (Sound heard, Sound song, Sound note) =
            (CountedSound("heard", 2), CountedSound("song", 31), CountedSound("note", 2));
        var rig = new Rig((_, scene) =>
        {
            scene.Add("Shown").Add(new SpriteRenderer(shown));
            scene.Add("Hidden", shown: false).Add(new SpriteRenderer(hidden));
            scene.Add("Swapped").Add(new SpriteRenderer(swapped));
            scene.Add("Model", shown: false).Add(new ModelRenderer(model));
            scene.Add("Song", shown: false).Add(new AudioSource(song));
            scene.Add("Piano", shown: false).Add(new AudioSource(note) { WaitsToBeShown = true });
        });
        // The order matters, as the expected flags below are matched to it by position.
        Resource[] all = [shown, hidden, swapped, loose, model, texture, heard, song, note];
        _ = (shown.Value, hidden.Value, swapped.Value, loose.Value, model.Value, texture.Value, song.Value, note.Value);
        Voice voice = rig.Stage.Mixer.CreateVoice();
        (voice.Sound, voice.Loops) = (heard, true);
        voice.Play();
        _ = heard.Value;
        // From here no renderer refers to the swapped sprite, though it was shown when the scene
        // was built.
        rig["Swapped"].Get<SpriteRenderer>().Sprite = shown;
        Play(rig, LongerThanKept);

        Assert.Equal(
            [true, true, false, false, true, true, true, false, false], all.Select(resource => resource.IsReady));
        _ = loose.Value;
        // A count of 1 shows that the resource was kept throughout, not released and remade. Only
        // the loose sprite, read again after its release, reaches 2.
        Assert.Equal((1, 1, 1, 2), (_made["shown"], _made["hidden"], _made["model"], _made["loose"]));
    }

    /// <summary>
    /// Loading scene 1 leaves one sprite without a user. ReleaseUnused and a single tick must drop
    /// that one, without the usual wait, and spare the shared one. The asked sprite is in neither
    /// scene, but it was read just before the release and so must stay as well.
    /// </summary>
    [Fact]
    public void LeavingAScenePartsAtOnceWithWhatOnlyItUsedAndNotWithWhatTheNextOneUses()
    {
        (Sprite left, Sprite shared, Sprite next, Sprite asked) =
            (Counted("left"), Counted("shared"), Counted("next"), Counted("asked"));
        var rig = new Rig(
            (_, scene) =>
            {
                scene.Add("Left").Add(new SpriteRenderer(left));
                scene.Add("Shared").Add(new SpriteRenderer(shared));
            },
            (_, scene) =>
            {
                scene.Add("Next").Add(new SpriteRenderer(next));
                scene.Add("Shared").Add(new SpriteRenderer(shared));
            });
        Sprite[] all = [left, shared, next, asked];
        // ToArray is needed because Select is lazy: without it no Value would be read and nothing
        // would be made.
        _ = all.Select(sprite => sprite.Value).ToArray();
        rig.Tick(10);

        rig.Stage.Load(1);
        rig.Tick();
        _ = asked.Value;
        rig.Stage.ReleaseUnused();
        rig.Tick();

        Assert.Equal([false, true, true, true], all.Select(sprite => sprite.IsReady));
    }

    /// <summary>
    /// The count is taken 11 seconds after the release, so earlier collections don't satisfy the
    /// test. A full one has to come within the next two seconds of ticks, or in the wait that
    /// follows.
    /// </summary>
    [Fact]
    public void AShedIsCollectedAgainOnceTheRendererHasLetGoOfTheLargestPictures()
    {
        var rig = new Rig((_, scene) => scene.Add("Shown").Add(new SpriteRenderer(Counted("shown"))));
        rig.Stage.ReleaseUnused();
        rig.Tick(11 * GameTime.TicksPerSecond);
        int collections = GC.CollectionCount(GC.MaxGeneration);

        rig.Tick(2 * GameTime.TicksPerSecond);
        // Allows up to five seconds of real time for a collection that doesn't finish within the
        // ticks.
        SpinWait.SpinUntil(() => GC.CollectionCount(GC.MaxGeneration) > collections, TimeSpan.FromSeconds(5));
        Assert.True(GC.CollectionCount(GC.MaxGeneration) > collections, "the pixels that went last stay uncollected");
    }

    /// <summary>
    /// The gate holds the recipe open, so the first Release finds the sprite half made and must
    /// refuse. Once made, it can be released and prepared again, and the gate stays set, so the
    /// second making runs straight through. A failed sprite has nothing to release, and its Value
    /// goes on throwing.
    /// </summary>
    [Fact]
    public async Task WhatIsBeingMadeIsNotLetGoAndAFailureStaysAFailure()
    {
        using var gate = new ManualResetEventSlim();
        var slow = new Sprite("slow", () =>
        {
            gate.Wait(TestContext.Current.CancellationToken);
            return "<svg/>";
        });
        var broken = new Sprite("broken", () => throw new InvalidDataException("torn"));
        Task making = slow.Prepare();

        Assert.False(slow.Release());
        gate.Set();
        await making;
        Assert.True(slow.Release());
        Assert.False(slow.IsReady);
        await slow.Prepare();
        Assert.True(slow.TryGet(out _));

        Assert.Throws<InvalidDataException>(() => broken.Value);
        Assert.False(broken.Release());
        Assert.Throws<InvalidDataException>(() => broken.Value);
    }

    /// <summary>
    /// Ticks the mixer along with the stage, so that a looping voice plays on through the whole
    /// wait.
    /// </summary>
    private static void Play(Rig rig, int ticks)
    {
        for (; ticks > 0; ticks--)
        {
            rig.Stage.Tick();
            rig.Stage.Mixer.Tick(GameTime.Step);
        }
    }

    private Sprite Counted(string name) => new(name, () => Svg(name));

    private string Svg(string name)
    {
        Count(name);
        return """<svg viewBox="0 0 96 96"/>""";
    }

    /// <summary>
    /// The recipe counts and leaves the samples as it got them, since no test here listens.
    /// </summary>
    private Sound CountedSound(string name, float seconds) => new(name, seconds, _ => Count(name));

    private void Count(string name)
    {
        // Recipes started by Prepare may run on other threads, and a Dictionary doesn't bear
        // writes from several at once.
        lock (_made)
        {
            _made[name] = _made.GetValueOrDefault(name) + 1;
        }
    }
}
