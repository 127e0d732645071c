using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.LiveOps.SeasonPass;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Store.BigPrize;

/// <summary>
/// The big prize popup: the time left under the title, one item per offer of the chain from top to
/// bottom, and a coin counter that slides down into view above the window while bought coins fly.
/// </summary>
public sealed class BigPrizeDealPopupView : BaseWindowViewWithModel<BigPrizeDealPopupModel, BigPrizeDealPopupInputs>
{
    public const string kTemplatePath = BigPrizeDealManager.kPopupPrefabPath;
    public const float kItemStartScale = 0.0f;
    public const float kItemAnimDuration = 0.22f;
    public const float kItemAnimStagger = 0.11f;
    public const int kItemCount = 3;
    public static readonly Vector2 kSize = new(980f, 1500f);
    private static readonly Vector2 kCurrencyStart = new(0f, 420f);
    private static readonly Vector2 kCurrencyTarget = new(0f, 150f);
    private static readonly Vector2 kLivesPosition = new(-325f, 150f);

    private readonly List<BigPrizeStepItemView> _items = new();
    private KitWindowFrame? _frame;
    private Text? _timerText;
    private bool _shouldPlayOpenItemsAnimation;

    /// <summary>Raised with the step whose buy button was pressed.</summary>
    public event Action<int>? STEP_BUY_CLICKED;

    public IReadOnlyList<BigPrizeStepItemView> Items => _items;

    public SeasonPassRewardIconMap IconMap { get; private set; } = new();

    public RectTransform? CurrenciesContainer { get; private set; }

    /// <summary>Where the screen lives pill is put while the popup shows.</summary>
    public SceneObject? LivesContainer { get; private set; }

    public Vector2 CurrencyStartPosition => kCurrencyStart;

    public Vector2 CurrencyTargetPosition => kCurrencyTarget;

    /// <summary>The coin counter shown in the popup; its icon is where bought coins fly.</summary>
    public KitCurrencyPill? CurrencyView { get; private set; }

    public Text? TimerText => _timerText;

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var view = root.AddComponent<BigPrizeDealPopupView>();
        var assets = new KitAssets(runtime);
        view._frame = StorePopupKit.Frame(runtime, root, kSize);
        view.CloseButton = view._frame.Close!.Button;
        var body = view._frame.Content!.SceneObject;
        var timer = KitAssets.Rect(body, "Timer", new Vector2(0.2f, 0.93f), new Vector2(0.8f, 1f)).SceneObject;
        assets.Image(KitAssets.Fixed(timer, "Icon", new Vector2(0.1f, 0.5f), new Vector2(70f, 70f)).SceneObject, KitSprites.kTimer).PreserveAspect = true;
        view._timerText = assets.DisplayText(KitAssets.Rect(timer, "Text", new Vector2(0.2f, 0f), new Vector2(1f, 1f)).SceneObject, 48, KitColors.kGold);
        for (int i = 0; i < kItemCount; i++)
        {
            float top = 0.9f - i * 0.3f;
            var slot = KitAssets.Rect(body, "Step" + (i + 1), new Vector2(0.02f, top - 0.27f), new Vector2(0.98f, top)).SceneObject;
            view._items.Add(BigPrizeStepItemView.Build(slot, assets));
        }
        // The prizes are season pass rewards, drawn with the season pass window's pictures.
        view.IconMap = Velmora.LiveOps.SeasonPass.Window.SeasonPassIconMaps.Build(assets);
        // The popup covers the lobby's lives button: the screen lives pill stands where that one does.
        view.LivesContainer = KitAssets.Fixed(root, "Lives", new Vector2(0.5f, 1f), KitCurrencyPill.kSize, kLivesPosition).SceneObject;
        var container = KitAssets.Fixed(root, "Currencies", new Vector2(0.5f, 1f), KitCurrencyPill.kSize, kCurrencyStart);
        view.CurrenciesContainer = container;
        view.CurrencyView = KitCurrencyPill.Build(container.SceneObject.AddChild("Coins"), assets);
        view.CurrencyView.ShowPlus(false);
    }

    protected override void OnModelChanged(BigPrizeDealPopupModel model)
    {
        UpdateTimer(model.TimerText);
        if (_frame != null) _frame.TitleText = model.Title;
        for (int i = 0; i < _items.Count; i++) _items[i].Bind(i < model.StepItems.Count ? model.StepItems[i] : null);
        if (!_shouldPlayOpenItemsAnimation) return;
        _shouldPlayOpenItemsAnimation = false;
        int k = 0;
        foreach (var item in _items.Where(i => i.SceneObject.ActiveSelf))
        {
            item.KillTweens();
            item.Transform.LocalScale = new Vector3(kItemStartScale);
            item.Transform.DOScale(1f, kItemAnimDuration).SetDelay(k++ * kItemAnimStagger).SetEase(Ease.OutBack);
        }
    }

    public void UpdateTimer(string text)
    {
        if (_timerText != null) _timerText.Value = text;
    }

    /// <summary>Plays the bought look on the item of <paramref name="stepIndex"/>; without one, continues at once.</summary>
    public void PlayPurchaseAnimation(int stepIndex, Action onComplete)
    {
        var item = _items.FirstOrDefault(i => i.BoundStepIndex == stepIndex);
        if (item == null) onComplete();
        else item.SetPurchaseAnimation(onComplete);
    }

    public void ShowCurrencyView(Action onComplete) => SlideCurrencies(kCurrencyTarget, onComplete);

    public void HideCurrencyView(Action onComplete) => SlideCurrencies(kCurrencyStart, onComplete);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        foreach (var item in _items) item.BUY_CLICKED += OnItemBuyClicked;
        _shouldPlayOpenItemsAnimation = true;
        if (CurrenciesContainer != null) CurrenciesContainer.AnchoredPosition = kCurrencyStart;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        foreach (var item in _items)
        {
            item.BUY_CLICKED -= OnItemBuyClicked;
            item.KillTweens();
            item.Transform.LocalScale = Vector3.One;
        }
    }

    private void SlideCurrencies(Vector2 to, Action onComplete)
    {
        if (CurrenciesContainer == null || SceneObject.Runtime is not { } runtime)
        {
            onComplete();
            return;
        }
        runtime.Tweens.Kill(CurrenciesContainer);
        CurrenciesContainer.DOAnchorPos(to, 1f).SetEase(Ease.OutBounce).OnComplete(onComplete);
    }

    private void OnItemBuyClicked(int step) => STEP_BUY_CLICKED?.Invoke(step);
}
