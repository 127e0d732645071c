using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Engine;
using Velmora.Level.Models;
using Velmora.Level.Play;

namespace Velmora.Debug.Recording;

/// <summary>
/// Plays a saved recording in the running game: the replayer becomes the input source, every level
/// built from now on takes the recorded seeds, the loading screen and the entry object's pause
/// handler are wired to it, and when the replayed level ends <see cref="FINISHED"/> reports its
/// result and coins. It follows reloads, which replace the composed game.
/// </summary>
public sealed class ReplaySession : Velmora.Data.Save.ISaveTextTap
{
    private readonly Func<Context?> _context;
    private Context? _hooked;
    private Velmora.UI.Loading.LoadingManager? _loading;
    private bool _finished;
    private readonly Func<Action<bool>?>? _pause;

    /// <param name="pause">The entry object's pause handler, which a replayed pause or resume runs.</param>
    public ReplaySession(EngineRuntime runtime, string text, Func<Context?> context, Velmora.Debug.Console.ConsoleCommands? commands = null, Func<Action<bool>?>? pause = null)
    {
        _context = context;
        _pause = pause;
        Replayer = new InputReplayer(text, () => Level(_context()) != null, commands);
        if (runtime.Input is { } input) input.Source = Replayer;
    }

    public InputReplayer Replayer { get; }

    /// <summary>A replay started before the game reads its save plays from the record the recorded run started from.</summary>
    public string? LoadData(string key, string? json) => PlaysRecordedSave ? Replayer.LoadData(key, json) : json;

    /// <summary>
    /// Whether the recorded save texts stand in for the stored ones: only for a replay that starts with the app,
    /// before anything is read; one started in a running game keeps the record the game already holds.
    /// </summary>
    public bool PlaysRecordedSave { get; init; }

    /// <summary>Raised once, when the replayed level has ended and settled: its end reason and coins.</summary>
    public event Action<GameEndReason, int>? FINISHED;

    /// <summary>The level that plays in <paramref name="context"/>, once its game is built.</summary>
    public static RestaurantGamePlayState? Level(Context? context) =>
        context?.TryGet<GameStateManager>()?.Current is GamePlayState play
        && play.Modules.OfType<RestaurantGamePlayState>().FirstOrDefault() is { GameManager: not null } level ? level : null;

    public void EndFrame()
    {
        var context = _context();
        if (context != null && !ReferenceEquals(context, _hooked) && context.TryGet<LevelComposition>() is { } composition)
        {
            if (_loading != null) _loading.LOADING_COMPLETED_TRACKED -= Replayer.TrackLoadedEvent;
            _hooked = context;
            composition.Seed = _ => Replayer.NextSeed();
            _loading = context.TryGet<Velmora.UI.Loading.LoadingManager>();
            if (_loading != null) _loading.LOADING_COMPLETED_TRACKED += Replayer.TrackLoadedEvent;
            Replayer.HearsLoading = _loading != null;
            Replayer.Pause = _pause?.Invoke();
        }
        if (_finished || Level(context)?.GameManager is not { } game) return;
        if (game.Model.EndReason is GameEndReason.None || !game.IsPaused) return;
        _finished = true;
        FINISHED?.Invoke(game.Model.EndReason, game.Model.Coins);
    }
}
