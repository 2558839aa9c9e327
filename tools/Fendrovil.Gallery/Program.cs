// Draws a contact sheet of some of the game's art. With no argument, lists the sheets.
using System.Text.RegularExpressions;
using Fendrovil.Desktop.Pictures;
using Fendrovil.Desktop.Platform;
using Fendrovil.Gallery;

// Maps each concrete subclass to its command name. A hyphen goes before every capital that has a
// character in front of it, so HouseWideSheet becomes house-wide. Two classes that give the same
// name would make ToDictionary throw.
Dictionary<string, Type> sheets = typeof(Sheet).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(Sheet)) && !type.IsAbstract)
    .ToDictionary(type => Regex.Replace(type.Name.Replace("Sheet", ""), "(?<=.)[A-Z]", "-$0").ToLowerInvariant());

// Splits at the first colon alone, so the part of a caption may itself contain colons.
string[] request = args.FirstOrDefault("").Split(':', 2);
if (!sheets.TryGetValue(request[0], out Type? chosen))
{
    Console.WriteLine("Usage: scripts/gallery SHEET[:PART-OF-A-CAPTION] [OUT.png]");
    Console.WriteLine($"Sheets: {string.Join(", ", sheets.Keys.Order())}");
    // A call without arguments asked for this list and succeeds; an unknown name fails.
    return args.Length == 0 ? 0 : 1;
}

var sheet = (Sheet)Activator.CreateInstance(chosen)!;
string filter = request.ElementAtOrDefault(1) ?? "";
Tile[] tiles = [.. sheet.Tiles().Where(tile => tile.Caption.Contains(filter, StringComparison.OrdinalIgnoreCase))];
if (tiles.Length == 0)
{
    Console.Error.WriteLine($"There are no tiles in {args[0]}.");
    return 1;
}

string path = args.ElementAtOrDefault(1) ?? Path.Combine(Path.GetTempPath(), $"{request[0]}.png");
// The full path comes first because a bare name such as out.png has no directory part to create.
Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
File.WriteAllBytes(path, Png.Encode(OffscreenDisplay.Use(canvas => SheetPrinter.Print(canvas, sheet, tiles))));
Console.WriteLine(path);
return 0;
