/*
 * Reads the arguments once from left to right and copies the options record with one property
 * changed per flag. Flags that carry a value fetch it through Next, which also moves the loop
 * index past it. Bad input leaves as ArgumentException and a help request as
 * HelpRequestedException, which Program turns into exit codes 2 and 0. --record and --replay have
 * no case here, so they must be taken out of the list before Parse sees it.
 */
using System.Globalization;
using Velmora.Engine.Hosting;

namespace Velmora.App;

/// <summary>Parses the app's flags into host options; unknown flags and flags that cannot work together are an error, not ignored.</summary>
public static class CommandLine
{
    public const string kUsage =
        "Usage: Velmora [--headless] [--frames N] [--screenshot PATH] [--data-dir DIR] [--platform] [--content-preview] [--msaa] [--seed N] [--bot short|long|tutorial|simple|no-clear-data|speedup [--bot-report PATH] [--bot-jobs N|auto]] [--record FILE] [--replay FILE]";

    /// <summary>
    /// A repeated flag overwrites the earlier value, and an empty list gives the default options.
    /// Parsing stops at the first problem, so "--frames 0 --help" reports the frames error, not the
    /// help.
    /// </summary>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var options = new HostOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            switch (arg)
            {
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--frames":
                    var text = Next(args, ref i, arg);
                    // A sign and surrounding spaces are accepted; 0, 2.5 and numbers beyond the
                    // int range are refused.
                    if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int frames) || frames < 1)
                        throw new ArgumentException($"--frames takes a whole number of at least 1, not '{text}'");
                    options = options with { Frames = frames };
                    break;
                case "--screenshot":
                    options = options with { ScreenshotPath = Next(args, ref i, arg) };
                    break;
                case "--data-dir":
                    options = options with { DataDir = Next(args, ref i, arg) };
                    break;
                case "--platform":
                    options = options with { LoadPlatform = true };
                    break;
                case "--seed":
                    var seedText = Next(args, ref i, arg);
                    if (!int.TryParse(seedText, NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed))
                        throw new ArgumentException($"--seed takes a whole number, not '{seedText}'");
                    options = options with { Seed = seed };
                    break;
                case "--content-preview":
                    options = options with { StartScene = Velmora.Content.Preview.ContentPreviewScene.kName };
                    break;
                case "--msaa":
                    options = options with { Msaa = true };
                    break;
                case "--help":
                case "-h":
                    throw new HelpRequestedException();
                default:
                    throw new ArgumentException($"Unknown option '{arg}'");
            }
        }
        // Checked after the loop because the two flags may come in either order.
        if (options.Headless && options.ScreenshotPath != null)
            throw new ArgumentException("--screenshot needs a window: a --headless run draws no frame to save");
        return options;
    }

    /// <summary>
    /// Leaves i on the value, so the loop's own i++ lands on the next flag: in "--frames 5 --msaa",
    /// i goes from 0 to 1 here, then to 2. The value is not inspected, so "--data-dir --msaa" names
    /// a folder "--msaa".
    /// </summary>
    private static string Next(IReadOnlyList<string> args, ref int i, string flag)
    {
        if (i + 1 >= args.Count) throw new ArgumentException($"{flag} needs a value");
        return args[++i];
    }
}

public sealed class HelpRequestedException : Exception
{
}
