using Velmora.Engine.Scenes;
using Timer = Velmora.Core.Timing.Timer;

namespace Velmora.Tests.Harness;

/// <summary>Steps the game's central timer with the host's frames, as the game's entry object does.</summary>
public sealed class TimerPump : Component, IUpdatable, ILateUpdatable
{
    public Timer? Timer { get; set; }

    public void Update() => Timer?.FrameStep();

    public void LateUpdate() => Timer?.LateFrameStep();
}
