using Velmora.Core.Audio;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.LiveOps.Gifts.Journey;

/// <summary>
/// One step on a chapter's bar: locked until the player's level reaches its target, then opened, at once
/// or with its fill running up. A step opened with its animation is one the player has just reached.
/// </summary>
public class ChapterProgressStepBase : Component
{
    public const float kDefaultFillDuration = 0.5f;

    private int _targetLevel;
    private bool _isOpened;
    private bool _isCompleted;
    private float _fillAnimationDuration = kDefaultFillDuration;
    private Ease _fillAnimationEase = Ease.OutQuart;

    public int TargetLevel { get => _targetLevel; set => _targetLevel = value; }

    public bool IsOpened => _isOpened;

    public bool IsCompleted => _isCompleted;

    public Image? FillImage { get; set; }

    public List<SceneObject> LockedObjects { get; } = new();

    public List<SceneObject> UnlockedObjects { get; } = new();

    public float FillAnimationDuration { get => _fillAnimationDuration; set => _fillAnimationDuration = value; }

    public Ease FillAnimationEase { get => _fillAnimationEase; set => _fillAnimationEase = value; }

    /// <summary>Where the window scrolls to when this step is the next one.</summary>
    public virtual Transform FocusTransform => Transform;

    /// <summary>Plays the step's sounds; none outside a composed game.</summary>
    public Action<SoundType>? PlaySound { get; set; }

    public virtual void Init()
    {
        _isOpened = false;
        _isCompleted = false;
        TweensOf()?.Kill(this);
        UpdateVisualState();
    }

    public virtual int GetDisplayLevel() => TargetLevel;

    public void OpenImmediate()
    {
        if (_isOpened) return;
        _isOpened = true;
        _isCompleted = true;
        TweensOf()?.Kill(this);
        if (FillImage != null) FillImage.FillAmount = 1f;
        UpdateVisualState();
        OnOpenImmediate();
    }

    public void OpenAnimated()
    {
        if (_isOpened) return;
        _isOpened = true;
        var tweens = TweensOf();
        if (tweens == null || FillImage == null)
        {
            Opened();
            return;
        }
        tweens.Kill(this);
        tweens.Sequence()
            .AppendCallback(() => PlaySound?.Invoke(SoundType.SparklesSound))
            .Append(FillImage.DOFillAmount(1f, _fillAnimationDuration).SetEase(_fillAnimationEase))
            .AppendCallback(Opened)
            .SetId(this);
    }

    private void Opened()
    {
        _isCompleted = true;
        UpdateVisualState();
        OnOpenAnimated();
    }

    public void UpdateVisualState()
    {
        if (FillImage != null) FillImage.FillAmount = _isCompleted ? 1f : 0f;
        foreach (var obj in LockedObjects) obj.SetActive(!_isOpened || !_isCompleted);
        foreach (var obj in UnlockedObjects) obj.SetActive(_isOpened && _isCompleted);
    }

    protected virtual void OnOpenAnimated() { }

    protected virtual void OnOpenImmediate() { }

    protected override void OnDestroy() => TweensOf()?.Kill(this);

    protected TweenManager? TweensOf() => SceneObject.Runtime?.Tweens;
}
