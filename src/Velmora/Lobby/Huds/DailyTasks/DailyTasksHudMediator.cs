/*
 * Ties the lobby's tasks button to the daily tasks manager. Show subscribes to the manager's two
 * events and the view's click, then builds a model and hands it to the view; Hide undoes the
 * subscriptions and takes the model away from the view. Later events and DoActive go through
 * UpdateView, which rewrites the same model in place and calls SetChanged so that the observing
 * view redraws.
 */
using System.Globalization;
using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.LiveOps.DailyTasks;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Huds.DailyTasks;

/// <summary>
/// The lobby's tasks button: the day's medals as a bar and the prizes waiting as a badge, refreshed when
/// prizes are collected and when the tasks load; locked it shows the unlock level. A tap opens the tasks window.
/// </summary>
public sealed class DailyTasksHudMediator : BaseLobbyHudMediator<DailyTasksHudView>
{
    public const string kLabelLocalizationKey = "tasks";
    public const string kLevelLocalizationKey = "level";
    public const string kLevelFormat = "{0} {1}";

    [Inject] private ILocalizationSource _localizationManager = null!;
    [Inject] private DailyTasksManager _dailyTasksManager = null!;
    [Inject] private AudioManager _audioManager = null!;

    private DailyTasksHudModel? _model;
    /// <summary>
    /// Set only when Show found a view, so Hide detaches nothing that was not attached and a
    /// repeated Hide skips the block.
    /// </summary>
    private bool _listening;

    public DailyTasksHudModel? Model => _model;

    protected override void Show()
    {
        if (_view != null)
        {
            _dailyTasksManager.REWARD_CLAIMED += UpdateView;
            _dailyTasksManager.TASKS_LOADED += UpdateView;
            _view.CLICKED += OnButtonClicked;
            _view.Audio = _audioManager;
            _listening = true;
            _model = CreateModel();
            _view.Model = _model;
        }
        base.Show();
    }

    protected override void Hide()
    {
        if (_listening)
        {
            _listening = false;
            // The manager's handlers come off even if the view is gone; otherwise its events would
            // keep calling this mediator.
            _dailyTasksManager.REWARD_CLAIMED -= UpdateView;
            _dailyTasksManager.TASKS_LOADED -= UpdateView;
            if (_view != null)
            {
                _view.CLICKED -= OnButtonClicked;
                _view.Model = null;
            }
        }
        base.Hide();
    }

    protected override void DoActive(bool isActiveInput) => UpdateView();

    private DailyTasksHudModel CreateModel()
    {
        var model = new DailyTasksHudModel
        {
            LockedText = string.Format(CultureInfo.InvariantCulture, kLevelFormat, _localizationManager.Get(kLevelLocalizationKey), _dailyTasksManager.UnlockLevel),
            LabelText = _localizationManager.Get(kLabelLocalizationKey),
        };
        // Must come before UpdateView, which returns at once while the field is null and would
        // leave the lock state, count and progress at their defaults.
        _model = model;
        UpdateView();
        return model;
    }

    /// <summary>While unlocked: the number of prizes waiting and the day's medals.</summary>
    public void UpdateView()
    {
        if (_model == null) return;
        _model.IsUnlocked = _dailyTasksManager.IsUnlocked;
        _model.LockedText = string.Format(CultureInfo.InvariantCulture, kLevelFormat, _localizationManager.Get(kLevelLocalizationKey), _dailyTasksManager.UnlockLevel);
        // While locked, the count and progress keep their previous values; the view switches off
        // the layer that shows them.
        if (_model.IsUnlocked)
        {
            _model.NotificationCount = _dailyTasksManager.GetRewards().Count;
            _model.SliderProgress = _dailyTasksManager.GetMedalsProgress();
        }
        _model.SetChanged();
    }

    private void OnButtonClicked() => OnButtonClicked(WindowPopUp.DailyTasksWindow);
}
