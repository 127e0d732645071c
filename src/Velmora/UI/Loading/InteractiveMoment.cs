using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Engine;
using Velmora.UI.Input;

namespace Velmora.UI.Loading;

/// <summary>
/// Notes the first frame at which a lobby or a level takes a tap: its loading screen is gone and no
/// touch lock is held. Launch is timed to this line, not to the state change, which only starts the loading.
/// The line comes as the next frame begins, so the frame that first takes a tap has been drawn and shown:
/// a player taps what is on the screen, and a tap from then on reaches the state.
/// </summary>
public sealed class InteractiveMoment(Func<Context?> game) : IEngineSystem
{
    /// <summary>The start of the line logged once per state, followed by the state's full type name.</summary>
    public const string kLine = "Interactive ";

    /// <summary>
    /// The line logged once per state as the frame after its first frame without the loading screen begins, taps or
    /// not: what lies between it and <see cref="kLine"/> is a touch lock the screen holds (the first lesson's, which
    /// lets the kitchen show before the first tap), not loading.
    /// </summary>
    public const string kShownLine = "Shown ";

    private object? _announced;
    private HostingState? _taking;
    private object? _shownAnnounced;
    private HostingState? _shown;

    /// <summary>Raised with the state once, after its first frame that takes taps has been drawn.</summary>
    public event Action<HostingState>? INTERACTIVE;

    public int Order => 1000;

    public void BeginFrame()
    {
        if (_shown is { } shown)
        {
            _shown = null;
            if (ReferenceEquals(game()?.TryGet<GameStateManager>()?.Current, shown))
            {
                _shownAnnounced = shown;
                Log.Info(Channel.State, kShownLine + shown.GetType().FullName);
                Velmora.Engine.Diagnostics.StartTrace.Mark("shown " + shown.GetType().Name);
            }
        }
        if (_taking is not { } state) return;
        _taking = null;
        if (!ReferenceEquals(game()?.TryGet<GameStateManager>()?.Current, state)) return;
        _announced = state;
        Log.Info(Channel.State, kLine + state.GetType().FullName);
        Velmora.Engine.Diagnostics.StartTrace.Mark("interactive " + state.GetType().Name);
        INTERACTIVE?.Invoke(state);
    }

    public void EndFrame()
    {
        var context = game();
        if (context?.TryGet<GameStateManager>()?.Current is not HostingState state || ReferenceEquals(state, _announced)) return;
        if (state.LoadingMediator is not { IsRunning: false }) return;
        if (!ReferenceEquals(state, _shownAnnounced)) _shown = state;
        if (context.TryGet<InputManager>() is not { LockCount: 0 }) return;
        if (context.TryGet<LoadingManager>() is { IsTouchLocked: true }) return;
        _taking = state;
    }
}
