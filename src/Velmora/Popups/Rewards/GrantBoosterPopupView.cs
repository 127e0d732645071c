/*
 * Reveals a granted booster in timed stages and fills in its texts and icon. OnEnabled starts the
 * three stages and the glow, while OnModelChanged sets the content without touching the stages, so
 * the two do not depend on each other's timing. OnDisabled stops the tweens, the glow and the
 * celebration, which the mediator starts from its own Show.
 */
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Rewards;

/// <summary>
/// The granted booster's screen: under the headline the "unlocked" line appears at 1.0 s, the booster
/// with its count at 1.3 s and "tap to continue" at 1.7 s; a tap anywhere closes it.
/// </summary>
public sealed class GrantBoosterPopupView : BaseWindowViewWithModel<GrantBoosterRewardModel, GrantBoosterRewardInput>
{
    /// <summary>
    /// The waits count from the moment of enabling, not from the previous stage: the card follows
    /// the unlocked line by 0.3 s, and the tap line follows the card by 0.4 s.
    /// </summary>
    public const float kUnlockedWait = 1.0f;
    public const float kMainRewardWait = 1.3f;
    public const float kTapWait = 1.7f;

    /// <summary>
    /// Kept so that OnEnabled can kill an earlier run before starting a new one; otherwise two
    /// sequences could drive the same transform.
    /// </summary>
    private Sequence? _unlockedSequence;
    private Sequence? _mainRewardSequence;
    private Sequence? _tapSequence;

    public Transform? MainReward { get; set; }
    public Transform? BoosterUnlocked { get; set; }
    public Transform? TapToContinue { get; set; }
    public Text? BoosterUnlockedText { get; set; }
    public Image? BoosterIcon { get; set; }
    public Text? BoosterCountText { get; set; }
    public Text? TapToPlayText { get; set; }
    public WonderfulTitle? Title { get; set; }
    public Image? Glow { get; set; }
    public KitAssets? Assets { get; set; }

    public RewardCelebration Celebration { get; } = new();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Title?.Restart();
        _unlockedSequence?.Kill();
        _unlockedSequence = RewardScreenLayout.Stage(BoosterUnlocked, kUnlockedWait, 0.22f, this);
        _mainRewardSequence?.Kill();
        _mainRewardSequence = RewardScreenLayout.Stage(MainReward, kMainRewardWait, 0.22f, this);
        _tapSequence?.Kill();
        _tapSequence = RewardScreenLayout.Stage(TapToContinue, kTapWait, 0.2f, this);
        RewardScreenLayout.TurnGlow(Glow);
        // Attached at once, so closing does not wait for the tap line at 1.7 s.
        if (CloseButton != null) AddListener(CloseButton, GrantBoosterRewardInput.Close);
    }

    protected override void OnDisabled()
    {
        if (CloseButton != null) RemoveListener(CloseButton);
        SceneObject.Runtime?.Tweens.Kill(this);
        // The glow is killed by its own transform, separately from the tweens killed under the
        // view's id.
        if (Glow != null) SceneObject.Runtime?.Tweens.Kill(Glow.SceneObject.Transform);
        Celebration.Stop();
        base.OnDisabled();
    }

    protected override void OnModelChanged(GrantBoosterRewardModel model)
    {
        if (BoosterIcon != null && Assets != null) BoosterIcon.Sprite = Assets.Sprite(model.BoosterIcon);
        if (BoosterCountText != null) BoosterCountText.Value = model.BoosterCountText;
        if (TapToPlayText != null) TapToPlayText.Value = model.TapToPlayLocalized;
        if (BoosterUnlockedText != null) BoosterUnlockedText.Value = model.BoosterUnlockedText;
        if (Title == null) return;
        Title.Skin = model.LocalizationWonderfulSpineSkin;
        Title.Word = model.LocalizationWonderful;
        // Comes after the skin and word are set, so the headline replays with the new ones.
        Title.Restart();
    }
}
