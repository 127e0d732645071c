using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Core.Views;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Level.Boosters;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.UI.Loading;
using Velmora.UI.Windows;

namespace Velmora.Level.Hud;

/// <summary>
/// The icons of the timed boosters a level starts with: when the show-up popup that presents them
/// closes, each flies along the booster path to a seat of its own down the right-hand side and stays
/// there showing the share of its time left. A timed booster and its permanent kind share one seat.
/// On a continue the seats are given anew. A timed booster won while the level runs (the in-level
/// ad offer) flies to its seat at once, as there is no show-up popup for it.
/// </summary>
public sealed class BoosterIconHudMediator : Mediator<BoosterIconHudView>
{
    public const float kDurationShowBoostersViews = 2f;
    public const float kTimeDivider = 10f;
    public const float kEndPerIndexOffset = 1.2f;

    [Inject] private WindowManager _windowManager = null!;
    [Inject] private EffectManager _effects = null!;
    [Inject] private LoadingManager _loading = null!;

    private readonly GameManager _gameManager;
    private readonly List<BoosterType> _temporaryBoosters = new();
    private readonly Dictionary<BoosterType, int> _boostersOccupiedSeats = new();
    private Vector3[] _startPositions = Array.Empty<Vector3>();
    private int _dependWindowCounter;
    private bool _listensToCloses;
    private bool _listensToGrants;

    public BoosterIconHudMediator(GameManager gameManager)
    {
        _gameManager = gameManager;
    }

    public BoosterIconHudView? HudView => _view;

    /// <summary>The seat of each booster that has flown in (1 is the top one).</summary>
    public IReadOnlyDictionary<BoosterType, int> OccupiedSeats => _boostersOccupiedSeats;

    protected override void Show()
    {
        _boostersOccupiedSeats.Clear();
        _dependWindowCounter = 0;
        _windowManager.WINDOW_POPUP_OPEN += OnWindowOpened;
        _windowManager.WINDOW_POPUP_CLOSE += OnWindowClosed;
        _listensToCloses = true;
        _gameManager.GAME_END_DECISION += OnGameEndDecision;
        _loading.LOADING_COMPLETED += OnLoadingCompleted;
        if (_view?.BoostersPathView is { } path)
        {
            _view.Layout();
            path.Recompute();
            _startPositions = path.Positions;
        }
    }

    protected override void Hide()
    {
        if (_view?.BoostersPathView is { } path && _startPositions.Length >= 2) path.TransformByStartEnd(_startPositions[0], _startPositions[^1]);
        _windowManager.WINDOW_POPUP_OPEN -= OnWindowOpened;
        if (_listensToCloses) _windowManager.WINDOW_POPUP_CLOSE -= OnWindowClosed;
        _listensToCloses = false;
        _gameManager.GAME_END_DECISION -= OnGameEndDecision;
        _loading.LOADING_COMPLETED -= OnLoadingCompleted;
        if (_listensToGrants) _gameManager.BOOSTER_SELECTED -= OnBoosterGranted;
        _listensToGrants = false;
        _temporaryBoosters.Clear();
        _boostersOccupiedSeats.Clear();
    }

    // The popup presents exactly the timed boosters the level starts with: those are the icons that fly when it goes.
    private void OnWindowOpened(WindowPopUp popup)
    {
        if (popup != WindowPopUp.TemporaryBoosterShowUp) return;
        _dependWindowCounter++;
        var model = _gameManager.Model;
        foreach (var type in TemporaryBoosterHelper.GetBoosterArray())
            if (BoosterBits.IsUsed(type, model) && !model.IsTemporaryBoosterFinished(type) && !_temporaryBoosters.Contains(type))
                _temporaryBoosters.Add(type);
    }

    private void OnWindowClosed(WindowPopUp popup)
    {
        if (popup != WindowPopUp.TemporaryBoosterShowUp) return;
        int index = 0;
        foreach (var type in _temporaryBoosters) ShowEffect(type, kDurationShowBoostersViews, index++, isTemporary: true);
        _temporaryBoosters.Clear();
        _dependWindowCounter--;
        if (_dependWindowCounter > 0) return;
        _windowManager.WINDOW_POPUP_CLOSE -= OnWindowClosed;
        _listensToCloses = false;
    }

    // The boosters taken are selected while the level loads and are presented by the show-up popup; what
    // is selected after that was granted in the level.
    private void OnLoadingCompleted()
    {
        _loading.LOADING_COMPLETED -= OnLoadingCompleted;
        if (_listensToGrants) return;
        _gameManager.BOOSTER_SELECTED += OnBoosterGranted;
        _listensToGrants = true;
    }

    private void OnBoosterGranted(BoosterType type)
    {
        if (!TemporaryBoosterHelper.IsTemporaryType(type) || _gameManager.Model.IsTemporaryBoosterFinished(type)) return;
        ShowEffect(type, kDurationShowBoostersViews, 0, isTemporary: true);
    }

    // A continue starts the seats over: boosters whose time is over leave the level's used boosters.
    private void OnGameEndDecision(GameEndDecision decision)
    {
        if (decision != GameEndDecision.Continue) return;
        _boostersOccupiedSeats.Clear();
        var model = _gameManager.Model;
        foreach (var type in TemporaryBoosterHelper.GetBoosterArray())
            if (model.IsTemporaryBoosterFinished(type)) BoosterBits.UnuseBooster(type, model);
    }

    /// <summary>Gives the booster its seat (a kept one, else the next) and flies a timed booster's icon to it.</summary>
    public void ShowEffect(BoosterType type, float time, int index, bool isTemporary)
    {
        var model = _gameManager.Model;
        if (TemporaryBoosterHelper.IsConstType(type) && (model.UsedBoosters & TemporaryBoosterHelper.ConstantToTemporary(type)) != 0) return;
        var key = TemporaryBoosterHelper.IsTemporaryType(type) ? TemporaryBoosterHelper.TemporaryToConstant(type) : type;
        if (!_boostersOccupiedSeats.TryGetValue(key, out int seat))
        {
            seat = _boostersOccupiedSeats.Count + 1;
            _boostersOccupiedSeats[key] = seat;
        }
        if (!isTemporary || _view?.BoostersPathView is not { } path || _startPositions.Length < 2) return;
        _view.Layout();
        path.TransformByStartEnd(_startPositions[0], _view.SeatPosition(seat));
        _effects.FireTemporaryBoosterFlyEffect(model, model.GetTemporaryBoosterFactor, type, path.Positions, time, index / kTimeDivider);
    }
}
