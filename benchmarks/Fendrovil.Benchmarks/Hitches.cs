/*
 * Presses buttons in the running house and divides the slowest frame after each press by the
 * median frame of its group, so that the goal is a ratio and not a time. Press collects the frame
 * costs of one press through the rig, and Report turns a group of presses into one table row. It
 * has to run before anything else visits the rooms on the same rig, or the changes are no longer
 * first ones.
 */
using Fendrovil.Game.Customisation;

namespace Fendrovil.Benchmarks;

/// <summary>The longest frame after a press that changes the room or the item, each seen for the first time.</summary>
internal static class Hitches
{
    private const double MostFrames = 3;
    private const int FramesAfterPress = 24;
    private const int ItemsOfEachKind = 3;

    private static readonly string[] Rooms =
        ["KuhinjaSobaDugme", "KupatiloSobaDugme", "SpavacaSobaDugme", "DnevnaSobaDugme", "DressUpDugme"];

    private static readonly string[] Kinds = ["OdelaDuggme", "KapeDuggme", "NaocareDuggme", "SkinDuggme", "OciDuggme"];

    public static void Measure(Rig rig, Table table)
    {
        rig.Game.Wait(1);
        Report("a change of room", [.. Rooms.Select(button => Press(rig, button))]);

        List<Cost[]> items = [];
        foreach (string kind in Kinds)
        {
            // Its frames are dropped, as only the steps to the next item count. DressUpDugme, last
            // of the Rooms, must have been pressed before.
            Press(rig, kind);
            items.AddRange(Enumerable.Range(0, ItemsOfEachKind).Select(_ => Press(rig, ItemPanel.Right)));
        }

        Report("the next wardrobe item", items);

        void Report(string change, List<Cost[]> presses)
        {
            // With an ordinary frame of 4 ms, a longest one of 10 ms gives 2.5, which meets the
            // goal of 3.
            double ordinary = presses.SelectMany(frames => frames).Median(frame => frame.Wall);
            double[] longest = [.. presses.Select(frames => frames.Max(frame => frame.Wall) / ordinary)];
            (double worst, double usual) = (longest.Max(), longest.Median(times => times));
            table.Add(
                $"longest frame on {change}",
                $"≤ {MostFrames} ordinary frames",
                new($"{worst:F1} at worst, {usual:F1} as a rule, in {longest.Length} presses", worst <= MostFrames));
        }
    }

    private static Cost[] Press(Rig rig, string button)
    {
        // Looked up before recording starts, so that the search is not charged to the first frame.
        Vector2 point = rig.Game.PointOn(button);
        List<Cost> frames = [];
        rig.Record(frames, () =>
        {
            rig.Game.Tap(point);
            rig.Game.Tick(FramesAfterPress);
        });
        return [.. frames];
    }
}
