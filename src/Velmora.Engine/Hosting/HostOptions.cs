namespace Velmora.Engine.Hosting;

/// <summary>What the app was asked for on its command line.</summary>
public sealed record HostOptions
{
    /// <summary>Portrait reference resolution every layout is authored against.</summary>
    public const int kReferenceWidth = 1080;
    public const int kReferenceHeight = 1920;

    public bool Headless { get; init; }

    /// <summary>Quit after this many frames (0: run until closed).</summary>
    public int Frames { get; init; }

    /// <summary>Save the last frame as PNG here before quitting.</summary>
    public string? ScreenshotPath { get; init; }

    public string? DataDir { get; init; }

    /// <summary>The seed of every level of the run ("--seed N"); null: each level takes the clock's millisecond.</summary>
    public int? Seed { get; init; }

    /// <summary>A development scene the app loads instead of its usual first scene; null for the usual one.</summary>
    public string? StartScene { get; init; }

    public int TargetFps { get; init; } = 60;

    /// <summary>Frame rate while the window has no focus (the game is paused then); 0 keeps <see cref="TargetFps"/>.</summary>
    public int UnfocusedFps { get; init; } = 10;

    /// <summary>4× multisampling. Off by default: sprites carry their own smooth edges, and it costs about half the frame on software GL.</summary>
    public bool Msaa { get; init; }

    public string Title { get; init; } = "Velmora";

    /// <summary>
    /// A window of exactly this drawing size at the screen's top-left corner, neither taken from nor kept in the
    /// preferences (the bench measures a scene at set window sizes); null: where <see cref="WindowPlacement"/> puts it.
    /// </summary>
    public (int Width, int Height)? WindowSize { get; init; }

    /// <summary>
    /// A headless run that still loads the platform stand-ins (platform.json, remote values, the content host),
    /// so a bot pass or a test goes through the remote and download paths a window run takes.
    /// </summary>
    public bool LoadPlatform { get; init; }
}
