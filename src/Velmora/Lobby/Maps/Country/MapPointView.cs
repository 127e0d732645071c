/*
 * Draws one MapPointModel on its slot and runs the slot's tweens. OnApplyModel handles a model
 * being set or cleared and resets the pose, while OnModelChanged repaints the parts from the
 * model's values. Tweens are grouped by id so that each group can be stopped alone: the key
 * marker's transform for the bobbing, PointTransform for the current level's pulse, and the view
 * itself for the find-key swell and the ready chest. The parts are optional and checked for null,
 * and without a tween manager the still state is set but nothing moves.
 */
using System.Numerics;
using Velmora.Core;
using Velmora.Core.Events;
using Velmora.Core.Views;
using Velmora.Engine.Graphics;
using Velmora.Engine.Particles;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Hints;

namespace Velmora.Lobby.Maps.Country;

/// <summary>
/// One level point slot of the country map: the number, the star mark, the complete mark, the
/// bobbing key marker, the chest with its key count, the current level's pulse and the shake of a
/// chest that is ready to open.
/// </summary>
public sealed class MapPointView : BehaviourWithModel<MapPointModel>
{
    public const float kMaxScale = 1.2f;
    public const float kDuration = 0.5f;
    /// <summary>
    /// Two yoyo loops are one swell out and back: 1 to 1.2 to 1, half a second each way.
    /// </summary>
    public const int kCountLoops = 2;
    public const float kMaxScaleBeforeCollectChest = 1.3f;
    public const float kDurationBeforeCollectChest = 0.7f;
    public const float kDurationShakeBeforeCollectChest = 0.8f;
    public const float kShakePowerBeforeCollectChest = 25f;
    public const float kChestScale = 0.5f;
    public const float kChestUpPosition = 0.3f;
    public const int kVibratoBeforeCollectChest = 2;
    public const float kRandomnessRotationBeforeCollectChest = 90f;
    public const int kCountLoop = 2;
    /// <summary>
    /// A loop count of -1 repeats until the tween is killed.
    /// </summary>
    public const int kCountLoopInf = -1;
    public const float kDurationRewards = 2f;
    public const float kDurationFadeRewards = 1f;
    public const float kMaxUpRewards = 0.1f;
    public const float kMaxAlphaRewards = 0.4f;
    public const float kMaxCurrentDown = 0.25f;
    public const float kMaxCurrentRight = 0.3125f;
    public const int kMaxCurrentVibrato = 5;
    public const float kMaxCurrentDuration = 1f;

    private Vector3 _rewardsStartPosition;
    /// <summary>
    /// Tells a recorded resting place from the default zero vector, so SetRewards does not move the
    /// marker to the origin.
    /// </summary>
    private bool _rewardsRecorded;
    /// <summary>
    /// The count model being watched, held here so that the observer can be taken off it after the
    /// point's model has changed.
    /// </summary>
    private CountToUnlockMapPointModel? _countModel;

    /// <summary>
    /// Raised by AnimateFindKey at the end of the swell, or at once when there is nothing to
    /// animate.
    /// </summary>
    public event Action? COMPLETE_FIND_KEY_ANIMATION;

    /// <summary>Colour of the key marker's glow; transparent yellow unless the map says otherwise.</summary>
    public Color MaskColor { get; set; } = Color.FromBytes(243, 224, 0, 0);

    public Text? LevelNumberTxt { get; set; }
    public Text? CountToUnlockTxt { get; set; }

    /// <summary>One star object per completed sub-level count, from 0.</summary>
    public List<SceneObject> GoStars { get; } = new();

    public SceneObject? GoComplete { get; set; }
    public SceneObject? GoRewards { get; set; }
    public SpriteRenderer? GoRewardsMask { get; set; }
    public SceneObject? GoChest { get; set; }
    public ParticleEmitter? FindParticle { get; set; }
    public SceneObject? CurrentParticle { get; set; }

    /// <summary>The point's moving part; the body sprite is placed under it.</summary>
    public Transform PointTransform { get; set; } = null!;

    public SceneObject? ParticleAfterCollectChest { get; set; }
    public SceneObject? ParticleBeforeCollectChest { get; set; }
    public ParticleEmitter? ParticleCurrentEffect { get; set; }
    public ParticleEmitter? ParticleStarEffect { get; set; }
    public CircleChestHintView? CircleChestView { get; set; }

    /// <summary>Where a won key starts its flight.</summary>
    public Vector3 RewardsPosition => GoRewards?.Transform.Position ?? Transform.Position;

    /// <summary>Records the key marker's resting place; the template calls it once it is built.</summary>
    public void RecordRewardsPosition()
    {
        if (GoRewards == null) return;
        // Has to be read while the marker is at rest; taken in mid-bob it would shift each later
        // bob by that offset.
        _rewardsStartPosition = GoRewards.Transform.LocalPosition;
        _rewardsRecorded = true;
    }

    protected override void OnApplyModel(MapPointModel? model)
    {
        // Done before the null check, so a cleared slot stops following its old count as well.
        if (_countModel != null) _countModel.RemoveObserver(this);
        _countModel = null;
        if (model == null) return;
        _countModel = model.CountToUnlockModel;
        _countModel.AddObserver(this);
        // Both go off for a reused slot; TryToPlayAnimationBeforeComplete would otherwise take the
        // ready animation as already running.
        ParticleAfterCollectChest?.SetActive(false);
        ParticleBeforeCollectChest?.SetActive(false);
        // A killed shake can leave the point tilted, and a killed pop-in can leave the slot
        // shrunk.
        if (PointTransform != null) PointTransform.LocalRotation = 0f;
        Transform.LocalScale = Vector3.One;
        if (model.BodySprite is { } body)
        {
            bool chest = model.MapPointType == MapPointType.Chest;
            // Both branches set scale and position, since a pooled body may still carry another
            // type's pose: a chest sits at half size 0.3 up, any other body at full size on the
            // origin.
            body.Transform.LocalScale = new Vector3(chest ? kChestScale : 1f);
            body.Transform.LocalPosition = chest ? new Vector3(0f, kChestUpPosition, 0f) : Vector3.Zero;
        }
    }

    public override void OnObjectChanged(Observable observable)
    {
        // A changed key count only rewrites its text; a full repaint would restart the bobbing and
        // the pulse.
        if (observable is CountToUnlockMapPointModel count)
        {
            if (CountToUnlockTxt != null) CountToUnlockTxt.Value = count.CountToUnlockText;
            return;
        }
        base.OnObjectChanged(observable);
    }

    protected override void OnModelChanged(MapPointModel model)
    {
        SceneObject.Name = model.Name;
        SceneObject.SetActive(model.IsActive);
        // A hidden point skips the rest. The parts are brought up to date, and their tweens
        // started, by the change that makes it active.
        if (!model.IsActive) return;
        SetChest(model);
        SetStars(model);
        if (LevelNumberTxt != null) LevelNumberTxt.Value = model.LevelNumber.ToString();
        // The pattern covers both types, so this reads as IsReward and (Current or Active); a
        // chest or a locked level shows no key.
        SetRewards(model.IsReward && model.MapPointType is MapPointType.Current or MapPointType.Active);
        SetCurrent(model.MapPointType == MapPointType.Current);
    }

    public void SetChest(MapPointModel model)
    {
        bool chest = model.MapPointType == MapPointType.Chest;
        LevelNumberTxt?.SceneObject.SetActive(!chest);
        GoChest?.SetActive(chest);
        GoComplete?.SetActive(!chest && model.IsComplete);
        // Sends the count text out again, as it may have been set before this view was watching.
        if (chest) model.CountToUnlockModel.SetChanged();
    }

    public void SetStars(MapPointModel model)
    {
        foreach (var star in GoStars) star.SetActive(false);
        // SubIndex picks a single star object, so 0 lights the first one. An index past the list
        // leaves them all dark.
        if (model.SubIndex >= 0 && model.SubIndex < GoStars.Count) GoStars[model.SubIndex].SetActive(true);
    }

    public void SetRewards(bool shown)
    {
        if (GoRewards == null) return;
        var marker = GoRewards.Transform;
        // The kill comes before the reset, or the running bob would move the marker off its
        // resting place again.
        Tweens?.Kill(marker);
        if (!_rewardsRecorded) RecordRewardsPosition();
        marker.LocalPosition = _rewardsStartPosition;
        if (GoRewardsMask != null) GoRewardsMask.Color = MaskColor;
        GoRewards.SetActive(shown);
        if (!shown || Tweens == null) return;
        // Rises 0.1 above the recorded place in two seconds and returns in two, without end. The
        // target comes from the recorded height, so repeated calls do not creep upwards.
        marker.DOLocalMoveY(_rewardsStartPosition.Y + kMaxUpRewards, kDurationRewards)
            .SetEase(Ease.Linear).SetLoops(kCountLoopInf, LoopType.Yoyo).SetId(marker);
        // Fades from MaskColor's alpha to 0.4 and back, and shares the marker's id so that one
        // kill stops both.
        GoRewardsMask?.DOFade(kMaxAlphaRewards, kDurationFadeRewards)
            .SetEase(Ease.Linear).SetLoops(kCountLoopInf, LoopType.Yoyo).SetId(marker);
    }

    public void SetCurrent(bool current)
    {
        if (PointTransform == null) return;
        Tweens?.Kill(PointTransform);
        // A pulse killed halfway leaves the point stretched, so the scale is put back even when
        // the level is no longer current.
        PointTransform.LocalScale = Vector3.One;
        ParticleCurrentEffect?.SceneObject.SetActive(current);
        CurrentParticle?.SetActive(current);
        if (!current || Tweens == null) return;
        // One round is a one-second punch, wider by 0.3125 and flatter by 0.25, then a one-second
        // rest.
        Tweens.Sequence()
            .Append(PointTransform.DOPunchScale(new Vector3(kMaxCurrentRight, -kMaxCurrentDown, 0f), kMaxCurrentDuration, kMaxCurrentVibrato, 1f)
                .SetEase(Ease.OutBack).OnComplete(StartCurrentParticleEffect))
            .AppendInterval(kMaxCurrentDuration)
            .SetLoops(kCountLoopInf, LoopType.Restart)
            .SetId(PointTransform);
    }

    /// <summary>The key marker swells twice when the map has moved to the point, then tells the mover.</summary>
    public void AnimateFindKey()
    {
        // The ready chest's swell and shake use this id too and end here as well.
        Tweens?.Kill(this);
        var marker = GoRewards?.Transform;
        FindParticle?.Play();
        // The event is raised even without a marker or tweens, so whoever waits for it is not left
        // hanging.
        if (marker == null || Tweens == null)
        {
            COMPLETE_FIND_KEY_ANIMATION.SafeInvoke();
            return;
        }
        marker.LocalScale = Vector3.One;
        marker.DOScale(kMaxScale, kDuration).SetLoops(kCountLoops, LoopType.Yoyo).SetId(this)
            .OnComplete(() => COMPLETE_FIND_KEY_ANIMATION.SafeInvoke());
    }

    /// <summary>A chest with all its keys swells and shakes until it is opened; a second call changes nothing.</summary>
    public void TryToPlayAnimationBeforeComplete()
    {
        // The active particle doubles as the mark that the animation is running; OnApplyModel
        // clears it.
        if (ParticleBeforeCollectChest is { ActiveSelf: true }) return;
        ParticleBeforeCollectChest?.SetActive(true);
        ParticleAfterCollectChest?.SetActive(true);
        if (PointTransform == null || Tweens == null) return;
        PointTransform.LocalScale = Vector3.One;
        PointTransform.DOScale(kMaxScaleBeforeCollectChest, kDurationBeforeCollectChest)
            .SetEase(Ease.OutBack).SetLoops(kCountLoop, LoopType.Yoyo).SetId(this);
        // The delay equals one swell leg, so the shake starts at 0.7 seconds, just as the point
        // begins to shrink back, and then goes on until killed.
        PointTransform.DOShakeRotation(kDurationShakeBeforeCollectChest, kShakePowerBeforeCollectChest, kVibratoBeforeCollectChest, kRandomnessRotationBeforeCollectChest)
            .SetDelay(kDurationBeforeCollectChest).SetEase(Ease.OutBack).SetLoops(kCountLoopInf, LoopType.Yoyo).SetId(this);
    }

    public void PlayStarEffect() => ParticleStarEffect?.Play();

    public void StartCurrentParticleEffect() => ParticleCurrentEffect?.Play();

    /// <summary>
    /// Stops the tweens only; the slot's objects stay for the next model.
    /// </summary>
    public void Dispose() => KillTweens();

    protected override void OnDisabled()
    {
        KillTweens();
        base.OnDisabled();
    }

    /// <summary>
    /// Null while the scene object has no runtime, which callers treat as no animation.
    /// </summary>
    private TweenManager? Tweens => SceneObject.Runtime?.Tweens;

    private void KillTweens()
    {
        var tweens = Tweens;
        if (tweens == null) return;
        // One kill for each id used in this class; a tween given a new id needs its own kill here,
        // or it outlives the disabled slot.
        tweens.Kill(this);
        if (GoRewards != null) tweens.Kill(GoRewards.Transform);
        if (PointTransform != null) tweens.Kill(PointTransform);
    }
}
