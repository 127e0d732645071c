/*
 * Runs the new restaurant popup from show to reward. Show subscribes to the view, schedules the
 * fireworks and their sounds, then builds the model and a parallel list of gifts from the
 * configured rewards. The view plays its own animation and calls back through events, which here
 * become sounds or, for Play, the closing of the window. Play and close both end in GrantGifts,
 * which reads the list that Show filled, so Show has to run first.
 */
using Velmora.Content.Localization;
using Velmora.Core.Actions;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Maps;
using Velmora.Effects.Rewards;
using Velmora.Engine.Tweens;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Popups.Rewards;

/// <summary>
/// Announces a newly opened restaurant and its opening gifts (unlimited lives for some minutes, gems
/// and one configured entity). Play and close both hand the gifts to the reward flow; Play also queues
/// the level start for the next level.
/// </summary>
public sealed class NewRestaurantOpenedPopupMediator : BaseWindowMediator<NewRestaurantOpenedPopupView>
{
    public const string kCongratulations = "congratulations";
    public const string kNewRestaurantTitle = "new_restaurant_title";
    public const string kNewRestaurantMinutes = "new_restaurant_minutes";
    public const string kNewRestaurantPlay = "new_restaurant_play";

    [Inject] private LocalizationManager _localization = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private Velmora.Services.Analytics.AnalyticManager _analyticManager = null!;
    [Inject] private MapManager _mapManager = null!;
    [Inject] private ActionManager _actionManager = null!;
    [Inject] private AudioManager _audioManager = null!;

    private readonly List<Entity> _gifts = new();

    public NewRestaurantOpenedModel? Model { get; private set; }

    public IReadOnlyList<Entity> Gifts => _gifts;

    public override bool IsAccessClose => false;

    protected override void Show()
    {
        if (_view == null) return;
        _view.PLAY_UNLOCK_ANIMATION += OnPlayUnlock;
        _view.ALL_ANIMATION_FINISHED += OnAllFinished;
        var tweens = _view.SceneObject.Runtime?.Tweens;
        foreach (var (burst, delay) in _view.Fireworks)
        {
            // The callback runs later, so it captures the view of this show instead of reading the
            // nullable field again.
            var view = _view;
            // Tagged with the mediator as id, so Hide can cancel bursts that have not gone off
            // yet.
            tweens?.DelayedCall(delay, () =>
            {
                view.PlayFirework(burst);
                _audioManager.PlaySound(SoundType.FireworksExp);
            }).SetId(this);
        }
        // With no rewards configured this falls back to default, and the null checks on Entity
        // below then leave the third gift out.
        var rewards = _config.NewRestaurantsRewardsInfo ?? default;
        var restaurant = _userManager.LevelInfo.Type;
        Model = new NewRestaurantOpenedModel
        {
            LocalizedTitle = _localization.Get(kCongratulations),
            LocalizedNewRestaurant = _localization.Get(kNewRestaurantTitle),
            LocalizedRestaurantName = _localization.GetRestaurantName(_config.GetRestaurantNumber(restaurant)),
            LocalizedMinutes = _localization.Get(kNewRestaurantMinutes),
            LocalizedPlay = _localization.Get(kNewRestaurantPlay),
            NextRestaurantPreviewImage = RewardPictures.Restaurant(restaurant),
            TimeMinutesReward = rewards.UnlimitedMinutes,
            CoinsCountReward = rewards.Gems,
            EntityIcon = rewards.Entity != null ? RewardIcons.PathOf(rewards.Entity.Id) : "",
            Entity = rewards.Entity != null ? new Entity(rewards.Entity.Id, rewards.Entity.Count) : null,
        };
        // Setting the model writes the texts at once; the view holds the unlock animation and the
        // gift amounts back until it has scaled in.
        _view.Model = Model;
        // Emptied here and not in Hide, because OnInput closes the window first and GrantGifts
        // still reads the list afterwards.
        _gifts.Clear();
        _gifts.Add(new Entity(EntityType.UnlimitedLives, rewards.UnlimitedMinutes));
        _gifts.Add(new Entity(EntityType.Gems, rewards.Gems));
        // A new Entity keeps the configured instance out of the list that is handed on.
        if (rewards.Entity != null) _gifts.Add(new Entity(rewards.Entity.Id, rewards.Entity.Count));
        _view.INPUT_RECEIVED += OnInput;
    }

    protected override void Hide()
    {
        if (_view == null) return;
        _view.Model = null;
        // Drops the pending fireworks calls; the view's own tweens carry the view as id and are
        // killed in its OnDisabled.
        _view.SceneObject.Runtime?.Tweens.Kill(this);
        _view.INPUT_RECEIVED -= OnInput;
        _view.PLAY_UNLOCK_ANIMATION -= OnPlayUnlock;
        _view.ALL_ANIMATION_FINISHED -= OnAllFinished;
    }

    private void OnPlayUnlock() => _audioManager.PlaySound(SoundType.UnlockRestaurant);

    private void OnAllFinished() => _audioManager.PlaySound(SoundType.CongratsSound);

    private void OnInput(NewRestaurantOpenedInput input, object? arg)
    {
        if (input != NewRestaurantOpenedInput.Play) return;
        _windowManager.Close(this);
        GrantGifts();
        int next = _mapManager.FindCurrentPurpleMapIndex(out _);
        // The gifts are already granted here, so an index outside the levels skips just the level
        // start. With 50 levels, 49 passes and 50 or -1 returns.
        if (next < 0 || next >= _config.LevelsCount) return;
        // Queued behind the gifts' own step, so the level start follows the collected rewards.
        _actionManager.AddAction(new OpenWindowInSequenceAction(new LevelStartArgs(_config.GetLevel(next).Index)));
    }

    protected override void OnCLOSE_CLICKED()
    {
        base.OnCLOSE_CLICKED();
        GrantGifts();
    }

    // Copies, so the reward flow may change its entities without touching the screen's list.
    private void GrantGifts()
    {
        // Gifts with a zero amount are left out of the reward flow but stay in the analytics list:
        // with 30 minutes, 0 gems and no entity, ShowEntities gets one entry and the analytics
        // event two.
        _storageManager.ShowEntities(_gifts.Where(g => g.Count > 0).Select(g => new Entity(g.Id, g.Count)).ToList(), null, true);
        _analyticManager.FireItemAction(Velmora.Services.Analytics.AnalyticItemEventType.Reward_Ingame, Velmora.Services.Analytics.AnalyticItemEventName.RESTAURANT_OPENED, _gifts.ToList());
    }
}
