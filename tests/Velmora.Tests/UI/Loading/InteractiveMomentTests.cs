using Velmora.Lobby;
using Velmora.Tests.Harness;
using Velmora.UI.Input;
using Velmora.UI.Loading;

namespace Velmora.Tests.UI.Loading;

/// <summary>The moment launch is timed to: the lobby's first frame that takes a tap, announced once it has been drawn.</summary>
public sealed class InteractiveMomentTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void The_lobby_is_announced_once_in_the_frame_after_its_first_unlocked_frame_and_not_while_a_touch_lock_holds()
    {
        var moment = new InteractiveMoment(() => _h.Entry?.Context);
        _h.Host.Runtime.AddSystem(moment);
        var announced = new List<(HostingState State, long Frame)>();
        moment.INTERACTIVE += state => announced.Add((state, _h.Host.Runtime.Time.FrameCount));
        object holder = new();
        long firstTaking = -1;

        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        var input = _h.Entry!.Context!.Get<InputManager>();
        var lobby = (GameLobbyState)_h.States!.Current!;
        // A lock taken while the lobby loads keeps it from taking taps, however long the loading screen is gone.
        input.LockTouches(holder);
        Assert.True(_h.StepUntil(() => lobby.LoadingMediator is { IsRunning: false }));
        _h.Step(30);
        Assert.Empty(announced);

        var loading = _h.Entry.Context.Get<LoadingManager>();
        _h.Host.Runtime.AddSystem(new EndOfFrame(() =>
        {
            if (firstTaking < 0 && input.LockCount == 0 && !loading.IsTouchLocked) firstTaking = _h.Host.Runtime.Time.FrameCount;
        }));
        input.UnlockTouches(holder);
        Assert.True(_h.StepUntil(() => announced.Count > 0));
        _h.Step(30);

        var (state, frame) = Assert.Single(announced);
        Assert.Same(lobby, state);
        Assert.Equal(firstTaking + 1, frame);
        Assert.Single(_h.Lines, l => l.EndsWith(InteractiveMoment.kLine + typeof(GameLobbyState).FullName, StringComparison.Ordinal));
        // The lobby was on the screen, under the lock, long before it took taps: that line came once, and first.
        var lines = _h.Lines.ToList();
        int shown = lines.FindIndex(l => l.EndsWith(InteractiveMoment.kShownLine + typeof(GameLobbyState).FullName, StringComparison.Ordinal));
        Assert.InRange(shown, 0, lines.FindIndex(l => l.EndsWith(InteractiveMoment.kLine + typeof(GameLobbyState).FullName, StringComparison.Ordinal)) - 1);
        Assert.Single(_h.Lines, l => l.EndsWith(InteractiveMoment.kShownLine + typeof(GameLobbyState).FullName, StringComparison.Ordinal));
    }

    // Sees each frame's end as the moment does, to know the first frame that took taps.
    private sealed class EndOfFrame(Action seen) : Velmora.Engine.IEngineSystem
    {
        public void EndFrame() => seen();
    }
}
