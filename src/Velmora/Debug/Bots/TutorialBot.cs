using System.Globalization;
using System.Text;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Levels;
using Velmora.Data.Records;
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
    private readonly List<string> _played = new();
    private Queue<ExtraVisit>? _extra;
    private ExtraVisit? _visit;
    private Velmora.Level.Hub.GameManager? _hub;
    private bool _ended;
    private double _endedAt = -1;
    private double _spoilAt;
    private bool _leftFailed;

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

    /// <summary>The start of the closing log line that counts the lessons played to their end.</summary>
    public const string kPlayedLine = "Lessons played: ";

    /// <summary>The lessons that ran to their end, in the order they ended.</summary>
    public IReadOnlyList<string> Played => _played;

    /// <summary>
    /// "Lessons played: N of M", then the shipped lessons that did not run to their end, by name; every lesson
    /// counts once however often it ran.
    /// </summary>
    public string Summary(TutorialManager? lessons)
    {
        var all = lessons?.Tutorials.Select(t => t.Name).Where(n => n.Length > 0).Distinct().ToList() ?? new List<string>();
        var missing = all.Where(n => !_played.Contains(n)).ToList();
        string line = kPlayedLine + all.Count(_played.Contains).ToString(CultureInfo.InvariantCulture) + " of " + all.Count.ToString(CultureInfo.InvariantCulture);
        return missing.Count == 0 ? line : line + "; not played: " + string.Join(", ", missing);
    }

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
                if (_levelShownAt < 0) _levelShownAt = Now;
                // A lobby lesson (a feature that unlocked with the level just won) is played before the level.
                if (context.TryGet<TutorialManager>()?.CurrentStep is { } lobbyStep && Now - _levelShownAt < kLessonLimit)
                {
                    _player?.Play(lobbyStep);
                    return;
                }
                // A lobby lesson that waits for a window the player opens or answers: the bot does what the player does.
                if (LobbyMoment(context)) return;
                // A chest a lesson's tap opened plays on after the lesson: the bot stays for it and collects its gems,
                // as a player does; leaving mid-way would cut the opening off with the screen still locked.
                if (ChestOpening(context) && Now - _levelShownAt < kLessonLimit) return;
                _levelShownAt = -1;
                if (context.TryGet<ILevelStarter>() is not { } starter) return;
                Go(states, new GameEmptyState());
                _phase = Phase.Level;
                _loadedAt = -1;
                _ended = false;
                _leftFailed = false;
                _endedAt = -1;
                _hub = null;
                starter.Start(LevelRequest.For(config.GetLevel(_level), _visit?.Booster ?? BoosterType.None, LevelSource.Bot));
                break;
            case Phase.Level:
                if (_visit is { Lose: true } && states.Current is GamePlayState && Velmora.Hints.HintLevel.Hub(states) is { } hub && !ReferenceEquals(hub, _hub))
                {
                    _hub = hub;
                    hub.GAME_END += _ => _ended = true;
                }
                // The failed popup left took the player to the lobby: the lost level is done with.
                if (_visit is { Lose: true } && _ended && states.Current is not GamePlayState && context.TryGet<TutorialManager>()?.CurrentStep == null)
                {
                    _levelShownAt = -1;
                    Next(context, states);
                    break;
                }
                if (!Rested(context, states.Current is GamePlayState)) return;
                if (_levelShownAt < 0) _levelShownAt = Now;
                // A lesson of the level is played to its end first, unless it takes far too long.
                if (context.TryGet<TutorialManager>()?.CurrentStep is { } step && Now - _levelShownAt < kLessonLimit)
                {
                    _player?.Play(step);
                    return;
                }
                // A level played to lose runs out with no tap from the bot; the lessons of its failure play on its end's windows.
                if (_visit is { Lose: true } && Now - _levelShownAt < kLoseLimit)
                {
                    if (!_ended)
                    {
                        if (_visit.Play != LosePlay.Idle) Spoil(_visit.Play);
                        return;
                    }
                    if (_endedAt < 0) _endedAt = Now;
                    // The offer of more customers or time comes first: refused, as a tester losing on purpose does, the failed popup follows.
                    if (Offer(context) is { } close)
                    {
                        if (!_pointer!.IsBusy && Now >= _spoilAt)
                        {
                            _pointer.Tap(_runtime, close.SceneObject);
                            _spoilAt = Now + TutorialLessonPlayer.kTapEvery * 2;
                        }
                        _endedAt = Now;
                        return;
                    }
                    if (Now - _endedAt < kAfterEnd) return;
                    // The failed popup is left by its close, as a player leaves it: that, not giving up on the offer, is the
                    // level's last decision, after which the next missed goal explains itself again.
                    if (!_leftFailed && Failed(context) is { } leave)
                    {
                        if (_pointer!.Tap(_runtime, leave.SceneObject)) _leftFailed = true;
                        _endedAt = Now;
                        return;
                    }
                }
                _levelShownAt = -1;
                Go(states, new GameEmptyState());
                Next(context, states);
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
        _player = new TutorialLessonPlayer(_runtime, _pointer, () => _context()?.TryGet<Velmora.UI.Windows.WindowManager>());
    }

    // After the visit of the last level come the extra visits: the levels whose lesson needs a booster chosen at
    // the start, then one level lost on purpose again and again, as a tester loses it, for the failure lessons.
    private void Next(Context context, GameStateManager states)
    {
        if (_visit == null && _level + 1 < _levels)
        {
            Visit(context, states, _level + 1);
            return;
        }
        if (_extra == null && context.TryGet<GameConfig>() is { } config && context.TryGet<TutorialManager>() is { } lessons)
            _extra = new Queue<ExtraVisit>(ExtraVisits(config, lessons.Tutorials));
        _visit = _extra != null && _extra.Count > 0 ? _extra.Dequeue() : null;
        Visit(context, states, _visit?.Level ?? _levels);
    }

    /// <summary>A level visited again after the pass: with a booster chosen at its start, or played to be lost.</summary>
    public sealed record ExtraVisit(int Level, BoosterType Booster, bool Lose, LosePlay Play = LosePlay.Idle, Velmora.Data.Records.LiveOpsType? LiveOps = null);

    /// <summary>How a level played to lose is lost.</summary>
    public enum LosePlay
    {
        /// <summary>No tap at all: the customers run out of patience.</summary>
        Idle,
        /// <summary>Food goes onto every empty pan and is never taken off, so it burns.</summary>
        Burn,
        /// <summary>As <see cref="Burn"/>, and the burnt food goes into the bin.</summary>
        ThrowAway,
    }

    /// <summary>Times the chosen level is lost in a row: the third and the fourth loss have lessons of their own.</summary>
    public const int kLosses = 4;

    /// <summary>Game seconds a level played to lose may take; a level that never ends is left then.</summary>
    public const double kLoseLimit = 600;

    /// <summary>Game seconds the bot stays on a lost level's end for its windows and their lessons.</summary>
    public const double kAfterEnd = 4;

    /// <summary>
    /// The extra visits: each level with a lesson for a start with the burn proofer, started with it; the first
    /// level past the kitchen shop's opening and below the failure lessons' cap, lost with its food burnt; the
    /// first such level with a booster to recommend (the losses in a row count on one level), lost until
    /// <see cref="kLosses"/> losses; and the first level of each secondary goal, its goal missed.
    /// </summary>
    public static List<ExtraVisit> ExtraVisits(GameConfig config, IEnumerable<TutorialInfo> lessons)
    {
        var visits = new List<ExtraVisit>();
        foreach (var lesson in lessons.Where(l => l.Trigger == TriggerType.OpenRestaurantWithBurnProofer))
        {
            var parts = lesson.TriggerValue.Split('-');
            if (parts.Length == 2 && parts[1] == "True" && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int number)
                && number >= 1 && number <= config.LevelsCount)
                visits.Add(new ExtraVisit(number - 1, BoosterType.BurnProofer, false));
        }
        float shop = config.GetValue(GameParam.KitchenShopOpen), cap = config.GetValue(GameParam.LevelFailedTutorialMaxLevel);
        var levels = Enumerable.Range(0, config.LevelsCount).Select(config.GetLevel).ToList();
        bool Plain(LevelInfo l) => l.Number > shop && l.SecondaryGoal == SecondaryGoalType.None;
        int first = levels.FindIndex(l => Plain(l) && (cap <= 0 || l.Number < cap));
        int inRow = levels.FindIndex(l => Plain(l) && l.RecommendedBoost != BoosterType.None);
        foreach (var (goal, play) in new[] { (SecondaryGoalType.DontBurn, LosePlay.Burn), (SecondaryGoalType.DontThrowAway, LosePlay.ThrowAway), (SecondaryGoalType.DontLoseOrder, LosePlay.Idle) })
            if (levels.FindIndex(l => l.SecondaryGoal == goal) is >= 0 and var at) visits.Add(new ExtraVisit(at, BoosterType.None, true, play));
        // The game counts a level's attempts, the pass's own visit among them: kLosses losses pass the third and the fourth.
        if (first >= 0)
            for (int n = 0; n < kLosses; n++) visits.Add(new ExtraVisit(first, BoosterType.None, true, n == 0 ? LosePlay.Burn : LosePlay.Idle));
        if (inRow >= 0 && inRow != first)
            for (int n = 0; n < kLosses; n++) visits.Add(new ExtraVisit(inRow, BoosterType.None, true));
        // Last, as the events stay on once started: each live event with a lesson is started the way the game
        // starts it when it unlocks, and the lobby is visited while it runs.
        foreach (var lesson in lessons.Where(l => l.Trigger == TriggerType.LiveOpsOpenLobby))
            if (Enum.TryParse<Velmora.Data.Records.LiveOpsType>(lesson.TriggerValue, false, out var type) && visits.All(v => v.LiveOps != type))
                visits.Add(new ExtraVisit(Math.Max(0, config.LevelsCount - 1), BoosterType.None, false, LiveOps: type));
        return visits;
    }

    // The close button of an open offer to play on after a lost level, once it is shown.
    private static Velmora.Engine.UI.Button? Offer(Context context) =>
        context.TryGet<Velmora.UI.Windows.WindowManager>()?.Stack.OfType<Velmora.Level.Popups.BaseLevelFailedPopupMediator>().LastOrDefault()?.View?.CloseButton
            is { SceneObject.ActiveInHierarchy: true } close ? close : null;

    private static Velmora.Engine.UI.Button? Failed(Context context) =>
        context.TryGet<Velmora.UI.Windows.WindowManager>()?.Stack.OfType<Velmora.Level.Popups.LevelFailedPopupMediator>().LastOrDefault()?.View?.CloseButton
            is { SceneObject.ActiveInHierarchy: true } close ? close : null;

    // A tester's careless cooking: every empty pan gets food that is left to burn, and with ThrowAway burnt food goes into the bin.
    private void Spoil(LosePlay play)
    {
        if (_pointer == null || _pointer.IsBusy || Now < _spoilAt) return;
        _spoilAt = Now + TutorialLessonPlayer.kTapEvery;
        var kitchen = new KitchenScreen(_runtime).Kitchen();
        if (kitchen.IsEmpty) return;
        if (play == LosePlay.ThrowAway && kitchen.Bin is { } bin && kitchen.Pans.Any(p => p.Look == PanLook.Burnt))
        {
            _pointer.Tap(_runtime, bin.SceneObject);
            return;
        }
        var crate = kitchen.Crates.FirstOrDefault(c => c.Stocked && kitchen.Pans.Any(p => !p.Serves && p.Kitchen == c.PansKitchen && p.Ingredient == c.Ingredient && p.Look == PanLook.Empty));
        if (crate != null) _pointer.Tap(_runtime, crate.Tap.SceneObject);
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
            Log.Info(Channel.Debug, Summary(context.TryGet<TutorialManager>()));
            Log.Info(Channel.Debug, kEmptyStepsLine + _emptySteps.ToString(CultureInfo.InvariantCulture));
            Log.Warning(Channel.Debug, "Completed. Process took " + (Now - _begin).ToString("0.0", CultureInfo.InvariantCulture) + " seconds");
            COMPLETED?.Invoke(report);
            return;
        }
        _level = level;
        Reach(context, level);
        _phase = Phase.Lobby;
        if (_visit?.LiveOps is { } liveOps) context.TryGet<Velmora.LiveOps.LiveOpsManager>()?.StartForTester(liveOps);
        // The lobby as a player sees it after winning the level before: the lessons of the features that unlock
        // on the next level wait for that win.
        var config = context.TryGet<GameConfig>();
        Go(states, _visit is { Lose: true } ? new GameLobbyState(LobbyOpenState.Lose)
            : level > 0 && config != null
            ? new GameLobbyState(new LobbyVisit(LobbyOpenState.Win, [], config.GetLevel(level - 1)))
            : new GameLobbyState(LobbyOpenState.None));
    }

    /// <summary>
    /// The player as they stand on reaching the level: every level before it won, so the keys on them are
    /// collected. A chest in front of the level that the player has not opened yet keeps them on the level
    /// before it, as a win does, so the chest stands on the map and its lesson has it to point at; tapping it
    /// moves them on. The visits after the pass come back to levels already reached and move nobody.
    /// </summary>
    private void Reach(Context context, int level)
    {
        if (context.TryGet<UserManager>() is not { } user) return;
        if (_visit != null || level == 0 || context.TryGet<GameConfig>() is not { } config)
        {
            user.SetLevelIndex(level);
            return;
        }
        for (int i = 0; i < level; i++) user.CompletedSubLevels.Add(i);
        bool infront = config.GetLevel(level).ChestNumber != 0 && user.GetLevelIndex() < level;
        user.SetLevelIndex(infront ? level - 1 : level);
    }

    /// <summary>The lesson shown after the rate-us question, and the bank's own lesson.</summary>
    public const string kBankLesson = "Window_Bank";

    private bool _bankOpened;

    // The rate-us question is answered (closed, "later") so the lesson that follows it plays; the bank is opened
    // once, on the first quiet lobby of the extra visits, for the lesson of its first opening. True while the bot waits on the window.
    private bool LobbyMoment(Context context)
    {
        if (context.TryGet<Velmora.UI.Windows.WindowManager>() is not { } windows || context.TryGet<TutorialManager>() is not { } lessons) return false;
        if (windows.IsOpen(Velmora.UI.Windows.WindowPopUp.RateUsPopup))
        {
            windows.Close(Velmora.UI.Windows.WindowPopUp.RateUsPopup);
            _levelShownAt = -1;
            return true;
        }
        // Opened on the extra visits after the pass, so the pass's own table stays the levels' lessons.
        if (_visit == null || _bankOpened || lessons.IsCompleted(kBankLesson) || lessons.Tutorials.All(t => t.Name != kBankLesson)) return false;
        if (context.TryGet<Velmora.Lobby.Actions.LobbyManager>() is { IsProcessStartActions: true }) return false;
        _bankOpened = true;
        windows.Open(new Velmora.UI.Windows.Args.BankPopupArgs(IsFromLobby: true));
        _levelShownAt = -1;
        return true;
    }

    private bool ChestOpening(Context context)
    {
        if (context.TryGet<Velmora.Lobby.Actions.LobbyManager>()?.Head is not Velmora.Lobby.Maps.Actions.ShowChestOnMapAction) return false;
        if (context.TryGet<Velmora.UI.Windows.WindowManager>() is { } windows && windows.IsOpen(Velmora.UI.Windows.WindowPopUp.RewardsCollectPopup))
            windows.Close(Velmora.UI.Windows.WindowPopUp.RewardsCollectPopup);
        return true;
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
        if (_seen != null)
        {
            bool through = TutorialLessonPlayer.PlayedThrough(_seenLast);
            if (through && !_played.Contains(_seen.Info.Name)) _played.Add(_seen.Info.Name);
            if (_seenInLevel && !through) _unfinished.Add((_seenLevel, _seen.Info.Name));
            Log.Info(Channel.Debug, "Lesson ended: " + _seen.Info.Name + (through ? "" : " (unfinished)"));
        }
        _seen = step;
        _seenLast = step != null && step.Actions.Count > 0 ? step.Actions[^1] : null;
        if (step == null) return;
        _emptySteps += step.Actions.Count(a => a is EmptyTutorialAction);
        // Before the first visit the session's own first screen runs: its level is the player's.
        int level = _phase == Phase.Waiting ? context.TryGet<UserManager>()?.GetLevelIndex() ?? 0 : _level;
        _seenLevel = level;
        _seenInLevel = _phase == Phase.Level || (_phase == Phase.Waiting && context.TryGet<GameStateManager>()?.Current is GamePlayState);
        // The trigger table is the pass's own: the extra visits come back to levels on purpose, with lessons that do not compete there.
        if (_visit == null)
        {
            if (!_started.TryGetValue(level, out var names)) _started[level] = names = new List<string>();
            if (!names.Contains(step.Info.Name)) names.Add(step.Info.Name);
        }
        bool lobby = context.TryGet<GameStateManager>()?.Current is GameLobbyState;
        if (lobby) _inLobby.Add(step.Info.Name);
        Log.Info(Channel.Debug, "Lesson started: " + step.Info.Name + " on level " + (level + 1).ToString(CultureInfo.InvariantCulture) + (lobby ? " in the lobby" : ""));
    }

    private double Now => _runtime.Time.UnscaledTime;
}
