namespace Velmora.Engine.Platform;

/// <summary>
/// Something a platform stand-in wants shown in the window: a simulated ad, a consent form,
/// a purchase confirmation, a dialog or a toast. A view draws it; tests answer it.
/// </summary>
public sealed class OverlayRequest
{
    internal OverlayRequest(int id, OverlayKind kind, string title, string text, IReadOnlyList<string> buttons,
        double? timeoutSeconds, double createdAt, Action<OverlayAnswer>? onAnswer)
    {
        Id = id;
        Kind = kind;
        Title = title;
        Text = text;
        Buttons = buttons;
        TimeoutSeconds = timeoutSeconds;
        CreatedAt = createdAt;
        OnAnswer = onAnswer;
    }

    public int Id { get; }
    public OverlayKind Kind { get; }
    public string Title { get; }
    public string Text { get; }
    public IReadOnlyList<string> Buttons { get; }

    /// <summary>Engine seconds after which it closes by itself; none keeps it until answered.</summary>
    public double? TimeoutSeconds { get; }

    /// <summary>Unscaled engine time at which it was published.</summary>
    public double CreatedAt { get; }

    public bool IsAnswered { get; internal set; }
    public OverlayAnswer? Answer { get; internal set; }

    internal Action<OverlayAnswer>? OnAnswer { get; }

    /// <summary>Seconds left before the time-out, for a view's countdown; null without one.</summary>
    public double? RemainingAt(double now) => TimeoutSeconds is { } t ? Math.Max(0, CreatedAt + t - now) : null;
}
