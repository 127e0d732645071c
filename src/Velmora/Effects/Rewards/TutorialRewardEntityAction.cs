using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.UI.Currency;
using Velmora.UI.Links;

namespace Velmora.Effects.Rewards;

/// <summary>
/// The reward card of a lesson. It waits where it was placed; at distribution it goes and up to three
/// copies of it (one per item given, 0.1 s apart) fly to the button the lesson leads to, each bouncing
/// the lives counter (unlimited lives) or the top currency counter as it lands. Done when the last
/// copy has ended, or at distribution when nothing was given.
/// </summary>
public sealed class TutorialRewardEntityAction : EffectAction
{
    public const int kMaxCopies = 3;
    public const float kCopyDelay = 0.1f;
    /// <summary>How long a lesson's card is shown before it is handed over, when the lesson drives it.</summary>
    public const float kShowDuration = 1.2f;
    /// <summary>
    /// Where a lesson's card shows when no screen places it: on the lobby's open floor below the
    /// restaurant, clear of its sign and of the play button it flies up to.
    /// </summary>
    public static readonly Vector3 kLessonPlace = new(0f, -600f, 0f);

    [Inject] private CurrencyViewManager _currencyViewBaseManager = null!;
    [Inject] private UILinkManager _uiLinkManager = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private HapticManager _hapticManager = null!;

    private readonly PurchaseCompleteModel _purchaseCompleteModel;
    private readonly UILinkKey _startButtonLink;
    private readonly int _spritesCount;
    private readonly List<TutorialRewardEntityEffect> _effectClones = new();
    private TutorialRewardEntityEffect? _effect;
    private int _completedClonesCount;
    private bool _distributionStarted;
    private int _copies;

    public TutorialRewardEntityAction(PurchaseCompleteModel model, UILinkKey startButtonLink = UILinkKey.LobbyPlayButton)
    {
        _purchaseCompleteModel = model;
        _startButtonLink = startButtonLink;
        _spritesCount = model.Count;
    }

    public event Action? START_SHOW_ANIMATION;

    /// <summary>When set before the request, the card shows itself at once and is handed over this many seconds later.</summary>
    public float? DistributeAfter { get; init; }

    public TutorialRewardEntityEffect? Effect => _effect;

    public IReadOnlyList<TutorialRewardEntityEffect> Copies => _effectClones;

    public PurchaseCompleteModel Model => _purchaseCompleteModel;

    /// <summary>How many copies fly: one per item given, three at most.</summary>
    public int CopyCount => Math.Min(Math.Max(_spritesCount, 0), kMaxCopies);

    public bool IsDistributionStarted => _distributionStarted;

    protected override bool Do()
    {
        _effect = NewCard();
        _effect.Init();
        _effect.START_SHOW_ANIMATION += ForwardStartShowAnimation;
        if (DistributeAfter is { } after)
        {
            _effect.Transform.Position = kLessonPlace;
            Show();
            StartDistributionAnimation(after);
        }
        return false;
    }

    private TutorialRewardEntityEffect NewCard()
    {
        var card = CreateRectTransformEffect<TutorialRewardEntityEffect>();
        card.Haptics = _hapticManager;
        return card;
    }

    public void Show()
    {
        if (_effect != null) _effect.Show(_purchaseCompleteModel);
    }

    /// <summary>Places the card on a slot of its screen; it stays on the effects layer.</summary>
    public void SetParent(Transform place)
    {
        if (_effect != null) _effect.Transform.Position = place.Position;
    }

    public void ResetParent()
    {
        if (_effect == null) return;
        _effect.SceneObject.SetParent(EffectsView.RectTransformFactory, keepWorldPosition: true);
    }

    public void StartDistributionAnimation(float delay)
    {
        if (_effect == null || _distributionStarted) return;
        _effect.PreFlyActions();
        var tweens = _gameView.Runtime?.Tweens;
        if (tweens == null || delay <= 0f)
        {
            StartImmediatelyDistributionAnimation();
            return;
        }
        tweens.DelayedCall(delay, StartImmediatelyDistributionAnimation, ignoreTimeScale: true).SetId(this);
    }

    public void StartImmediatelyDistributionAnimation()
    {
        if (_distributionStarted || IsComplete) return;
        _distributionStarted = true;
        var card = _effect;
        var from = card?.Transform.Position ?? Vector3.Zero;
        var scale = card?.Transform.LocalScale ?? Vector3.One;
        ReleaseCard();
        _copies = CopyCount;
        if (_copies == 0)
        {
            OnAnimationCompleted();
            return;
        }
        var tweens = _gameView.Runtime?.Tweens;
        for (int i = 0; i < _copies; i++)
        {
            if (tweens == null || i == 0) StartCopy(from, scale);
            else tweens.DelayedCall(kCopyDelay * i, () => StartCopy(from, scale), ignoreTimeScale: true).SetId(this);
        }
    }

    private void StartCopy(Vector3 from, Vector3 scale)
    {
        if (IsComplete) return;
        var copy = NewCard();
        _effectClones.Add(copy);
        copy.Display.Model = _purchaseCompleteModel;
        copy.Transform.Position = from;
        copy.Transform.LocalScale = scale;
        copy.COMPLETE += OnCopyEnded;
        copy.StartFlyAnimation(Destination(), Landing());
        copy.PreFlyActions();
    }

    // The button may have moved or gone since the lesson began: asked for as each copy leaves.
    private Vector3 Destination() =>
        _uiLinkManager.Get<Component>(_startButtonLink) is { } button ? button.Transform.Position : _currencyViewBaseManager.GetCurrencyViewPosition();

    private Action Landing()
    {
        if (_purchaseCompleteModel.Type == EntityType.UnlimitedLives && _currencyViewBaseManager.TryGetLifesCurrencyViewPosition().Found)
            return _currencyViewBaseManager.LifesScaleAnimation;
        return _currencyViewBaseManager.PlayScaleAnimation;
    }

    private void OnCopyEnded()
    {
        _completedClonesCount++;
        if (_completedClonesCount < _copies) return;
        if (_purchaseCompleteModel.Type != EntityType.CoinsUSA) _audioManager.PlaySound(SoundType.CoinsWinningScreen);
        OnAnimationCompleted();
    }

    private void ForwardStartShowAnimation() => START_SHOW_ANIMATION?.Invoke();

    private void ReleaseCard()
    {
        if (_effect == null) return;
        _effect.START_SHOW_ANIMATION -= ForwardStartShowAnimation;
        Release(_effect);
        _effect = null;
    }

    public override void Dispose()
    {
        base.Dispose();
        _gameView.Runtime?.Tweens.Kill(this);
        ReleaseCard();
        foreach (var copy in _effectClones)
        {
            copy.COMPLETE -= OnCopyEnded;
            Release(copy);
        }
        _effectClones.Clear();
    }
}
