using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Level.Hub;
using Velmora.Level.Models;

namespace Velmora.Level.Hud;

/// <summary>
/// The combo rules: every served dish refills the combo timer and lengthens the run; each dish
/// pays the coins of the highest combo level the run has reached; when the timer runs out, the
/// run passes the mega combo or the level ends, the run's coins join the main goal.
/// </summary>
public sealed class ComboModule : Module, ILevelStep
{
    [Inject] private GameManager _gameManager = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private Velmora.Core.Audio.AudioManager _audio = null!;

    private ComboTable _table = null!;
    private bool _isTicking;

    /// <summary>Dishes in the current run; 0 when there is none.</summary>
    public int CurrentComboProgress { get; private set; }

    /// <summary>Seconds left on the combo timer.</summary>
    public float CurrentSecondsProgress { get; private set; }

    /// <summary>The run's coins as last shown when a dish reached a combo level.</summary>
    public int DisplayComboCoins { get; private set; }

    public int MaxComboProgress => _table.MaxComboProgress;

    public ComboTable Table => _table;

    /// <summary>
    /// Flies a finished run's coins to the goal counter; the flight calls <see cref="EnterRunCoins"/>
    /// when its first coin arrives and <see cref="LandRunCoins"/> when all are down. Without a flight
    /// the coins count at once.
    /// </summary>
    public Action<int>? FlyRunCoins { get; set; }

    /// <summary>Raised whenever the run or its timer changes.</summary>
    public event Action<ComboModule>? CHANGED;

    public override void Initialize()
    {
        _table = ComboTable.Load(_gameConfig);
        _gameManager.DISH_COMPLETE += OnDishComplete;
        _gameManager.GAME_END += OnGameEnd;
    }

    public override void Dispose()
    {
        _gameManager.DISH_COMPLETE -= OnDishComplete;
        _gameManager.GAME_END -= OnGameEnd;
    }

    public void Step(float deltaTime)
    {
        if (!_isTicking) return;
        CurrentSecondsProgress -= deltaTime;
        if (CurrentSecondsProgress < 0f)
        {
            _isTicking = false;
            CurrentSecondsProgress = 0f;
            CurrentComboProgress = 0;
            FinishRun();
        }
        CHANGED?.Invoke(this);
    }

    private void OnDishComplete(int place, int dish)
    {
        var model = _gameManager.Model;
        CurrentSecondsProgress = model.ComboTimer;
        int count = CurrentComboProgress + 1;
        if (count == MaxComboProgress) _gameManager.FireMegaComboCompleted();
        if (count > MaxComboProgress)
        {
            FinishRun();
            count = 1;
        }
        else if (count >= ComboTable.kMinCombo) _gameManager.FireComboCompleted();
        CurrentComboProgress = count;
        _isTicking = true;
        Pay(count);
        CHANGED?.Invoke(this);
    }

    private void Pay(int count)
    {
        _audio.PlaySound(SoundOf(count));
        var model = _gameManager.Model;
        int level = _table.LevelOf(count);
        if (level > 0)
        {
            model.AddComboCoins(_table.CoinsOf(level));
            DisplayComboCoins = model.ComboCoins;
            _gameManager.FireComboDishesReached(ComboDishesParam(level), level);
        }
        if (model.Info.MainGoal == MainGoalType.Coins) model.SetChanged();
    }

    // The run's coins wait for their flight to the goal; the level's end checks count them as reached meanwhile.
    private void FinishRun()
    {
        var model = _gameManager.Model;
        model.WaitingForAnimationComboCoins = Math.Max(model.ComboCoins, model.WaitingForAnimationComboCoins);
        model.ResetComboCoins();
        if (model.WaitingForAnimationComboCoins <= 0) return;
        if (FlyRunCoins is { } fly)
        {
            fly(model.WaitingForAnimationComboCoins);
            return;
        }
        EnterRunCoins();
        LandRunCoins();
    }

    /// <summary>The first coin of a finished run reached the goal counter.</summary>
    public void EnterRunCoins() => _gameManager.FireComboCoinEntered();

    /// <summary>The coins of finished runs join a coins goal, or the level's coins on other goals (once: later calls add nothing).</summary>
    public void LandRunCoins()
    {
        var model = _gameManager.Model;
        if (model.WaitingForAnimationComboCoins <= 0) return;
        // Coins raise a coins goal; on a dishes or likes level they are the level's pay, not dishes or likes.
        if (model.Info.MainGoal == MainGoalType.Coins) model.AddMainGoalValue(model.WaitingForAnimationComboCoins);
        else model.AddCoins(model.WaitingForAnimationComboCoins);
        model.WaitingForAnimationComboCoins = 0;
        model.SetChanged();
        _gameManager.FireComboCoins();
    }

    private void OnGameEnd(GameEndReason reason)
    {
        FinishRun();
        // The level is decided now: coins still in the air count without waiting for them.
        LandRunCoins();
        CurrentComboProgress = 0;
        CurrentSecondsProgress = 0f;
        _isTicking = false;
        CHANGED?.Invoke(this);
    }

    /// <summary>The sound of a served dish: it rises with the run, the tenth and the mega combo sharing the top one.</summary>
    public static Velmora.Core.Audio.SoundType SoundOf(int count) => Math.Min(count, ComboTable.kMaxComboIdx) switch
    {
        <= 3 => Velmora.Core.Audio.SoundType.Combo_1_2_3,
        <= 5 => Velmora.Core.Audio.SoundType.Combo_4_5,
        <= 7 => Velmora.Core.Audio.SoundType.Combo_6_7,
        <= 9 => Velmora.Core.Audio.SoundType.Combo_8_9,
        _ => Velmora.Core.Audio.SoundType.Combo_10,
    };

    private static GameParam ComboDishesParam(int level) =>
        Enum.TryParse<GameParam>(ComboTable.kComboDishesKey + level, out var p) ? p : GameParam.ComboDishes1;
}
