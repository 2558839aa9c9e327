using Fendrovil.Benchmarks;

if (args is [Launches.ReferenceCommand])
{
    Launches.PlayReference();
    return;
}

// Launch and memory alone, the house's peak without the tour: quicker to repeat while memory is the question.
if (args is [Launches.MemoryCommand] or [Launches.MemoryCommand, Launches.HouseOnly])
{
    var memory = new Table("", "goal", "measured");
    Launches.Measure(memory, withTour: args is [_]);
    Console.Write(memory);
    return;
}

if (args is [Tour.Command])
{
    Tour.Play();
    return;
}

// With an argument, only the places whose names hold it are measured, and nothing else.
var places = new Table(
    "place", "frame, ms", "× reference", "× in processor time", "draw calls", "triangles", "bytes a frame", "× real speed");
var others = new Table("", "goal", "measured");
using (var rig = new Rig())
{
    if (args is [])
    {
        Hitches.Measure(rig, others);
    }

    SteadyFrames.Measure(rig, Place.All.Where(place => args is [] || place.Name.Contains(args[0])), places);
    if (args is not [])
    {
        Console.Write(places);
        return;
    }

    SpriteCrowd.Measure(rig, others);
    Console.WriteLine($"Measured on {Environment.ProcessorCount} cores with {rig.RendererName}.\n");
}

Launches.Measure(others);
LongJump.Measure(others);
Console.WriteLine($"{places}\n{others}");
string[] misses = [.. places.Misses, .. others.Misses];
Console.WriteLine(misses is [] ? "Every goal is met." : $"These fall short:\n\n- {string.Join("\n- ", misses)}");
