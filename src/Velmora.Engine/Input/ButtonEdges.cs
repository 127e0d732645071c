namespace Velmora.Engine.Input;

/// <summary>
/// Turns what a window library reports once a frame for a button (held now; pressed at least
/// once since the last frame) into a held state the input system can read press by press. A
/// click pressed and let go between two frames is reported as held for one frame and free the
/// next; a new press while the last one is still reported as held is reported as a release
/// first and as held in the next frame, so a quick run of clicks keeps every click.
/// </summary>
public sealed class ButtonEdges
{
    // More presses than this waiting to be shown are dropped: no finger clicks once a frame for long.
    private const int kMaxOwedPresses = 3;

    private bool _reported;
    private int _owedPresses;

    /// <summary>Whether the button counts as held in this frame.</summary>
    public bool Next(bool down, bool pressedSinceLastFrame)
    {
        if (pressedSinceLastFrame) _owedPresses = Math.Min(_owedPresses + 1, kMaxOwedPresses);
        bool held;
        if (_reported) held = _owedPresses == 0 && down;
        else if (_owedPresses > 0)
        {
            _owedPresses--;
            held = true;
        }
        else held = down;
        _reported = held;
        return held;
    }
}
