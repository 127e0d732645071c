using Velmora.Debug.Recording;
using Velmora.Engine;
using Velmora.Engine.Hosting;

namespace Velmora.App;

/// <summary>
/// At each frame's end, gives the headless host the length the next frame had when it was recorded, so a
/// window session replays with the same time between the same taps.
/// </summary>
public sealed class ReplayFrameLengths(HeadlessHost host, InputReplayer replayer) : IEngineSystem
{
    private readonly float _own = host.FrameDelta;

    public void EndFrame() => host.FrameDelta = replayer.NextFrameDelta() ?? _own;
}
