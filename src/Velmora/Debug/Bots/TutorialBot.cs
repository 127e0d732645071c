using System.Globalization;
using System.Text;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Levels;
using Velmora.Engine;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tutorial;

namespace Velmora.Debug.Bots;

/// <summary>
/// Walks the game through every level for the tutorial testers: for each level in order it opens
/// the lobby, then the level, waits a moment on each once loading is done, and notes every tutorial
/// that started there. A lesson that starts in a level is played through as a new player would
/// (<see cref="TutorialLessonPlayer"/>) before the bot moves on. At the end it reports the levels
/// where more than one tutorial started on the same screen, the lessons that did not run to their end, and counts the
/// script steps that have no action. The game runs as usual meanwhile (its timer keeps ticking).
/// </summary>
public sealed class TutorialBot : IEngineSystem
{
    /// <summary>Game seconds the bot stays on each screen once it has loaded.</summary>
    public const double kPause = 2;

    /// <summary>Game seconds a level lesson may take before the bot gives up on it and reports it.</summary>
    public const double kLessonLimit = 120;

    /// <summary>The start of the bot's closing log line that counts the script steps without an action.</summary>
    public const string kEmptyStepsLine = "Empty tutorial steps: ";

    private enum Phase { Waiting, Lobby, Level, Done }

    private readonly EngineRuntime _runtime;
    private readonly Func<Context?> _context;
    private readonly Dictionary<int, List<string>> _started = new();
    // The lessons that started on a lobby visit: one there and one in the level that follows take turns, they do not compete.
    private readonly HashSet<string> _inLobby = new();
    private Phase _phase;
    private int _level;
    private int _levels;
    private double _loadedAt = -1;
    private TutorialStep? _seen;
    private TutorialAction? _seenLast;
    private int _seenLevel;
    private bool _seenInLevel;
    private double _begin;
    private double _levelShownAt = -1;
    private BotPointer? _pointer;
    private TutorialLessonPlayer? _player;
    private readonly List<(int Level, string Name)> _unfinished = new();
    private int _emptySteps;

    /// <param name="context">The game's running context (it changes when the game reloads).</param>
    public TutorialBot(EngineRuntime runtime, Func<Context?> context)
    {
        _runtime = runtime;
        _context = context;
    }

    /// <summary>The tutorials that started on each level's visit, by level index, in the order they started.</summary>
    public IReadOnlyDictionary<int, List<string>> Started => _started;

    /// <summary>The table the report is made from: the tutorials that started, by level index.</summary>
    public IReadOnlyDictionary<int, List<string>> TutorialTriggerData => _started;

    /// <summary>
    /// The engine time scale while no lesson plays: the visits' pauses and the screens' animations pass
    /// this much faster. A lesson is played at the game's own speed, as a player follows it.
    /// </summary>
    public float TimeScale { get; init; } = 10f;

    /// <summary>Where the closing report is copied for the tester (the system clipboard, or a file without one); null: nowhere.</summary>
    public Action<string>? Clipboard { get; set; }

    /// <summary>Whether the player was handed the testers' currencies and boosters.</summary>
    public bool Granted { get; private set; }

    public bool IsCompleted => _phase == Phase.Done;

    /// <summary>The level lessons that did not run to their end (stuck, cut off, or given up on), by level index.</summary>
    public IReadOnlyList<(int Level, string Name)> Unfinished => _unfinished;

    /// <summary>Script steps without an action in the tutorials that started.</summary>
    public int EmptySteps => _emptySteps;

    /// <summary>Raised once every level was visited, with the report of the levels where tutorials compete.</summary>
    public event Action<string>? COMPLETED;

    public void EndFrame()
    {
        if (_phase == Phase.Done || _context() is not { } context) return;
        if (context.TryGet<GameStateManager>() is not { } states || context.TryGet<GameConfig>() is not { LevelsCount: >= 0 } config) return;
        InstallPointer();
        Note(context);
        _runtime.Time.TimeScale = _phase == Phase.Done || context.TryGet<TutorialManager>()?.CurrentStep != null ? 1f : TimeScale;
        switch (_phase)
        {
            case Phase.Waiting:
                // The first screen of a session (the lobby or the first level) shows the game is up.
                if (states.Current is not (GameLobbyState or GamePlayState)) return;
                // A new player's first screen is the first level with its lesson: that one is played too.
                if (states.Current is GamePlayState && context.TryGet<TutorialManager>()?.CurrentStep is { } first)
                {
                    if (_levelShownAt < 0) _levelShownAt = Now;
                    if (Now - _levelShownAt < kLessonLimit)
                    {
                        _player?.Play(first);
                        return;
                    }
                }
                _levelShownAt = -1;
                _begin = Now;
                _levels = config.LevelsCount;
                Grant(context, config);
                Visit(context, states, 0);
                break;
            case Phase.Lobby:
                if (!Rested(context, states.Current is GameLobbyState)) return;
                if (context.TryGet<ILevelStarter>() is not { } starter) return;
                Go(states, new GameEmptyState());
                _phase = Phase.Level;
                _loadedAt = -1;
                starter.Start(LevelRequest.For(config.GetLevel(_level), BoosterType.None, LevelSource.Bot));
                break;
            case Phase.Level:
                if (!Rested(context, states.Current is GamePlayState)) return;
                if (_levelShownAt < 0) _levelShownAt = Now;
                // A lesson of the level is played to its end first, unless it takes far too long.
                if (context.TryGet<TutorialManager>()?.CurrentStep is { } step && Now - _levelShownAt < kLessonLimit)
                {
                    _player?.Play(step);
                    return;
                }
                _levelShownAt = -1;
                Go(states, new GameEmptyState());
                Visit(context, states, _level + 1);
                break;
        }
    }

    /// <summary>
    /// One line per tutorial of each level where two or more started: the level index, a blank, the
    /// tutorial; then one line per level lesson that did not run to its end, marked "unfinished".
    /// </summary>
    public string Report()
    {
        var text = new StringBuilder();
        foreach (var (level, names) in _started.OrderBy(p => p.Key))
            foreach (var group in names.GroupBy(_inLobby.Contains).Where(g => g.Count() >= 2))
                foreach (var name in group) text.Append(level.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(name).Append('\n');
        foreach (var (level, name) in _unfinished)
            text.Append(level.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(name).Append(" unfinished\n");
        return text.ToString();
    }

    // Coins and boosters enough that no level start or lobby offer waits on the player's purse.
    private void Grant(Context context, GameConfig config)
    {
        if (Granted || context.TryGet<StorageManager>() is not { } storage) return;
        storage.ImmediateAddEntities(SimpleAITestBehaviour.PlayerGrants(config.LevelsCount));
        Granted = true;
    }

    // The bot's finger stands in front of the device, as the play bot's does; it passes the device through when idle.
    private void InstallPointer()
    {
        if (_pointer != null || _runtime.Input is not { } input) return;
        _pointer = new BotPointer(input.Source);
        input.Source = _pointer;
        _player = new TutorialLessonPlayer(_runtime, _pointer);
    }

    private void Visit(Context context, GameStateManager states, int level)
    {
        if (level >= _levels)
        {
            _phase = Phase.Done;
            string report = Report();
            Log.Info(Channel.Debug, report);
            Clipboard?.Invoke(report);
            _runtime.Time.TimeScale = 1f;
            Log.Info(Channel.Debug, kEmptyStepsLine + _emptySteps.ToString(CultureInfo.InvariantCulture));
            Log.Warning(Channel.Debug, "Completed. Process took " + (Now - _begin).ToString("0.0", CultureInfo.InvariantCulture) + " seconds");
            COMPLETED?.Invoke(report);
            return;
        }
        _level = level;
        context.TryGet<UserManager>()?.SetLevelIndex(level);
        _phase = Phase.Lobby;
        Go(states, new GameLobbyState(LobbyOpenState.None));
    }

    private void Go(GameStateManager states, GameState state)
    {
        _loadedAt = -1;
        states.SwitchToState(state);
    }

    // The screen counts as shown once loading has ended; then it stays for the pause.
    private bool Rested(Context context, bool onScreen)
    {
        bool loading = context.TryGet<Velmora.UI.Loading.LoadingManager>() is { TotalProgress: < 1f };
        if (!onScreen || loading) return false;
        if (_loadedAt < 0) _loadedAt = _runtime.Time.Time;
        return _runtime.Time.Time - _loadedAt >= kPause;
    }

    // A tutorial that became the running step since the last frame started on the visited level;
    // one that stopped running is checked for having run to its end, when it was a level lesson.
    private void Note(Context context)
    {
        var step = context.TryGet<TutorialManager>()?.CurrentStep;
        if (ReferenceEquals(step, _seen))
        {
            if (step != null && step.Actions.Count > 0) _seenLast = step.Actions[^1];
            return;
        }
        if (_seen != null && _seenInLevel && !TutorialLessonPlayer.PlayedThrough(_seenLast))
            _unfinished.Add((_seenLevel, _seen.Info.Name));
        _seen = step;
        _seenLast = step != null && step.Actions.Count > 0 ? step.Actions[^1] : null;
        if (step == null) return;
        _emptySteps += step.Actions.Count(a => a is EmptyTutorialAction);
        // Before the first visit the session's own first screen runs: its level is the player's.
        int level = _phase == Phase.Waiting ? context.TryGet<UserManager>()?.GetLevelIndex() ?? 0 : _level;
        _seenLevel = level;
        _seenInLevel = _phase == Phase.Level || (_phase == Phase.Waiting && context.TryGet<GameStateManager>()?.Current is GamePlayState);
        if (!_started.TryGetValue(level, out var names)) _started[level] = names = new List<string>();
        if (!names.Contains(step.Info.Name)) names.Add(step.Info.Name);
        if (context.TryGet<GameStateManager>()?.Current is GameLobbyState) _inLobby.Add(step.Info.Name);
    }

    private double Now => _runtime.Time.UnscaledTime;
}
