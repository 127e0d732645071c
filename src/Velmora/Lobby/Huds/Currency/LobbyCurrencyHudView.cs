using System.Numerics;
using Velmora.Core.Events;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Currency;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;
using Velmora.UI.Kit;

namespace Velmora.Lobby.Huds.Currency;

/// <summary>
/// The lobby's coins and gems counters along the top bar: kit pills bound to the one currency model. Coins
/// and gems fly to their icons, and the pill a currency lands on squashes and springs back.
/// </summary>
public sealed class LobbyCurrencyHudView : BaseHudWithModel<LobbyCurrencyHudModel>, IBaseLobbyHudView
{
    public const string kTemplatePath = "Huds/LobbyCurrency";
    public const float kPulseOut = 1.05f;
    public const float kPulseIn = 0.95f;
    public const float kPulseTime = 0.5f;

    /// <summary>Where the pills sit along the bar, from its centre: coins in the middle, gems to the right.</summary>
    public static readonly Vector2 kCoinsPosition = new(20f, 0f);
    public static readonly Vector2 kGemsPosition = new(365f, 0f);

    public event Action? OPEN_BANK;

    /// <summary>The gems pill was tapped: the bank, or the gems video when the player is short.</summary>
    public event Action? GEMS_CLICKED;

    public CurrencyView? CurrencyView { get; set; }
    public List<Button> BanksBtn { get; } = new();
    public List<Button> GemsBtn { get; } = new();
    public Image? CoinsImage { get; set; }
    public Image? GemsImage { get; set; }
    public Transform? CoinsHolder { get; set; }
    public Transform? GemsHolder { get; set; }
    public KitCurrencyPill? CoinsPill { get; set; }
    public KitCurrencyPill? GemsPill { get; set; }
    public MoveableBehaviour[] MoveableObjects { get; set; } = [];

    /// <summary>The first bank button, for tutorials.</summary>
    public Button? HudButton => BanksBtn.Count > 0 ? BanksBtn[0] : null;

    /// <summary>Builds the two pills over the whole of the parent (the lobby's top bar).</summary>
    public static void Build(SceneObject root, KitAssets assets)
    {
        root.UseTransform<RectTransform>().Stretch();
        var view = root.AddComponent<LobbyCurrencyHudView>();
        var coins = Pill(root, assets, CurrencyKind.Coins, kCoinsPosition, CurrencyKind.Coins.ToString());
        var gems = Pill(root, assets, CurrencyKind.Gems, kGemsPosition, CurrencyKind.Gems.ToString());
        view.CoinsPill = coins;
        view.GemsPill = gems;
        view.CoinsImage = coins.Icon;
        view.GemsImage = gems.Icon;
        view.CoinsHolder = coins.SceneObject.Transform;
        view.GemsHolder = gems.SceneObject.Transform;
        view.BanksBtn.AddRange(Buttons(coins));
        view.GemsBtn.AddRange(Buttons(gems));
        view.CurrencyView = AddCurrencyView(root, coins, gems);
        view.MoveableObjects = [LobbyHudParts.Slide(coins.SceneObject, MoveableDirection.Down), LobbyHudParts.Slide(gems.SceneObject, MoveableDirection.Down)];
    }

    /// <summary>A kit pill of one currency at its place along the bar.</summary>
    public static KitCurrencyPill Pill(SceneObject parent, KitAssets assets, CurrencyKind kind, Vector2 position, string name)
    {
        var pill = KitCurrencyPill.Build(parent.AddChild(name), assets);
        pill.Kind = kind;
        pill.SceneObject.UseTransform<RectTransform>().AnchoredPosition = position;
        return pill;
    }

    /// <summary>The counting view over a coins pill and a gems pill: coins land on the coin icon and squash the coins pill.</summary>
    public static CurrencyView AddCurrencyView(SceneObject root, KitCurrencyPill coins, KitCurrencyPill gems)
    {
        var currency = root.AddComponent<CurrencyView>();
        currency.TxtCoins = coins.Amount;
        currency.TxtGems = gems.Amount;
        currency.FlyDestinationRect = coins.Icon?.RectTransform;
        currency.ScaleElements = coins.SceneObject.Transform;
        return currency;
    }

    // The whole pill and its plus are one button.
    private static IEnumerable<Button> Buttons(KitCurrencyPill pill)
    {
        if (pill.SceneObject.GetComponent<Image>() is { } face) face.RaycastTarget = true;
        yield return pill.SceneObject.AddComponent<Button>();
        if (pill.Plus != null) yield return pill.Plus;
    }

    protected override void OnActivated()
    {
        foreach (var button in BanksBtn) button.OnClick.AddListener(OnOpenBank);
        foreach (var button in GemsBtn) button.OnClick.AddListener(OnGems);
    }

    protected override void OnDeactivated()
    {
        foreach (var holder in new[] { CoinsHolder, GemsHolder })
        {
            if (holder == null) continue;
            SceneObject.Runtime?.Tweens.Kill(holder);
            holder.LocalScale = Vector3.One;
        }
        foreach (var button in BanksBtn) button.OnClick.RemoveListener(OnOpenBank);
        foreach (var button in GemsBtn) button.OnClick.RemoveListener(OnGems);
    }

    protected override void OnApplyModel(LobbyCurrencyHudModel? model)
    {
        if (CurrencyView != null) CurrencyView.Model = model?.CurrencyModel;
    }

    protected override void OnModelChanged(LobbyCurrencyHudModel model)
    {
        if (model.CoinsIcon != null && CoinsImage != null) CoinsImage.Sprite = model.CoinsIcon;
    }

    /// <summary>The squash of the pill a currency landed on; a pulse under way ends first, so the size never drifts.</summary>
    public void Pulse(Transform? holder)
    {
        if (holder == null || SceneObject.Runtime?.Tweens is not { } tweens) return;
        tweens.Kill(holder, complete: true);
        holder.LocalScale = Vector3.One;
        holder.DOJellyYoyo(kPulseOut, kPulseIn, kPulseTime).SetId(holder);
    }

    private void OnOpenBank() => OPEN_BANK.SafeInvoke();

    private void OnGems() => GEMS_CLICKED.SafeInvoke();
}
