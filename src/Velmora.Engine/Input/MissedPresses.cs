namespace Velmora.Engine.Input;

/// <summary>
/// Pairs the window library's press edges with the presses the X server reports, to find the
/// presses the library never showed (pressed and let go between two of its polls). The server's
/// press usually comes a poll before the library's edge for it, sometimes in the same poll or a
/// poll after; a server press still unanswered one poll later was missed by the library and is
/// reported then.
/// </summary>
public sealed class MissedPresses
{
    private int _serverLastPoll;
    private bool _edgeLastPoll;

    /// <summary>Whether a press the library missed is to be reported in this poll.</summary>
    public bool Next(bool libraryPressed, int serverPresses)
    {
        int server = serverPresses;
        // The library's edge of the last poll takes a server press that came after it.
        if (_edgeLastPoll && server > 0) server--;
        _edgeLastPoll = false;
        if (libraryPressed)
        {
            if (_serverLastPoll > 0) _serverLastPoll--;
            else if (server > 0) server--;
            else _edgeLastPoll = true;
        }
        bool missed = _serverLastPoll > 0;
        _serverLastPoll = server;
        return missed;
    }
}
