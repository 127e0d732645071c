using StbImageSharp;

// Fails (exit 1) when a screenshot is missing, blank or a single colour: a smoke run that drew nothing.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Velmora.ImageCheck FILE.png");
    return 2;
}
if (!File.Exists(args[0]))
{
    Console.Error.WriteLine($"no screenshot at {args[0]}");
    return 1;
}
using var stream = File.OpenRead(args[0]);
var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlue);
var colours = new HashSet<int>();
for (int i = 0; i + 2 < image.Data.Length; i += 3 * 7)
{
    colours.Add(image.Data[i] << 16 | image.Data[i + 1] << 8 | image.Data[i + 2]);
    if (colours.Count > 16) break;
}
Console.WriteLine($"{args[0]}: {image.Width}x{image.Height}, {(colours.Count > 16 ? "more than 16" : colours.Count.ToString())} colours sampled");
if (colours.Count < 4)
{
    Console.Error.WriteLine("the screenshot is blank or nearly one colour");
    return 1;
}
return 0;
