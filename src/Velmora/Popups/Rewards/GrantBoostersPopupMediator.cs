using System.Globalization;
using System.Numerics;
using Velmora.Content.Localization;
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Util;
using Velmora.Data;
using Velmora.Effects;
using Velmora.Effects.Rewards;
using Velmora.Engine.Scenes;
using Velmora.UI.Links;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Popups.Rewards;

/// <summary>
/// Presents a booster given to the player. It adds nothing to storage: once its close animation is
/// over, the booster's icons fly from the middle of the screen to the lobby's play button, and the
/// end of that flight is the end of the reward's distribution.
/// </summary>
public sealed class GrantBoostersPopupMediator : BaseWindowMediator<GrantBoosterPopupView>, IOpensWith<GrantBoosterArgs>
{
    public const string kBoosterUnlocked = "booster_unlocked";

    /// <summary>Where the icons land when the lobby has no play button on show: low in the middle of the screen.</summary>
    public static readonly Vector3 kFallbackDestination = new(0f, -700f, 0f);

    [Inject] private LocalizationManager _localization = null!;
    [Inject] private EffectManager _effectManager = null!;
    [Inject] private CollecRewardsManager _collectRewards = null!;
    [Inject] private UILinkManager _uiLinks = null!;
    [Inject] private AudioManager _audioManager = null!;

    public Entity? Booster { get; private set; }

    public GrantBoosterRewardModel? Model { get; private set; }

    /// <summary>The flight started after the last close; null until then.</summary>
    public GrantBoosterAction? Flight { get; private set; }

    public override SoundType CloseSound => SoundType.RewardCollectClosingPopup;

    public override bool IsCloseBtnBehaviourActive => false;

    public void Initialize(GrantBoosterArgs args)
    {
        Booster = args.Booster;
        Flight = null;
    }

    protected override void Show()
    {
        if (_view == null) return;
        _view.INPUT_RECEIVED += OnInput;
        _view.Celebration.Play(_view.SceneObject.Runtime?.Tweens, _audioManager, _hapticManager);
        if (Booster == null)
        {
            Log.Warning(Channel.Window, "GrantBoostersPopup opened without a booster");
            return;
        }
        Model = new GrantBoosterRewardModel
        {
            BoosterIcon = RewardIcons.PathOf(Booster.Id),
            TapToPlayLocalized = _localization.Get(RestaurantUnlockedRewardPopupMediator.kTapToContinue),
            LocalizationWonderfulSpineSkin = _localization.CurrentLanguageName,
            LocalizationWonderful = _localization.Get(RestaurantUnlockedRewardPopupMediator.kWonderful),
            BoosterUnlockedText = string.Format(CultureInfo.InvariantCulture, _localization.Get(kBoosterUnlocked), _localization.GetEntityName(Booster.Id)),
            BoosterCountText = Booster.Count.ToBoosterFormat(),
        };
        _view.Model = Model;
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
    }

    // The view is about to go: the flight starts only now, so it never crosses the open screen.
    protected override void HideEnd()
    {
        if (Booster == null) return;
        var sprite = _view?.Assets?.Sprite(RewardIcons.PathOf(Booster.Id));
        var playButton = _uiLinks.Get<Component>(UILinkKey.LobbyPlayButton);
        var destination = playButton != null ? playButton.Transform.Position : kFallbackDestination;
        Flight = new GrantBoosterAction(Vector3.Zero, destination, sprite);
        Flight.COMPLETE_ACTION += _collectRewards.OnDistributionAnimationEnd;
        _effectManager.FireEffectAdd(Flight);
    }

    private void OnInput(GrantBoosterRewardInput input, object? arg) => _windowManager.Close(this);
}
