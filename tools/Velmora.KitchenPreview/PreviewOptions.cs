using System.Globalization;

namespace Velmora.KitchenPreview;

/// <summary>The preview tool's flags; a wrong or unknown flag is an error, "--help" asks for the usage.</summary>
public sealed record PreviewOptions
{
    public const string kUsage =
        "Usage: Velmora.KitchenPreview [--frames N] [--screenshot file.png] [--script | --play [--seed N] [--freeze-at seconds]] [--level index] [--shop-level n] [--scene name]";

    public int Frames { get; init; }

    public string? Screenshot { get; init; }

    public bool Script { get; init; }

    public bool Play { get; init; }

    public int Seed { get; init; } = PlayMode.kDefaultSeed;

    /// <summary>With --play: the second at which the freeze booster is used, if any.</summary>
    public int? FreezeAt { get; init; }

    public int Level { get; init; }

    public int ShopLevel { get; init; }

    /// <summary>The kitchen scene to open; the first restaurant's unless given.</summary>
    public string Scene { get; init; } = "SteakHouse";

    /// <summary>"--help" or "-h" was given: print <see cref="kUsage"/> and do nothing else.</summary>
    public bool Help { get; init; }

    /// <exception cref="ArgumentException">An unknown flag, a missing value or a value that is not a whole number.</exception>
    public static PreviewOptions Parse(IReadOnlyList<string> args)
    {
        var options = new PreviewOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string flag = args[i];
            options = flag switch
            {
                "--frames" => options with { Frames = Number(args, ref i, flag) },
                "--screenshot" => options with { Screenshot = Value(args, ref i, flag) },
                "--script" => options with { Script = true },
                "--play" => options with { Play = true },
                "--freeze-at" => options with { FreezeAt = Number(args, ref i, flag) },
                "--seed" => options with { Seed = Number(args, ref i, flag, int.MinValue) },
                "--level" => options with { Level = Number(args, ref i, flag) },
                "--shop-level" => options with { ShopLevel = Number(args, ref i, flag) },
                "--scene" => options with { Scene = Value(args, ref i, flag) },
                "--help" or "-h" => options with { Help = true },
                _ => throw new ArgumentException($"Unknown option '{flag}'"),
            };
        }
        return options;
    }

    private static string Value(IReadOnlyList<string> args, ref int i, string flag)
    {
        if (i + 1 >= args.Count) throw new ArgumentException($"{flag} needs a value");
        return args[++i];
    }

    private static int Number(IReadOnlyList<string> args, ref int i, string flag, int least = 0)
    {
        string text = Value(args, ref i, flag);
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) || value < least)
            throw new ArgumentException(least == 0
                ? $"{flag} takes a whole number of at least 0, not '{text}'"
                : $"{flag} takes a whole number, not '{text}'");
        return value;
    }
}
