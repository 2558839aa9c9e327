/*
 * Checks how queued touches, keys and typed text reach the components of a scene, tick by tick. A
 * test feeds rig.Stage.Input, ticks the rig and compares the notes that its Probe components have
 * left, or the state of its text fields. Read returns the notes and empties them, so a call before
 * the input clears away those from the scene's start.
 */
namespace Fendrovil.Engine.Tests;

public sealed class InputTests
{
    /// <summary>
    /// Both clicks are queued before the first tick, yet each press and release must be seen at its
    /// own place, 10 and 12, then 20 and 22. The move to 99 comes with no finger down and must not
    /// shift the pointer.
    /// </summary>
    [Fact]
    public void ClicksThatArriveTogetherAreEachSeenWhereTheyHappened()
    {
        var rig = new Rig((rig, scene) => scene.Add("A").Add(new Probe(rig) { EachFrame = NoteClicks }));
        rig.Read();
        foreach (float x in (float[])[10, 20])
        {
            rig.Stage.Input.TouchDown(0, new Vector2(x, 0));
            rig.Stage.Input.TouchMove(0, new Vector2(x + 1, 0));
            rig.Stage.Input.TouchUp(0, new Vector2(x + 2, 0));
        }

        rig.Stage.Input.TouchMove(0, new Vector2(99, 0));
        rig.Tick(5);
        Assert.Equal("A.down@10 A.up@12 A.down@20 A.up@22", rig.Read());
        Assert.Equal(22, rig["A"].Get<Probe>().Input.Pointer.X);
    }

    /// <summary>
    /// A has its frame first and hides and shows B again within it, in the very tick that brings
    /// the press.
    /// </summary>
    [Fact]
    public void WhatIsShownDuringATickDoesNotSeeThatTicksPress()
    {
        var rig = new Rig((rig, scene) =>
        {
            scene.Add("A").Add(
                new Probe(rig) { EachFrame = _ => Array.ForEach([false, true], shown => rig["B"].IsShown = shown) });
            scene.Add("B").Add(new Probe(rig) { EachFrame = NoteClicks });
        });
        rig.Stage.Input.TouchDown(0, Vector2.Zero);
        rig.Tick();
        Assert.DoesNotContain("down", rig.Read());
    }

    /// <summary>
    /// An eager probe acts on the press, others on the release, and key down and key up are spread
    /// over two ticks. Behind is eager but may not overtake Front, so in the first case the press
    /// does nothing. In the third, Front is asked on release, declines, and the key passes on to
    /// Behind.
    /// </summary>
    [Theory]
    [InlineData(false, true, "", "Front.back")]
    [InlineData(true, true, "Front.back", "")]
    [InlineData(false, false, "", "Front.back Behind.back")]
    public void TheBackKeyActsOnceOnTheFrontMostThatWantsIt(bool isEager, bool wants, string onPress, string onRelease)
    {
        var rig = new Rig((rig, scene) =>
        {
            scene.Add("Front").Add(new Probe(rig) { IsEager = isEager, WantsBack = wants }).Object.Order = 1;
            scene.Add("Behind").Add(new Probe(rig) { IsEager = true });
        });
        rig.Read();
        rig.Stage.Input.KeyDown(Key.Back);
        rig.Stage.Input.KeyUp(Key.Back);
        rig.Tick();
        Assert.Equal(onPress, rig.Read());
        rig.Tick();
        Assert.Equal(onRelease, rig.Read());
    }

    /// <summary>
    /// The family emoji is several code points but counts as one of the three characters. The first
    /// backspace takes the whole Thai cluster, the second finds nothing, and the tab is ignored.
    /// Enter ends the editing, so the b after it is lost.
    /// </summary>
    [Theory]
    [InlineData("abcd", "abc")]
    [InlineData("ab👨‍👩‍👧c", "ab👨‍👩‍👧")]
    [InlineData("ที่\b\bx\ty", "xy")]
    [InlineData("a\nb", "a")]
    public void ATextFieldCountsWholeCharacters(string typed, string kept)
    {
        var rig = new Rig((_, scene) =>
            scene.Add("A").Add(new TextField(scene.Add(new Label(new TextStyle(20, 0), Vector2.One)), maxLength: 3)));
        TextField field = rig["A"].Get<TextField>();
        field.BeginEditing();
        rig.Stage.Input.Type(typed);
        rig.Tick();
        Assert.Equal((kept, !typed.Contains('\n')), (field.Text, field.IsEditing));
    }

    [Fact]
    public void WhatIsTypedRightAfterEnterReachesTheNextField()
    {
        var rig = new Rig((_, scene) => Array.ForEach(["A", "B"], name =>
            scene.Add(name).Add(new TextField(scene.Add(new Label(new TextStyle(20, 0), Vector2.One)), maxLength: 3))));
        (TextField second, TextField first) = (rig["A"].Get<TextField>(), rig["B"].Get<TextField>());
        first.Submitted += second.BeginEditing;
        first.BeginEditing();
        Array.ForEach(["a", "\n", "b"], rig.Stage.Input.Type);
        rig.Tick(2);
        Assert.Equal(("a", "b"), (first.Text, second.Text));
    }

    /// <summary>
    /// ReleaseAll ends the key press without a key up, and that must not count as a release which
    /// goes back.
    /// </summary>
    [Fact]
    public void AnEscapeThatTakesTheFocusAwayIsNoBackKey()
    {
        var rig = new Rig((rig, scene) => scene.Add("A").Add(new Probe(rig)));
        rig.Read();
        rig.Stage.Input.KeyDown(Key.Back);
        rig.Stage.Input.ReleaseAll();
        rig.Tick(3);
        Assert.Equal("", rig.Read());
    }

    /// <summary>
    /// Writes at most one note a frame, and a press wins. A press and release in the same frame
    /// would lose the up, so the notes also show that they came in separate frames.
    /// </summary>
    private static void NoteClicks(Probe probe)
    {
        if (probe.Input.WasPressed || probe.Input.WasReleased)
        {
            probe.Note($"{(probe.Input.WasPressed ? "down" : "up")}@{probe.Input.Pointer.X}");
        }
    }
}
