/*
 * Puts small scenes through showing, hiding, ticking and loading, and checks the order in which
 * their components hear of it. Each test builds a Rig, whose constructor has already run one tick,
 * then acts on named objects and reads the diary. Reading empties the diary, so an assertion
 * covers only what was written since the last read, and a bare Read throws away the notices of the
 * build. Sixty ticks make one second of stage time, which is where the tick counts come from.
 */
namespace Fendrovil.Engine.Tests;

public sealed class LifecycleTests
{
    [Fact]
    public void AllAreCreatedBeforeAnyIsShownAndShowingActsInsideTheCall()
    {
        var rig = new Rig((rig, scene) =>
        {
            scene.Add("A").Add(new Probe(rig));
            scene.Add("B").Add(new Probe(rig));
            scene.Add("C", shown: false).Add(new Probe(rig));
        });
        // Both starts are here because the rig's constructor has ticked once. C was added hidden,
        // so it has not even been created.
        Assert.Equal("A.create B.create A.show B.show A.start B.start", rig.Read());
        Assert.Null(rig.Stage.Find("C"));

        // The rig's indexer looks among the root's children and reaches C although Find passes
        // over hidden objects.
        rig["C"].Show();
        rig["A"].Hide();
        rig["A"].Show();
        // C is created on its first showing, within the call. A, shown for the second time, is not
        // created again.
        Assert.Equal("C.create C.show A.hide A.show", rig.Read());
        Assert.Same(rig["C"], rig.Stage.Find("C"));
        // Starting waits for a tick, and A, which started long ago, gets no second start.
        rig.Tick();
        Assert.Equal("C.start", rig.Read());
    }

    [Fact]
    public void WhatAHideStepMovesToAnotherHiddenParentIsHiddenToo()
    {
        var rig = new Rig((rig, scene) =>
        {
            SceneObject home = scene.Add("Home", shown: false);
            SceneObject frame = scene.Add("Frame");
            // Guest is a child of Frame, and the Returner on Frame moves it to Home while Frame is
            // being hidden. Guest then has a hidden parent again, but it must still get its own
            // notice, and only once.
            frame.Add(new Returner(frame.AddChild("Guest").Add(new Probe(rig)).Object, home));
        });
        rig.Read();

        rig["Frame"].Hide();
        Assert.Equal("Guest.hide", rig.Read());
    }

    [Fact]
    public void HidingEndsRoutinesButNotTimersAndAStoppedClockHoldsBoth()
    {
        var rig = new Rig((rig, scene) => scene.Add("A").Add(new Probe(rig)));
        Probe probe = rig["A"].Get<Probe>();
        rig.Read();
        // A routine runs up to its first wait inside this call, so the diary has "begun" before
        // any tick.
        probe.StartRoutine(probe.Count(0.5f));
        probe.After(1, probe.Ring);
        Assert.Equal("A.begun", rig.Read());

        rig.Stage.Time.Scale = 0;
        // These 200 ticks count for nothing at scale 0. Of the half second, 29 ticks are too few
        // and the 30th completes it.
        rig.Tick(200);
        rig.Stage.Time.Scale = 1;
        rig.Tick(29);
        Assert.Equal("", rig.Read());
        rig.Tick();
        Assert.Equal("A.done", rig.Read());

        // This count needs only six ticks, so the missing "done" shows that hiding ended it. The
        // timer of one second has used 30 ticks above and gets its other 30 below, so it rings
        // while A is hidden.
        probe.StartRoutine(probe.Count(0.1f));
        rig["A"].Hide();
        rig.Tick(30);
        Assert.Equal("A.begun A.hide A.ring", rig.Read());
    }

    [Fact]
    public void StoppingByNameStopsEveryOneOfThatName()
    {
        var rig = new Rig((rig, scene) => scene.Add("A").Add(new Probe(rig)));
        Probe probe = rig["A"].Get<Probe>();
        // One Count is begun by name with its seconds as text, the other by a direct call.
        // StopRoutine must end both, so no "done" may follow.
        rig["A"].Send(nameof(Probe.Count), "0.1");
        probe.StartRoutine(probe.Count(0.2f));
        probe.Repeat(0.1f, 0.1f, probe.Ring);
        rig.Read();
        probe.StopRoutine(nameof(Probe.Count));
        // Eighteen ticks are 0.3 seconds, which makes three rings. The 60 ticks after the
        // cancelling must add none.
        rig.Tick(18);
        probe.Cancel(nameof(Probe.Ring));
        rig.Tick(60);
        Assert.Equal("A.ring A.ring A.ring", rig.Read());
    }

    [Fact]
    public void AGradualLoadWaitsForThePicturesAndSparesOnlyWhatWasKept()
    {
        var rig = new Rig(
            (rig, scene) => Array.ForEach(["Kept", "Left"], name => scene.Add(name).Add(new Probe(rig))),
            (rig, scene) => scene.Add("New").Add(new Probe(rig)));
        rig["Kept"].KeepAcrossScenes();
        rig.Read();
        rig.Pending = 10;
        SceneLoad load = rig.Stage.LoadGradually(1);
        rig.Tick(5);
        // Eight of the ten pictures are now done, so progress has to be near 0.8, and the old
        // scene must still be untouched.
        rig.Pending = 2;
        rig.Tick();
        Assert.InRange(load.Progress, 0.7f, 0.9f);
        Assert.Equal("", rig.Read());

        rig.Pending = 0;
        rig.Tick(2);
        // The old scene is hidden before the new one is created, and Kept gets no notice at all.
        Assert.Equal("Left.hide New.create New.show New.start", rig.Read());
        Assert.NotNull(rig.Stage.Find("Kept"));
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnStep()
    {
        var rig = new Rig((rig, scene) =>
        {
            // A comes before B, so B's ring shows that the tick went on after the exception, which
            // ends up in the log instead of in the test.
            scene.Add("A").Add(new Probe(rig) { EachFrame = _ => throw new InvalidOperationException("broken") });
            scene.Add("B").Add(new Probe(rig) { EachFrame = probe => probe.Ring() });
        });
        rig.Read();
        rig.Tick();
        Assert.Equal("B.ring", rig.Read());
        Assert.Contains("broken", Assert.Single(rig.Errors));
    }

    [Fact]
    public void AReferenceThatCannotBeWiredFailsTheBuildEvenIfHidden()
    {
        // The build runs inside the Rig's constructor, so a failed wiring comes out of it as an
        // exception and is not merely logged.
        Exception failure = Assert.Throws<InvalidOperationException>(() =>
            new Rig((_, scene) => scene.Add("A", shown: false).Add(new Needy())));
        Assert.Contains("Needy needs one Probe", failure.Message);
    }

    [Fact]
    public void AComponentAddedToAHiddenObjectDuringPlayIsWiredToo()
    {
        var rig = new Rig((rig, scene) => scene.Add("A").Add(new Probe(rig)));
        // No tick lies between adding and reading, so the wiring has to be done by the time Add
        // returns.
        Assert.Same(rig["A"].Get<Probe>(), rig.Stage.Scene.Add("B", shown: false).Add(new Needy()).Probe);
    }

    [Fact]
    public void ACrossFadeBlendsAndATriggeredClipFiresItsEventOnce()
    {
        var rig = new Rig((_, scene) => scene.Add("A"));
        SceneObject part = rig["A"];
        Animator animator = part.Add(new Animator(part)
            .With(new AnimationClip("rest", 1))
            .With(new AnimationClip("hop", 0.5f, _ => part.Y = 2)
            {
                Next = "rest",
                Events = [(1, () => rig.Diary.Add("end"))],
            })
            .OnTrigger("go", to: "hop", fade: 0.2f));
        animator.SetTrigger("go");
        // Six ticks are 0.1 seconds, half of the fade, so Y is halfway between 0 at rest and 2 in
        // the hop.
        rig.Tick(6);
        Assert.Equal(1, part.Y, 0.01f);

        // A held animator keeps its half-blended pose and fires nothing, however long the wait.
        animator.IsHeld = true;
        rig.Tick(100);
        Assert.Equal((1, ""), (MathF.Round(part.Y, 2), rig.Read()));
        animator.IsHeld = false;
        // The hop now runs out, fires its event and gives way to "rest", which leaves Y at 0.
        rig.Tick(100);
        Assert.Equal((0, "end"), (part.Y, rig.Read()));
    }

    private sealed class Needy : Component
    {
        /// <summary>
        /// The initialiser only quiets the compiler. The engine sets the field through its
        /// attribute, and fails if there is no Probe to set.
        /// </summary>
        [Wired] public readonly Probe Probe = null!;
    }

    private sealed class Returner(SceneObject guest, SceneObject home) : Component
    {
        protected override void OnHide() => guest.SetParent(home);
    }
}
