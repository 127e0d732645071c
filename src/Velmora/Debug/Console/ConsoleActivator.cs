using Velmora.Engine;

namespace Velmora.Debug.Console;

/// <summary>
/// Opens the console by its gesture: the back key (Escape) and then a click within
/// <see cref="kGestureSeconds"/>, once the game has run <see cref="kQuietSeconds"/>; and on the first
/// error the log capture hears, from whatever thread it was logged.
/// </summary>
public sealed class ConsoleActivator : IEngineSystem
{
    public const double kGestureSeconds = 0.35;
    public const double kQuietSeconds = 2;

    private readonly EngineRuntime _runtime;
    private readonly Action _open;
    private readonly Action _openOnError;
    private readonly double _since;
    private double _backAt = double.NegativeInfinity;
    private bool _wasDown;
    private volatile bool _errorSeen;

    /// <param name="openOnError">How the first error opens the console (its log page); the gesture's opening when not given.</param>
    public ConsoleActivator(EngineRuntime runtime, LogCapture capture, Action open, Action? openOnError = null)
    {
        _runtime = runtime;
        _open = open;
        _openOnError = openOnError ?? open;
        _since = runtime.Time.UnscaledTime;
        capture.FIRST_ERROR += _ => _errorSeen = true;
    }

    public void EndFrame()
    {
        if (_errorSeen)
        {
            _errorSeen = false;
            _openOnError();
        }
        if (_runtime.Input is not { } input) return;
        double now = _runtime.Time.UnscaledTime;
        bool pressed = input.IsPointerDown && !_wasDown;
        _wasDown = input.IsPointerDown;
        if (now - _since < kQuietSeconds) return;
        if (input.BackPressed) _backAt = now;
        else if (pressed && now - _backAt <= kGestureSeconds)
        {
            _backAt = double.NegativeInfinity;
            _open();
        }
    }
}
