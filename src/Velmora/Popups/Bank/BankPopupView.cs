/*
 * Builds the bank window's scene tree in code and keeps references to the parts that are filled
 * and switched later. Build creates the frame, coins counter, tabs, list, reward pools and section
 * headers, and leaves the headers' and tabs' wording to be set from outside. Headers start
 * inactive under PoolParent; ActivateTitle moves one into the list, and ResetTitles takes them all
 * back. SetActiveButton swaps the pack list with the area for the other tab. Enabling the window
 * hooks the back button and hides the headers; disabling it removes the hook.
 */
using System.Numerics;
using Velmora.Content.Localization;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Store;
using Velmora.UI.Currency;
using Velmora.UI.Kit;
using Velmora.UI.Tabs;
using Velmora.UI.Windows;

namespace Velmora.Popups.Bank;

/// <summary>
/// The bank window: the coins counter, the tab buttons, the scrolling list the mediator fills with pack
/// tiles and section headers, a place for the boosters tab, and at the bottom either the navigation bar
/// (opened from the lobby) or its own back panel.
/// </summary>
public sealed class BankPopupView : BaseWindowView<Enum>, IWindowWithTabs
{
    /// <summary>
    /// BankPopups registers Build under this path, unless the runtime already holds a template
    /// there.
    /// </summary>
    public const string kTemplatePath = "Popups/Bank";
    /// <summary>
    /// Build fills the header slots one by one, so a larger count also needs another Title call; an
    /// empty slot would break the loops over Titles.
    /// </summary>
    public const int kTitlesCount = 4;
    private static readonly Vector2 kSize = new(1000, 1600);

    private TabItemView[] _tabs = [];

    public Button? BackButton { get; private set; }
    public TabItemView? GemsBtn { get; private set; }
    public TabItemView? BoostersBtn { get; private set; }
    public CurrencyView? CurrencyView { get; private set; }
    public KitCurrencyPill? CoinsPill { get; private set; }

    /// <summary>Parent of the tabs' content mediators (the boosters list).</summary>
    public SceneObject? Container { get; private set; }

    /// <summary>The pack list's page; hidden while another tab shows.</summary>
    public SceneObject? GemsPage { get; private set; }

    public Text? TxtBankTitle { get; private set; }
    public Text? TxtBundles { get; private set; }
    public Text? TxtCoins { get; private set; }
    public Text? TxtBack { get; private set; }
    public Text? TxtSpecialOffer { get; private set; }
    public Text? TxtDailyBonus { get; private set; }
    public Text? TxtFree { get; private set; }
    public Text? TxtTabGems { get; private set; }
    public Text? TxtTabBoosters { get; private set; }
    public Transform? CloseTransform { get; private set; }

    /// <summary>Where the navigation bar goes when the bank is opened from the lobby.</summary>
    public SceneObject? HudContainer { get; private set; }

    /// <summary>The scrolling list the tiles and headers are children of.</summary>
    public SceneObject? MainContent { get; private set; }

    public ScrollRect? MainScrollRect { get; private set; }

    /// <summary>The section headers: 0 special offer, 1 bundles, 2 daily bonus, 3 coins.</summary>
    public SceneObject[] Titles { get; private set; } = [];

    public SceneObject? BackPanel { get; private set; }

    /// <summary>Parking place of released tiles, items and unused headers; never shown.</summary>
    public SceneObject? PoolParent { get; private set; }

    public BankPopupRewardPool? BoosterFactory { get; private set; }
    public BankPopupRewardPool? PurchaseDealBoosterFactory { get; private set; }

    public TabItemView[] Tabs => _tabs;

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var view = root.AddComponent<BankPopupView>();
        var assets = new KitAssets(runtime);
        var kit = new PopupKit(runtime);
        root.UseTransform<RectTransform>().Stretch();
        var holder = KitAssets.Rect(root, "Holder", new(0.5f, 0.5f), new(0.5f, 0.5f), kSize, new Vector2(0f, 70f)).SceneObject;
        var frame = StorePopupKit.Frame(runtime, holder, kSize);
        view.TxtBankTitle = frame.Title;
        view.CloseButton = frame.Close!.Button;
        view.CloseTransform = frame.Close.Transform;
        var content = frame.Content!.SceneObject;

        var coinsHolder = KitAssets.Fixed(content, "Coins", new(0.5f, 0.95f), KitCurrencyPill.kSize).SceneObject;
        view.CoinsPill = KitCurrencyPill.Build(coinsHolder.AddChild("Pill"), assets);
        view.CoinsPill.Kind = CurrencyKind.Coins;
        view.CoinsPill.ShowPlus(false);
        var currency = view.CoinsPill.SceneObject.AddComponent<CurrencyView>();
        // The currency component drives the pill's own label and takes its icon as the fly
        // destination, so counter and pill stay one object.
        currency.TxtCoins = view.CoinsPill.Amount;
        currency.FlyDestinationRect = view.CoinsPill.Icon?.RectTransform;
        currency.ScaleElements = view.CoinsPill.Transform;
        view.CurrencyView = currency;

        view.GemsBtn = Tab(content, assets, "GemsTab", new(0.04f, 0.84f), new(0.49f, 0.91f), out var gemsLabel);
        view.BoostersBtn = Tab(content, assets, "BoostersTab", new(0.51f, 0.84f), new(0.96f, 0.91f), out var boostersLabel);
        view.TxtTabGems = gemsLabel;
        view.TxtTabBoosters = boostersLabel;
        // Index 0 is the packs tab and index 1 the boosters tab; code reading Tabs by position
        // depends on this order.
        view._tabs = [view.GemsBtn, view.BoostersBtn];

        view.GemsPage = KitAssets.Rect(content, "GemsPage", new(0.02f, 0.08f), new(0.98f, 0.83f)).SceneObject;
        var list = KitList.Build(view.GemsPage.AddChild("List"), assets);
        view.MainContent = list.Rows!.SceneObject;
        view.MainScrollRect = list.Scroll;
        // Has the same anchors as GemsPage, so the two cover the same area and only one should be
        // active at a time; SetActiveButton sees to that.
        view.Container = KitAssets.Rect(content, "TabContainer", new(0.02f, 0.08f), new(0.98f, 0.83f)).SceneObject;

        view.PoolParent = KitAssets.Rect(root, "Pool", Vector2.Zero, Vector2.One).SceneObject;
        // Being inactive, this parent hides whatever is moved under it, even a child whose own
        // active flag is still set.
        view.PoolParent.SetActive(false);
        // The two pools keep separate records of what they issued, so a view must go back to the
        // pool it came from; the other one would ignore it.
        view.BoosterFactory = new BankPopupRewardPool(KitAssets.Rect(view.PoolParent, "BoosterFactory", Vector2.Zero, new(0.1f, 0.1f)).SceneObject, kit);
        view.PurchaseDealBoosterFactory = new BankPopupRewardPool(KitAssets.Rect(view.PoolParent, "DealBoosterFactory", Vector2.Zero, new(0.1f, 0.1f)).SceneObject, kit);

        view.Titles = new SceneObject[kTitlesCount];
        view.Titles[0] = Title(view.PoolParent, assets, "TitleSpecialOffer", out var special);
        view.Titles[1] = Title(view.PoolParent, assets, "TitleBundles", out var bundles);
        view.Titles[2] = Title(view.PoolParent, assets, "TitleDailyBonus", out var daily);
        view.Titles[3] = Title(view.PoolParent, assets, "TitleCoins", out var coins);
        view.TxtSpecialOffer = special;
        view.TxtBundles = bundles;
        view.TxtDailyBonus = daily;
        view.TxtCoins = coins;
        // This label is a child of the daily bonus header, on its right-hand 30 percent, so it
        // moves and hides with that header and has to be built after Titles[2].
        view.TxtFree = assets.BodyText(KitAssets.Rect(view.Titles[2], "Free", new(0.7f, 0f), new(1f, 1f)).SceneObject, 30);

        view.BackPanel = KitAssets.Rect(content, "BackPanel", new(0.3f, 0f), new(0.7f, 0.075f)).SceneObject;
        var back = StorePopupKit.Block<KitButton>(runtime, KitPaths.kButtonSmall, view.BackPanel, "Back");
        back.Color = ButtonColor.Blue;
        var backRect = back.SceneObject.UseTransform<RectTransform>();
        // Both anchors meet at the panel's centre, so the button keeps its own size instead of
        // stretching with the panel.
        backRect.AnchorMin = backRect.AnchorMax = new Vector2(0.5f, 0.5f);
        view.BackButton = back.Button;
        view.TxtBack = back.Label;

        view.HudContainer = KitAssets.Rect(root, "HudContainer", Vector2.Zero, Vector2.One).SceneObject;
        // Starts hidden while BackPanel stays active, so the default look is the window's own back
        // button. Nothing in this class swaps the two; whoever shows the navigation bar has to
        // switch both.
        view.HudContainer.SetActive(false);
    }

    private static TabItemView Tab(SceneObject parent, KitAssets assets, string name, Vector2 min, Vector2 max, out Text label)
    {
        var obj = KitAssets.Rect(parent, name, min, max).SceneObject;
        var on = KitAssets.Rect(obj, "On", Vector2.Zero, Vector2.One).SceneObject;
        // Both backgrounds fill the tab and accept raycasts, so there is a hit area whichever of
        // them is showing.
        assets.Image(on, KitSprites.kTabOn, raycast: true);
        var off = KitAssets.Rect(obj, "Off", Vector2.Zero, Vector2.One).SceneObject;
        assets.Image(off, KitSprites.kTabOff, raycast: true);
        label = assets.DisplayText(KitAssets.Rect(obj, "Label", new(0.05f, 0.1f), new(0.95f, 0.9f)).SceneObject, 44);
        var tab = obj.AddComponent<TabItemView>();
        tab.Button = obj.AddComponent<Button>();
        tab.Label = label;
        tab.ActiveObjects.Add(on);
        tab.DisablingObjects.Add(off);
        // The chosen tab's label keeps the kit's dark outline; the others a lighter, thinner one.
        tab.SelectedTextMaterial = tab.SelectedTextNotoMaterial = new TextMaterial("Tab Selected", KitColors.kInk, 5f);
        // Both states use the same ink colour; the outline value, 3 here against 5 for the chosen
        // tab, makes the difference.
        tab.DeselectedTextMaterial = tab.DeselectedTextNotoMaterial = new TextMaterial("Tab Deselected", KitColors.kInk, 3f);
        return tab;
    }

    private static SceneObject Title(SceneObject parent, KitAssets assets, string name, out Text text)
    {
        var title = parent.AddChild(name);
        title.UseTransform<RectTransform>();
        // The header is a row among the tiles, so it states its height for the list's layout to
        // use.
        title.AddComponent<LayoutElement>().PreferredHeight = 84f;
        assets.Image(KitAssets.Rect(title, "Ribbon", new(0.2f, 0.05f), new(0.8f, 0.95f)).SceneObject, KitSprites.kRibbon);
        text = assets.DisplayText(KitAssets.Rect(title, "Text", new(0.25f, 0.12f), new(0.75f, 0.9f)).SceneObject, 44);
        title.SetActive(false);
        return title;
    }

    /// <summary>Shows the pack list only on the pack tab; other tabs show their content instead.</summary>
    public void SetActiveButton(BankTab tab)
    {
        GemsPage?.SetActive(tab == BankTab.Gems);
        Container?.SetActive(tab != BankTab.Gems);
    }

    /// <summary>Puts header <paramref name="index"/> into the list at <paramref name="siblingIndex"/>, once.</summary>
    public void ActivateTitle(int index, int siblingIndex)
    {
        // The active check leaves a visible header where it is, so moving it needs DeactivateTitle
        // or ResetTitles first. It looks at the whole hierarchy: while the pack list is hidden, a
        // header already in it counts as inactive and is placed again.
        if (index < 0 || index >= Titles.Length || Titles[index].ActiveInHierarchy || MainContent == null) return;
        Titles[index].SetActive(true);
        Titles[index].SetParent(MainContent);
        // Set after SetParent, because the index counts among the new parent's children.
        // HeaderSiblings counts the headers above too, so place them top down: with daily bonus,
        // deal and four bundles, the bundles header goes to 3 and the coins header to 3 + 1 + 4 =
        // 8. Its -1 for "no header" would become 0 here and show the header first, so the caller
        // must skip the call instead.
        Titles[index].SiblingIndex = Math.Max(0, siblingIndex);
    }

    public void DeactivateTitle(int index)
    {
        // The header stays a child of the list, only hidden; ResetTitles is what takes it out. An
        // index outside the array is ignored.
        if (index >= 0 && index < Titles.Length) Titles[index].SetActive(false);
    }

    public void ResetTitles()
    {
        foreach (var title in Titles)
        {
            title.SetActive(false);
            // Moving the headers out leaves only the other rows in the list, so positions for the
            // next fill can be counted afresh.
            title.SetParent(PoolParent);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        BackButton?.OnClick.AddListener(OnCloseClicked);
        // Hides the headers on each enabling, wherever they are parented, so ActivateTitle has to
        // be called after the window is enabled for a header to show.
        foreach (var title in Titles) title.SetActive(false);
    }

    protected override void OnDisabled()
    {
        // Pairs with the AddListener in OnEnabled; without it, each reopening would add another
        // handler and one click would close several times.
        BackButton?.OnClick.RemoveListener(OnCloseClicked);
        // Stops tweens running on the close button, so none goes on moving it after the window is
        // disabled.
        if (CloseTransform != null) SceneObject.Runtime?.Tweens.Kill(CloseTransform);
        base.OnDisabled();
    }

    protected override WindowPopupAnimator CreateAnimator() => new DraftWindowPopupAnimator(this, this, MoveableObjects);
}
