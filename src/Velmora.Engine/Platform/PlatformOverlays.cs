using Velmora.Engine.Diagnostics;
using Velmora.Engine.Timing;

namespace Velmora.Engine.Platform;

/// <summary>
/// The one model of everything the platform stand-ins show in the window. Services publish
/// requests; a view (or a test) reads <see cref="Active"/> and answers with <see cref="Press"/>.
/// Time-outs run on the engine's unscaled clock. Main thread only.
/// </summary>
public sealed class PlatformOverlays : IEngineSystem
{
    private readonly List<OverlayRequest> _active = new();
    private readonly EngineTime _time;
    private int _nextId = 1;

    public PlatformOverlays(EngineTime time)
    {
        _time = time;
    }

    public int Order => -900;

    /// <summary>Open requests, oldest first; the last is on top.</summary>
    public IReadOnlyList<OverlayRequest> Active => _active;

    public OverlayRequest? Top => _active.Count > 0 ? _active[^1] : null;

    public event Action<OverlayRequest>? Published;
    public event Action<OverlayRequest>? Closed;

    public OverlayRequest Publish(OverlayKind kind, string title, string text, IReadOnlyList<string> buttons,
        double? timeoutSeconds, Action<OverlayAnswer>? onAnswer)
    {
        var request = new OverlayRequest(_nextId++, kind, title, text, buttons.ToArray(), timeoutSeconds,
            _time.UnscaledTime, onAnswer);
        _active.Add(request);
        Published?.Invoke(request);
        return request;
    }

    /// <summary>The newest open request of a kind, if any.</summary>
    public OverlayRequest? Find(OverlayKind kind) => _active.LastOrDefault(r => r.Kind == kind);

    /// <summary>Presses a button of the topmost request that has it; false when none offers it.</summary>
    public bool Press(string button)
    {
        var request = _active.LastOrDefault(r => r.Buttons.Contains(button, StringComparer.Ordinal));
        if (request == null) return false;
        Finish(request, new OverlayAnswer(button, false));
        return true;
    }

    /// <summary>Presses a button of one request; false when it is closed or lacks the button.</summary>
    public bool Press(OverlayRequest request, string button)
    {
        if (request.IsAnswered || !request.Buttons.Contains(button, StringComparer.Ordinal)) return false;
        Finish(request, new OverlayAnswer(button, false));
        return true;
    }

    /// <summary>Closes a request without a button, as the time-out does (used by services that end an ad early).</summary>
    public void Dismiss(OverlayRequest request)
    {
        if (!request.IsAnswered) Finish(request, OverlayAnswer.Timeout);
    }

    public void BeginFrame()
    {
        if (_active.Count == 0) return;
        double now = _time.UnscaledTime;
        foreach (var r in _active.ToArray())
            if (r.TimeoutSeconds is { } t && now - r.CreatedAt >= t - 1e-9)
                Finish(r, OverlayAnswer.Timeout);
    }

    private void Finish(OverlayRequest request, OverlayAnswer answer)
    {
        if (request.IsAnswered) return;
        request.IsAnswered = true;
        request.Answer = answer;
        _active.Remove(request);
        try { request.OnAnswer?.Invoke(answer); }
        catch (Exception e) { EngineLog.Exception(e); }
        Closed?.Invoke(request);
    }
}
