/*
 * Builds the bank's pack tiles in code and registers each under a path the bank can instantiate by
 * view type. Every builder starts with Card, which sizes the root and puts the BankPackView on it,
 * then hangs the parts on that root and stores them in the view's fields. BankPackFactory and the
 * view later fill those fields from a pack, so a part left unset here is one the tile does not
 * have. Positions are fractions of the parent's size, measured from the bottom-left corner. Tags
 * and badges start hidden, and the builders hold no state between calls.
 */
using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Rewards;

namespace Velmora.Store.Bank;

/// <summary>
/// The bank's tile templates, "Bank/{view type}", drawn with the UI kit: the big bundle card, the coin
/// card, the small more-offers card and the deal card. A bank instantiates them into a vertical list,
/// so each tile's height is its layout element's preferred height.
/// </summary>
public static class BankPackTemplates
{
    public const string kPathBank = "Bank/{0}";
    /// <summary>
    /// The kind names double as view types. BankPackFactory treats a type containing "Small", or
    /// equal to "MorePack", as a small tile, so renaming a kind can change how it is laid out.
    /// </summary>
    public const string kDefault = "DefaultPack";
    public const string kSmallPack = "SmallPack";
    public const string kMorePack = "MorePack";
    public const string kBestDealPack = "BestDealPack";

    /// <summary>
    /// Heights go into both the rect and the layout element. As the parts are placed by fractions,
    /// changing one stretches everything inside that tile.
    /// </summary>
    public const float kDefaultHeight = 430f;
    public const float kSmallHeight = 190f;
    public const float kMoreHeight = 170f;
    public const float kDealHeight = 470f;

    // The tall tiles' tag sits in their bottom-left corner.
    private static readonly Vector2 kCornerTagMin = new(0.02f, 0.02f);
    /// <summary>
    /// With the minimum above, the tag is 0.24 wide and 0.18 high: 216 by about 77 units on the 900
    /// by 430 bundle card.
    /// </summary>
    private static readonly Vector2 kCornerTagMax = new(0.26f, 0.2f);

    /// <summary>
    /// Keep in step with Register: a new kind needs a name here and a builder there.
    /// </summary>
    public static readonly string[] Kinds = [kDefault, kSmallPack, kMorePack, kBestDealPack];

    /// <summary>
    /// Path("SmallPack") gives "Bank/SmallPack". Registration and lookup must both use this form.
    /// </summary>
    public static string Path(string viewType) => string.Format(kPathBank, viewType);

    /// <summary>Registers the four tiles once per runtime.</summary>
    public static void Register(EngineRuntime runtime)
    {
        // The builder's returned view is dropped here; it stays reachable as a component on the
        // tile's root.
        Add(runtime, kDefault, root => BuildDefault(root, runtime));
        Add(runtime, kSmallPack, root => BuildSmall(root, runtime));
        Add(runtime, kMorePack, root => BuildMore(root, runtime));
        Add(runtime, kBestDealPack, root => BuildDeal(root, runtime));
    }

    private static void Add(EngineRuntime runtime, string kind, Action<SceneObject> build)
    {
        // A path that is already registered keeps its first builder, which makes calling Register
        // again harmless.
        if (!runtime.Templates.Contains(Path(kind))) runtime.Templates.Register(Path(kind), build);
    }

    /// <summary>The bundle: name on a ribbon, picture, main item, two rows of three items and the price button.</summary>
    public static BankPackView BuildDefault(SceneObject root, EngineRuntime runtime)
    {
        // Card must come first, since the other helpers need the view it creates.
        var (view, assets, kit) = Card(root, runtime, kDefaultHeight, KitSprites.kCard);
        Name(view, assets, root, new(0.16f, 0.80f), new(0.84f, 0.99f), ribbon: true);
        view.Icon = kit.Icon(root, "Icon", new(0.02f, 0.30f), new(0.22f, 0.78f), KitSprites.kGlow);
        view.MainRewardEntityView = Main(root, kit, new(0.21f, 0.24f), new(0.43f, 0.80f));
        // Two rows of three, with the main item, give places for seven items. An eighth has index
        // 7 and container (7 - 1) / 3 = 2, past the last row, and as no Content is set here it
        // gets no view.
        Containers(view, assets, root, 2, 0.45f, 0.97f, 0.26f, 0.79f);
        Badges(view, assets, root);
        Buy(view, runtime, root, new(0.78f, 0.13f), 0.62f);
        Discount(view, assets, root, kCornerTagMin, kCornerTagMax, new(0.30f, 0.04f), new(0.58f, 0.20f));
        return view;
    }

    /// <summary>The coin pack: no name, the coins picture and amount, the price button.</summary>
    public static BankPackView BuildSmall(SceneObject root, EngineRuntime runtime)
    {
        // No name and no rows are built, in line with BankPackFactory, which leaves the name of a
        // small pack empty.
        var (view, _, kit) = Card(root, runtime, kSmallHeight, KitSprites.kCardWhite);
        view.Icon = kit.Icon(root, "Icon", new(0.03f, 0.08f), new(0.22f, 0.92f), KitSprites.kGlow);
        view.MainRewardEntityView = Main(root, kit, new(0.24f, 0.05f), new(0.55f, 0.95f));
        // The low tile keeps its tag in the picture's top corner and the struck price above the button,
        // where each has the height to be read.
        Buy(view, runtime, root, new(0.79f, 0.40f), 0.62f);
        // The shared corner tag would be only 0.18 of 190, about 34 units high; this one is 0.34,
        // about 65. The struck price takes 0.24, about 46.
        Discount(view, new KitAssets(runtime), root, new(0.0f, 0.64f), new(0.2f, 0.98f), new(0.64f, 0.74f), new(0.94f, 0.98f));
        return view;
    }

    /// <summary>A small card that leads to more offers: its name and a button.</summary>
    public static BankPackView BuildMore(SceneObject root, EngineRuntime runtime)
    {
        var (view, assets, kit) = Card(root, runtime, kMoreHeight, KitSprites.kCardWhite);
        Name(view, assets, root, new(0.22f, 0.1f), new(0.62f, 0.9f), ribbon: false);
        view.Icon = kit.Icon(root, "Icon", new(0.03f, 0.1f), new(0.2f, 0.9f), KitSprites.kGlow);
        // Shares the icon's rectangle, so the main item and the picture occupy the same spot.
        view.MainRewardEntityView = Main(root, kit, new(0.03f, 0.1f), new(0.2f, 0.9f));
        // This tile has no containers, so BankPackFactory puts every item after the first in here.
        // It covers the same area as the name.
        view.Content = KitAssets.Rect(root, "Content", new(0.22f, 0.1f), new(0.62f, 0.9f)).SceneObject;
        Buy(view, runtime, root, new(0.81f, 0.5f), 0.55f);
        return view;
    }

    /// <summary>The deal: title, countdown, items in two rows, the old and new price or the extra value.</summary>
    public static BankPackView BuildDeal(SceneObject root, EngineRuntime runtime)
    {
        var (view, assets, kit) = Card(root, runtime, kDealHeight, KitSprites.kCard);
        Name(view, assets, root, new(0.16f, 0.82f), new(0.84f, 0.99f), ribbon: true);
        // The clock picture and the countdown share one holder, so they move together when the row
        // is placed elsewhere.
        var timerRow = KitAssets.Rect(root, "TimerRow", new(0.03f, 0.70f), new(0.30f, 0.82f)).SceneObject;
        assets.Image(KitAssets.Rect(timerRow, "TimerIcon", new(0f, 0.05f), new(0.28f, 0.95f)).SceneObject, KitSprites.kTimer).PreserveAspect = true;
        view.Timer = assets.BodyText(KitAssets.Rect(timerRow, "Timer", new(0.3f, 0f), new(1f, 1f)).SceneObject, 34);
        view.Timer.Alignment = TextAnchor.MiddleLeft;
        view.MainRewardEntityView = Main(root, kit, new(0.02f, 0.22f), new(0.26f, 0.70f));
        var rows = KitAssets.Rect(root, "DealItems", new(0.27f, 0.22f), new(0.98f, 0.80f)).SceneObject;
        // Two equal halves, upper one first. BankPackFactory sends the deal's items here through
        // PlaceDealItem instead of using containers.
        view.DealRows =
        [
            KitAssets.Rect(rows, "Row0", new(0f, 0.5f), new(1f, 1f)).SceneObject,
            KitAssets.Rect(rows, "Row1", new(0f, 0f), new(1f, 0.5f)).SceneObject,
        ];
        // Rows start hidden so that an unfilled tile shows none; whatever fills a row has to
        // switch it on.
        foreach (var row in view.DealRows) row.SetActive(false);

        view.DiscountPanel = Tag(assets, root, "DiscountPanel", kCornerTagMin, kCornerTagMax, out var discount);
        view.TxtDiscount = discount;
        // Takes the same corner as the discount tag. Both begin hidden, and showing them together
        // would draw one over the other.
        view.ExtraValue = Tag(assets, root, "ExtraValue", kCornerTagMin, kCornerTagMax, out var extra);
        view.ExtraValueText = extra;

        var buy = Buy(view, runtime, root, new(0.78f, 0.12f), 0.62f);
        // The button's own label is the plain price. The discounted price below is a separate
        // object, so either can be switched without touching the other.
        view.PriceWithoutDiscount = buy.Label!.SceneObject;
        // Covers the whole button, so the price inside it sits where the plain label would.
        var withDiscount = KitAssets.Rect(buy.SceneObject, "WithDiscount", Vector2.Zero, Vector2.One).SceneObject;
        view.BuyButtonWithDiscount = withDiscount;
        view.TxtCurrentPriceDiscount = assets.DisplayText(KitAssets.Rect(withDiscount, "Price", new(0.05f, 0.15f), new(0.95f, 0.85f)).SceneObject, 54);
        // The text is found on the returned object because StruckPrice puts it there and not on a
        // child.
        view.TxtOldPrice = StruckPrice(assets, root, new(0.30f, 0.04f), new(0.56f, 0.20f)).GetComponent<Text>();
        view.TxtCurrentPrice = buy.Label;
        return view;
    }

    /// <summary>A discounted pack's "-25%" tag and its price before the discount, struck through; hidden until a model has a discount.</summary>
    private static void Discount(BankPackView view, KitAssets assets, SceneObject root, Vector2 tagMin, Vector2 tagMax, Vector2 min, Vector2 max)
    {
        view.DiscountPanel = Tag(assets, root, "DiscountPanel", tagMin, tagMax, out var discount);
        view.TxtDiscount = discount;
        // The object is kept for showing and hiding, its text for writing the price; both refer to
        // the same thing.
        view.OldPrice = StruckPrice(assets, root, min, max);
        view.TxtOldPrice = view.OldPrice.GetComponent<Text>();
        view.DiscountPanel.SetActive(false);
        // StruckPrice returns a visible object, unlike Tag, so it has to be hidden here.
        view.OldPrice.SetActive(false);
    }

    // The price and its line on one object, so hiding it hides both.
    private static SceneObject StruckPrice(KitAssets assets, SceneObject root, Vector2 min, Vector2 max)
    {
        var old = KitAssets.Rect(root, "OldPrice", min, max).SceneObject;
        assets.BodyText(old, 38, KitColors.kBodyText);
        // The line covers the middle 80% of the width and 8% of the height. On the small tile's
        // 46-unit price that is under 4 units thick.
        var strike = UiBuild.Panel(old, "Strike", new(0.1f, 0.46f), new(0.9f, 0.54f), KitColors.kInk);
        // The line is decoration and must not catch taps meant for what lies behind it.
        strike.RaycastTarget = false;
        return old;
    }

    /// <summary>
    /// The common base of all four tiles: size, background, view and the kit objects the caller
    /// goes on building with.
    /// </summary>
    private static (BankPackView View, KitAssets Assets, PopupKit Kit) Card(SceneObject root, EngineRuntime runtime, float height, string sprite)
    {
        // The kit's own templates are registered before any tile part is built, because Buy
        // instantiates the kit button by its path.
        KitTemplates.Register(runtime);
        var assets = new KitAssets(runtime);
        var kit = new PopupKit(runtime);
        root.UseTransform<RectTransform>().SizeDelta = new Vector2(900f, height);
        var face = assets.Image(root, sprite);
        // Slicing keeps the corners of the card sprite undistorted although the tiles range from
        // 170 to 470 units in height.
        face.Type = ImageType.Sliced;
        // The vertical list reads this value to give the tile its room; the rect's size alone
        // would not tell it.
        root.AddComponent<LayoutElement>().PreferredHeight = height;
        var view = root.AddComponent<BankPackView>();
        // Sits on the root, so one alpha value fades the tile with everything in it.
        view.CanvasGroup = root.AddComponent<CanvasGroup>();
        // Models carry paths such as "PackIcon/StarterPack", which name no picture. Resolve turns
        // that one into the gems sprite before the kit loads it.
        view.Sprites = path => kit.Sprite(BankPackSprites.Resolve(path));
        return (view, assets, kit);
    }

    private static void Name(BankPackView view, KitAssets assets, SceneObject root, Vector2 min, Vector2 max, bool ribbon)
    {
        var holder = KitAssets.Rect(root, "Name", min, max).SceneObject;
        if (ribbon) assets.Image(holder, KitSprites.kRibbon);
        // The shadow sits a few pixels below the name, in the outline's ink.
        var shadow = KitAssets.Rect(holder, "Shadow", new(0.08f, 0.12f), new(0.92f, 0.92f), Vector2.Zero, new Vector2(0f, -5f)).SceneObject;
        // Made before the real name and on the same area, only 5 units lower, so the two read as
        // text and shadow.
        view.TextShadowName = assets.DisplayText(shadow, 50, KitColors.kInk, outline: 0f);
        view.TextNamePack = assets.DisplayText(KitAssets.Rect(holder, "Text", new(0.08f, 0.12f), new(0.92f, 0.92f)).SceneObject, 50);
        // Both texts need the same limits. If only one could shrink for a long name, the shadow
        // would no longer match it.
        foreach (var text in new[] { view.TextShadowName, view.TextNamePack })
        {
            text.BestFit = true;
            text.MinSize = 26;
            text.MaxSize = 50;
        }
    }

    /// <summary>
    /// This view belongs to the tile and is not pooled: BankPackFactory.Release skips it when it
    /// returns the others.
    /// </summary>
    private static RewardEntityView Main(SceneObject root, PopupKit kit, Vector2 min, Vector2 max)
    {
        var holder = KitAssets.Rect(root, "MainReward", min, max).SceneObject;
        return RewardEntityView.Build(holder, kit);
    }

    /// <summary>
    /// Splits the band between bottom and top into equal rows, the first at the top, and fills
    /// three arrays in which index c means the same row.
    /// </summary>
    private static void Containers(BankPackView view, KitAssets assets, SceneObject root, int count, float left, float right, float bottom, float top)
    {
        var containers = new SceneObject[count];
        var limitedTexts = new Text[count];
        var limited = new SceneObject[count];
        // For the bundle card this is (0.79 - 0.26) / 2 = 0.265 of the tile's height.
        float rowHeight = (top - bottom) / count;
        for (int c = 0; c < count; c++)
        {
            float rowTop = top - c * rowHeight;
            // Each row gives up 0.01 at both edges. Row 0 runs from 0.535 to 0.78 and row 1 from
            // 0.27 to 0.515, which leaves a gap of 0.02 between them.
            var row = KitAssets.Rect(root, "Container" + c, new(left, rowTop - rowHeight + 0.01f), new(right, rowTop - 0.01f)).SceneObject;
            assets.Image(row, KitSprites.kListRow);
            var items = KitAssets.Rect(row, "Items", new(0.02f, 0.05f), new(0.98f, 0.95f)).SceneObject;
            // Items go into this inner holder, not into the row, so placing them leaves the
            // background and the badge alone.
            containers[c] = items;
            // The anchors pass 1 on purpose of layout: the badge hangs over the row's top-right
            // corner.
            limited[c] = KitAssets.Rect(row, "Limited", new(0.80f, 0.74f), new(1.04f, 1.08f)).SceneObject;
            assets.Image(limited[c], KitSprites.kBadge);
            limitedTexts[c] = assets.DisplayText(KitAssets.Rect(limited[c], "Text", new(0.1f, 0.05f), new(0.9f, 0.95f)).SceneObject, 28);
            limited[c].SetActive(false);
        }
        view.Containers = containers;
        // Every item shows its own count, so the rows carry no shared count label; a timed booster's row wears the badge.
        view.LimitedBoosterContainerTexts = limitedTexts;
        view.LimitedBoosterContainer = limited;
    }

    /// <summary>
    /// Both badges get the rectangle fixed in Badge, so only one can be read at a time.
    /// </summary>
    private static void Badges(BankPackView view, KitAssets assets, SceneObject root)
    {
        view.GoBestValue = Badge(assets, root, "BestValue", out var best);
        view.BestValueTxt = best;
        view.GoMostPopular = Badge(assets, root, "MostPopular", out var popular);
        view.MostPopularTxt = popular;
    }

    private static SceneObject Badge(KitAssets assets, SceneObject root, string name, out Text text)
    {
        // Reaches 1.02, slightly above the tile's top edge, so the badge overlaps the card's
        // border.
        var badge = KitAssets.Rect(root, name, new(0.0f, 0.86f), new(0.2f, 1.02f)).SceneObject;
        assets.Image(badge, KitSprites.kBadge);
        text = assets.DisplayText(KitAssets.Rect(badge, "Text", new(0.06f, 0.1f), new(0.94f, 0.9f)).SceneObject, 28);
        // The label comes from localization and varies in length, so it may shrink from 28 down to
        // 16 to fit.
        text.BestFit = true;
        text.MinSize = 16;
        text.MaxSize = 28;
        badge.SetActive(false);
        return badge;
    }

    /// <summary>
    /// Hands back the panel for showing and the text for writing, since callers store them in
    /// separate view fields.
    /// </summary>
    private static SceneObject Tag(KitAssets assets, SceneObject root, string name, Vector2 min, Vector2 max, out Text text)
    {
        var tag = KitAssets.Rect(root, name, min, max).SceneObject;
        assets.Image(tag, KitSprites.kBadge);
        text = assets.DisplayText(KitAssets.Rect(tag, "Text", new(0.08f, 0.1f), new(0.92f, 0.9f)).SceneObject, 44, KitColors.kGold);
        tag.SetActive(false);
        return tag;
    }

    private static KitButton Buy(BankPackView view, EngineRuntime runtime, SceneObject root, Vector2 anchor, float scale)
    {
        var buy = StorePopupKit.Block<KitButton>(runtime, KitPaths.kButton, root, "Buy");
        buy.Color = ButtonColor.Green;
        var rect = buy.SceneObject.UseTransform<RectTransform>();
        // Both anchors on one point keep the button at its own size; apart, they would stretch it
        // with the tile.
        rect.AnchorMin = rect.AnchorMax = anchor;
        // Shrinks the button with its label and any child, which is why the deal's 54-point price
        // is drawn at 0.62 of that size.
        rect.LocalScale = new Vector3(scale, scale, 1f);
        view.Button = buy.Button;
        // A kit button without a label breaks this contract: the tile writes its price there, and
        // BuildDeal uses the label's object directly.
        view.TextPrices = [buy.Label!];
        // A light crosses the price button every few seconds, so the pack reads as something to tap.
        Velmora.UI.Behaviours.ShimmerEffect.AddTo(buy.SceneObject, new KitAssets(runtime), startingDelay: 0.6f, delay: 2.4f);
        return buy;
    }
}
