/*
 * Stamps the clock in BeginFrame and reports the difference in EndFrame, while a window host's
 * FrameEnded adds the drawn count under the same frame number.
 */
using Velmora.Engine.Hosting;

namespace Velmora.Engine.Diagnostics;

/// <summary>With <see cref="StartTrace"/> on: each of the first frames' update time and whether it was drawn.</summary>
public sealed class StartTraceFrames : IEngineSystem
{
    public const int kFrames = 600;

    private readonly IHost _host;
    private double _begin;
    private int _frame;

    private StartTraceFrames(IHost host) => _host = host;

    public static void Attach(IHost host)
    {
        var frames = new StartTraceFrames(host);
        host.Runtime.AddSystem(frames);
        if (host is RaylibHost window) window.FrameEnded += frames.OnFrameEnded;
    }

    /// <summary>
    /// Systems run in ascending order in every phase, so the time leaves out the EndFrame work of
    /// systems ordered after this one.
    /// </summary>
    public int Order => -10000;

    public void BeginFrame()
    {
        _frame++;
        _begin = StartTrace.Now;
        if (_frame > kFrames) _host.Runtime.RemoveSystem(this);
    }

    public void EndFrame()
    {
        if (_frame <= kFrames) StartTrace.Step("frame " + _frame + " update", _begin);
    }

    private void OnFrameEnded()
    {
        // Still subscribed once the system is removed; _frame then stays at 601, so this check
        // ends the marks.
        if (_frame <= kFrames && _host is RaylibHost window) StartTrace.Mark("frame " + _frame + " ended, drawn " + window.DrawnFrames);
    }
}
