using Velmora.Core.Util;
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Huds;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>
/// The free-coins HUD: a small card with the coins of a claim, the word "free" and the claim key while the
/// coins wait, the time to the next claim otherwise. The simple look is the card alone; the complex one
/// also shows a dish, for a place with room.
/// </summary>
public sealed class DailyBonusHudView_V2 : BaseHudWithModel<DailyBonusModel_V2>
{
    public const string kTemplatePath = "Huds/DailyBonus_V2";
    public static readonly Vector2 kSize = new(420f, 200f);

    private readonly List<SceneObject> _activeVersionObjects = new();
    private readonly List<SceneObject> _inactiveVersionObjects = new();
    private SceneObject? _simpleVersionParent;
    private SceneObject? _complexVersionParent;
    private Text? _coinsTextMesh;
    private Text? _timerTextMesh;
    private Text? _freeTextMesh;

    /// <summary>The claim key was pressed.</summary>
    public event Action? OnClaimPressed;

    public Text? FreeTextMesh => _freeTextMesh;

    public Text? CoinsTextMesh => _coinsTextMesh;

    public Text? TimerTextMesh => _timerTextMesh;

    public KitButton? ClaimButton { get; private set; }

    public IReadOnlyList<SceneObject> ActiveVersionObjects => _activeVersionObjects;

    public IReadOnlyList<SceneObject> InactiveVersionObjects => _inactiveVersionObjects;

    public SceneObject? SimpleVersionParent => _simpleVersionParent;

    public SceneObject? ComplexVersionParent => _complexVersionParent;

    /// <summary>Registers the template; nothing in the game shows this HUD, so only its callers do.</summary>
    public static void Register(EngineRuntime runtime)
    {
        if (!runtime.Templates.Contains(kTemplatePath)) runtime.Templates.Register(kTemplatePath, root => Build(root, runtime));
    }

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        KitTemplates.Register(runtime);
        var assets = new KitAssets(runtime);
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = kSize;
        var view = root.AddComponent<DailyBonusHudView_V2>();
        assets.Image(KitAssets.Rect(root, "Card", Vector2.Zero, Vector2.One).SceneObject, KitSprites.kCard);
        view._simpleVersionParent = KitAssets.Rect(root, "Simple", Vector2.Zero, Vector2.One).SceneObject;
        view._complexVersionParent = KitAssets.Rect(root, "Complex", Vector2.Zero, Vector2.One).SceneObject;
        var dish = assets.Image(KitAssets.Fixed(view._complexVersionParent, "Dish", new Vector2(0f, 0.5f), new Vector2(150f, 130f)).SceneObject, "Sprites/Effects/Cloche");
        dish.PreserveAspect = true;
        var coin = assets.Image(KitAssets.Fixed(root, "Coin", new Vector2(0.16f, 0.7f), new Vector2(64f, 64f)).SceneObject, "Sprites/Icons/Coins");
        coin.PreserveAspect = true;
        view._coinsTextMesh = assets.DisplayText(KitAssets.Rect(root, "Coins", new Vector2(0.28f, 0.52f), new Vector2(0.96f, 0.9f)).SceneObject, 52, outline: 5f);
        view._timerTextMesh = assets.DisplayText(KitAssets.Rect(root, "Timer", new Vector2(0.04f, 0.08f), new Vector2(0.96f, 0.46f)).SceneObject, 44, outline: 4f);
        // The claim key says "free" on its face; it stands where the timer counts while the coins are not due.
        view.ClaimButton = GiftKit.Block<KitButton>(runtime, KitPaths.kButtonSmall, root, "Claim");
        view.ClaimButton.Color = ButtonColor.Green;
        var buttonRect = view.ClaimButton.SceneObject.UseTransform<RectTransform>();
        buttonRect.AnchorMin = buttonRect.AnchorMax = new Vector2(0.5f, 0.27f);
        buttonRect.AnchoredPosition = Vector2.Zero;
        view._freeTextMesh = view.ClaimButton.Label;
        view._activeVersionObjects.Add(view.ClaimButton.SceneObject);
        view._inactiveVersionObjects.Add(view._timerTextMesh.SceneObject);
    }

    protected override void OnActivated() => ClaimButton?.Button?.OnClick.AddListener(Action_ClaimPressed);

    protected override void OnDeactivated() => ClaimButton?.Button?.OnClick.RemoveListener(Action_ClaimPressed);

    protected override void OnModelChanged(DailyBonusModel_V2 model) { }

    /// <summary>The claim key's handler.</summary>
    public void Action_ClaimPressed() => OnClaimPressed?.Invoke();

    /// <summary>The objects of the waiting look up exactly while the coins can be claimed, those of the counting look otherwise.</summary>
    public void SetNotification(bool isAvailable)
    {
        foreach (var obj in _activeVersionObjects) obj.SetActive(isAvailable);
        foreach (var obj in _inactiveVersionObjects) obj.SetActive(!isAvailable);
        if (Model is { } model && model.IsNotificationActive != isAvailable)
        {
            model.IsNotificationActive = isAvailable;
            model.SetChanged();
        }
    }

    public void SetFreeText(string text)
    {
        if (ClaimButton != null) ClaimButton.Text = text;
        else if (_freeTextMesh != null) _freeTextMesh.Value = text;
    }

    public void SetTimerText(string text)
    {
        if (_timerTextMesh != null) _timerTextMesh.Value = text;
    }

    /// <summary>The simple look (card alone) or the complex one (with the dish), both with the coins of a claim.</summary>
    public void SetComplexVersion(bool isComplex, int reward)
    {
        _simpleVersionParent?.SetActive(!isComplex);
        _complexVersionParent?.SetActive(isComplex);
        if (_coinsTextMesh != null) _coinsTextMesh.Value = reward.ToCoinsFormat();
    }
}
