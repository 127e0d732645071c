using StbImageSharp;

// Fails (exit 1) when a screenshot is missing, blank or a single colour, or when every row is one colour: a smoke
// run that drew nothing, or only the window's backdrop (a top-to-bottom gradient) over whatever ran behind it.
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
if (EveryRowOneColour(image))
{
    Console.Error.WriteLine("every row of the screenshot is one colour: only the window's backdrop was drawn");
    return 1;
}
return 0;

static bool EveryRowOneColour(ImageResult image)
{
    int stride = image.Width * 3;
    for (int y = 0; y < image.Height; y++)
    {
        int row = y * stride;
        for (int x = 3; x < stride; x += 3)
            if (image.Data[row + x] != image.Data[row] || image.Data[row + x + 1] != image.Data[row + 1] || image.Data[row + x + 2] != image.Data[row + 2])
                return false;
    }
    return true;
}
