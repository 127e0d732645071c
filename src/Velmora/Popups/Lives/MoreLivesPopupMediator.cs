using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.UI.Windows;

namespace Velmora.Popups.Lives;

/// <summary>
/// The more-lives popup: shows the lives and their timer, refills every life for coins (the bank opens
/// when the coins are short) and, while lives are full or unlimited, starts the level instead.
/// </summary>
public sealed class MoreLivesPopupMediator : BaseWindowMediator<MoreLivesPopupView>
{
    [Inject] private LocalizationManager _localization = null!;
    [Inject] private LivesManager _livesManager = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private Timer _timer = null!;

    private int _levelIndex = -1;

    public MoreLivesPopupModel? Model { get; private set; }

    public override void Initialize(object[] args) => _levelIndex = args.Length > 0 && args[0] is int index ? index : -1;

    protected override void Show()
    {
        if (_view == null) return;
        _view.INPUT_RECEIVED += OnInput;
        _livesManager.TIME_TO_RESPAWN_CHANGED += OnTimeChanged;
        _livesManager.UNLIMITED_DURATION_LEFT_CHANGED += OnTimeChanged;
        _livesManager.LIVES_COUNT_CHANGED += OnCountChanged;
        _livesManager.UNLIMITED_RESPAWN_TIME_CHANGED += OnUnlimitedChanged;
        _timer.ONE_SECOND_TICK += OnSecond;
        Model = CreateModel();
        _view.Apply(Model);
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
        _livesManager.TIME_TO_RESPAWN_CHANGED -= OnTimeChanged;
        _livesManager.UNLIMITED_DURATION_LEFT_CHANGED -= OnTimeChanged;
        _livesManager.LIVES_COUNT_CHANGED -= OnCountChanged;
        _livesManager.UNLIMITED_RESPAWN_TIME_CHANGED -= OnUnlimitedChanged;
        _timer.ONE_SECOND_TICK -= OnSecond;
        Model = null;
    }

    public MoreLivesPopupModel CreateModel()
    {
        bool unlimited = _livesManager.IsUnlimitedActive;
        var respawn = _livesManager.TimeToRespawn;
        return new MoreLivesPopupModel
        {
            LocalizationMoreLivesTitle = _localization.Get("more_lives!"),
            LocalizationMoreLivesTimerTitle = unlimited ? _localization.Get("of_unlimited_lives") + ":" : _localization.Get("time_to_the_next_life"),
            LocalizationLivesFull = _localization.Get("lives_full"),
            LocalizationRefillLives = _localization.Get("refill_lives"),
            LocalizationStart = _localization.Get("wheel_start"),
            LivesCount = _livesManager.Count,
            LivesFull = _config.GetValue(GameParam.MaxLives) <= _livesManager.Count,
            RespawnTime = unlimited ? _livesManager.UnlimitedLivesDurationLeft : respawn > TimeSpan.Zero ? respawn : TimeSpan.Zero,
            UnlimitedActive = unlimited,
            RefillCost = _livesManager.LivesRefillCost,
        };
    }

    /// <summary>Refills every life for coins; with too few coins the bank opens over the popup.</summary>
    public bool BuyMore()
    {
        if (!_livesManager.CanRefillLives())
        {
            _windowManager.Open(WindowPopUp.BankPopUp, false);
            return false;
        }
        _windowManager.Close(WindowPopUp.MoreLives);
        return _livesManager.RefillLives();
    }

    private void OnInput(MoreLivesPopupInput input, object? arg)
    {
        switch (input)
        {
            case MoreLivesPopupInput.BuyMore: BuyMore(); break;
            case MoreLivesPopupInput.Start:
                _windowManager.Close(WindowPopUp.MoreLives);
                if (_levelIndex >= 0) _windowManager.Open(WindowPopUp.LevelStartPopup, _levelIndex);
                else _windowManager.Open(WindowPopUp.LevelStartPopup);
                break;
        }
    }

    private void Apply()
    {
        if (_view != null && Model != null) _view.Apply(Model);
    }

    private void OnTimeChanged(TimeSpan time)
    {
        if (Model == null) return;
        Model.RespawnTime = time;
        Apply();
    }

    private void OnCountChanged(int count)
    {
        if (Model == null) return;
        Model.LivesCount = count;
        Model.LivesFull = _config.GetValue(GameParam.MaxLives) <= count;
        Apply();
    }

    private void OnUnlimitedChanged(TimeSpan time)
    {
        if (Model == null) return;
        Model.UnlimitedActive = _livesManager.IsUnlimitedActive;
        Apply();
    }

    private void OnSecond()
    {
        _livesManager.UpdateData();
        if (Model == null) return;
        Model = CreateModel();
        Apply();
    }
}
