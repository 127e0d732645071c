namespace Velmora.Engine.Platform;

/// <summary>How an overlay ended: the pressed button, or none when it timed out or was dismissed.</summary>
public readonly record struct OverlayAnswer(string? Button, bool TimedOut)
{
    public static OverlayAnswer Timeout => new(null, true);

    public bool Is(string button) => string.Equals(Button, button, StringComparison.Ordinal);
}
