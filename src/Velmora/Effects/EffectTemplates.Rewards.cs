/*
 * Builds the views for rewards, boosters, chests, lives, flying currency, goals and texts on the
 * screens, and holds the layout helpers that the booster views share. RegisterRewards pairs a path
 * derived from the view type with a lambda that fills an empty root. The builders compose Rect,
 * Picture, Label and ScreenBurst into a tree, with Display and DishReward adding ready-made reward
 * cards, and then give the view component its references. Parts that belong to a later moment
 * start inactive or transparent and wait for the view. Lengths are canvas units measured from the
 * parent's centre.
 */
using System.Numerics;
using Velmora.Effects.Goals;
using Velmora.Effects.Popups;
using Velmora.Effects.Rewards;
using Velmora.Effects.Texts;
using Velmora.Engine.Graphics;
using Velmora.Engine.Particles;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Rewards;

namespace Velmora.Effects;

public static partial class EffectTemplates
{
    /// <summary>
    /// These paths are resolved through the catalog's resources. A path that no longer matches an
    /// asset raises no error in this class: the loader returns null and the picture is built
    /// without a sprite, skipped or replaced.
    /// </summary>
    public const string kChestSprite = "Sprites/Effects/Chest";
    public const string kRaysSprite = "Sprites/Effects/Rays";
    public const string kClocheSprite = "Sprites/Effects/Cloche";
    public const string kGlowSprite = "Sprites/UI/Kit/Glow";
    public const string kCardSprite = "Sprites/UI/Kit/Card";
    public const string kShadeSprite = "Sprites/UI/Kit/Shade";
    public const string kLogoSprite = "Sprites/UI/Kit/Logo";
    public const string kPillSprite = "Sprites/UI/Kit/Pill";
    public const string kCupSprite = "Sprites/Icons/TournamentCup";

    private static readonly Color kCountInk = Color.FromHex("#3B2431");
    /// <summary>
    /// Alpha 90 of 255, about a third opaque. It tints the soft shadow behind a reward card and
    /// colours the drop shadow of a dish reward's count.
    /// </summary>
    private static readonly Color kShadow = Color.FromBytes(40, 20, 30, 90);

    /// <summary>The reward, booster, chest, lives and text views of the screens outside the level.</summary>
    public static void RegisterRewards(TemplateCatalog catalog)
    {
        // Missing sprites become null here, and the builders take nullable sprites, so one absent
        // picture does not stop the remaining templates from being registered.
        Sprite? Load(string path) => catalog.Resources.TryLoadSprite(path, out var s) ? s : null;
        var sparkle = Load(kSparkleSprite);
        var coin = Load(RewardIcons.kCoin);
        var glow = Load(kGlowSprite);
        var card = Load(kCardSprite);
        var chest = Load(kChestSprite);
        var rays = Load(kRaysSprite);
        var heart = Load(RewardIcons.kLife);
        var pill = Load(kPillSprite);
        // This view and the tutorial one share a builder and differ just in the component type, so
        // a layout change reaches both.
        Add(catalog, ScreenPath<RewardEntityEffect>(), root => BuildRewardEntity<RewardEntityEffect>(root, card, glow, sparkle, pill));
        Add(catalog, ScreenPath<TutorialRewardEntityEffect>(), root => BuildRewardEntity<TutorialRewardEntityEffect>(root, card, glow, sparkle, pill));
        Add(catalog, ScreenPath<CoinsRewardEffect>(), root => BuildCoinsReward(root, card, glow, pill));
        Add(catalog, ScreenPath<GrantBoosterEffect>(), root => BuildGrantBooster(root, glow, sparkle));
        Add(catalog, ScreenPath<GetRewardChestEffect>(), root => BuildChest(root, chest, rays));
        Add(catalog, ScreenPath<LivesRefillEffect>(), root => BuildLivesRefill(root, heart, sparkle));
        Add(catalog, ScreenPath<RotatingCoinsBaseFlyEffect>(), root => BuildRotatingCoin(root, coin, sparkle));
        // The two spinning coin views differ in view type, argument type and burst seed; the type
        // parameters must match the pairing the view class declares.
        Add(catalog, ScreenPath<RotatingCoinsFlyeEffect>(), root => BuildSpinningCoin<RotatingCoinsFlyeEffect, RotatingCoinsFlyeArgs>(root, coin, sparkle, 119));
        Add(catalog, ScreenPath<LobbyRotatingCoinsFlyEffect>(), root => BuildSpinningCoin<LobbyRotatingCoinsFlyEffect, LobbyRotatingCoinsFlyArgs>(root, coin, sparkle, 121));
        // Load is called inside the lambda here, so the star is looked up when the template is
        // built, not at registration. The cup, cloche and logo work the same way, and the
        // catalog's resources must still be usable at that time.
        Add(catalog, ScreenPath<LobbySeasonPassKeyFlyEffect>(), root => BuildSeasonPassKey(root, Load(Velmora.UI.Kit.KitSprites.kStar), sparkle));
        Add(catalog, ScreenPath<LobbyCupsFlyEffect>(), root => BuildLobbyCup(root, Load(kCupSprite), sparkle));
        Add(catalog, ScreenPath<FadingTextEffect>(), BuildFadingText);
        Add(catalog, ScreenPath<Fly.CurrencyFlyToHudEffect>(), root => BuildCurrencyFly(root, glow, sparkle, pill));
        Add(catalog, ScreenPath<DailyTaskMedalFlyEffect>(), root => BuildGoal<DailyTaskMedalFlyEffect>(root, glow));
        Add(catalog, ScreenPath<EntityFlyEffect>(), root => BuildGoal<EntityFlyEffect>(root, glow));
        Add(catalog, ScreenPath<CoinGoalFlyEffect>(), root => BuildCoinGoal(root, glow));
        Add(catalog, ScreenPath<DishGoalFlyEffect>(), root => BuildGoal<DishGoalFlyEffect>(root, glow));
        Add(catalog, ScreenPath<LikeGoalFlyEffect>(), root => BuildGoal<LikeGoalFlyEffect>(root, glow));
        Add(catalog, ScreenPath<DurationGoalFlyEffect>(), root => BuildGoal<DurationGoalFlyEffect>(root, glow));
        Add(catalog, ScreenPath<SecondaryGoalFlyEffect>(), root => BuildGoal<SecondaryGoalFlyEffect>(root, glow));
        Add(catalog, ScreenPath<ShopUpgradeFlyToSliderEffect>(), root => BuildShopUpgrade(root, sparkle));
        Add(catalog, ScreenPath<ChestAfterEffect>(), root => BuildChestAfter(root, sparkle));
        Add(catalog, ScreenPath<CoveredDishEffect>(), root => BuildCoveredDish(root, card, glow, sparkle, Load(kClocheSprite)));
        Add(catalog, ScreenPath<ChefLogoEffect>(), root => BuildChefLogo(root, Load(kLogoSprite), rays));
    }

    /// <summary>
    /// Gives the object a RectTransform anchored to its parent's centre. Because both anchors are
    /// the same point, SizeDelta is the real width and height; with separate anchors it would be
    /// added to the parent's span. The rect is returned for callers that hand it to a view.
    /// </summary>
    private static RectTransform Rect(SceneObject obj, float width, float height)
    {
        var rect = obj.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(width, height);
        return rect;
    }

    /// <summary>
    /// Adds a child with a centred image. A null sprite is allowed and is used for icons whose
    /// picture is known later, so the view has to set it.
    /// </summary>
    private static Image Picture(SceneObject parent, string name, Sprite? sprite, float width, float height, Color? tint = null)
    {
        var obj = parent.AddChild(name);
        Rect(obj, width, height);
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        // Effects fly over live buttons, so their pictures must not catch taps meant for what lies
        // beneath.
        image.RaycastTarget = false;
        // Without a tint the image keeps its default colour.
        if (tint is { } color) image.Color = color;
        return image;
    }

    /// <summary>
    /// Adds a centred text with the kit's ink outline. Colour and outline are defaults that callers
    /// override after the call, as the shadow text does with a zero outline.
    /// </summary>
    private static Text Label(SceneObject parent, string name, int size, float width, float height, Vector3 at)
    {
        var obj = parent.AddChild(name);
        Rect(obj, width, height);
        obj.Transform.LocalPosition = at;
        var text = obj.AddComponent<Text>();
        text.FontSize = size;
        text.Alignment = TextAnchor.MiddleCenter;
        // A long number runs past the box instead of wrapping onto a second line, so the given
        // width serves for centring and is not a limit.
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        text.Color = Color.White;
        text.OutlineColor = kCountInk;
        text.OutlineWidth = 3f;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A screen-space burst that waits to be played: the sparkles at a landing or a start.</summary>
    private static ParticleEmitter ScreenBurst(SceneObject parent, string name, Sprite? sprite, int seed, int count, float speed, float size)
    {
        // Callers that need a stream instead of a burst pass a count of zero or clear the bursts,
        // then set a rate and looping.
        var obj = parent.AddChild(name);
        obj.UseTransform<RectTransform>();
        var emitter = Emitter(obj, sprite, seed, order: 5);
        emitter.Duration = 0.5f;
        emitter.StartLifetime = new FloatRange(0.35f, 0.6f);
        // The speed and size passed in are upper limits and half of them is the lower one: a speed
        // of 260 gives 130 to 260, a size of 40 gives 20 to 40.
        emitter.StartSpeed = new FloatRange(speed * 0.5f, speed);
        emitter.StartSize = new FloatRange(size * 0.5f, size);
        emitter.StartColor = kWarmYellow;
        emitter.StartColorAlternative = Color.White;
        emitter.AngularVelocity = new FloatRange(-180f, 180f);
        emitter.AddBurst(new ParticleBurst(0f, count));
        return emitter;
    }

    /// <summary>The picture and amount of a reward card, with the arrival glow and the badge of a limited booster.</summary>
    private static PurchaseCompleteView Display(SceneObject parent, Sprite? card, float size, Sprite? glow, Sprite? pill)
    {
        // Inner lengths are fractions of the size, so the card scales as a whole. At 200 the icon
        // is 124 wide, the count uses font size 40 and its centre sits at y = -72.
        var obj = parent.AddChild("PurchaseComplete");
        Rect(obj, size, size);
        var arrival = Picture(obj, "ArrivalGlow", glow, size * 1.35f, size * 1.35f, Color.FromBytes(255, 232, 150, 210)).SceneObject;
        // The glow is wider than the card by about a sixth on either side and stays off until code
        // activates the view's Effect object.
        arrival.SetActive(false);
        // No plate is added when the card is null. BuildCoinsReward relies on this, since it draws
        // its own larger back.
        if (card != null) Picture(obj, "Plate", card, size, size * 1.1f);
        var display = obj.AddComponent<PurchaseCompleteView>();
        display.Effect = arrival;
        display.ImageIcon = Picture(obj, "Icon", null, size * 0.62f, size * 0.62f);
        display.ImageIcon.SceneObject.Transform.LocalPosition = new Vector3(0f, size * 0.08f, 0f);
        // The cast drops the fraction, as font sizes are whole numbers; at size 220 the badge text
        // below gets 26 from 26.4.
        display.TextCount = Label(obj, "Count", (int)(size * 0.2f), size, size * 0.25f, new Vector3(0f, -size * 0.36f, 0f));
        var badge = obj.AddChild("LimitedBadge");
        Rect(badge, size * 0.7f, size * 0.2f);
        // The badge is centred on the card's top edge, so half of it stands above the card. Its
        // text is a child and tilts along with it.
        badge.Transform.LocalPosition = new Vector3(0f, size * 0.5f, 0f);
        badge.Transform.LocalRotation = -7f;
        var plate = badge.AddComponent<Image>();
        plate.Sprite = pill;
        // Slicing needs a sprite with a border. A missing pill fails this pattern too, so both
        // that and a borderless pill fall back to the simple type.
        plate.Type = pill is { HasBorder: true } ? ImageType.Sliced : ImageType.Simple;
        plate.Color = kBadgeRed;
        plate.RaycastTarget = false;
        display.LimitedBadgeText = Label(badge, "Text", (int)(size * 0.12f), size * 0.66f, size * 0.2f, Vector3.Zero);
        display.LimitedBadge = badge;
        // Hidden by default: code showing a limited booster has to activate the badge as well as
        // write its text.
        badge.SetActive(false);
        return display;
    }

    /// <summary>The reward under a dish's cover: the item on its plate and its count with a drop shadow.</summary>
    private static RewardEntityView DishReward(SceneObject parent, Sprite? card, Sprite? glow, float size)
    {
        // Follows the proportions of Display but fills a different view type, so a change to the
        // card's look has to be made in both.
        var obj = parent.AddChild("RewardEntity");
        Rect(obj, size, size);
        var halo = Picture(obj, "Glow", glow, size * 1.3f, size * 1.3f, Color.FromBytes(255, 236, 160, 200));
        // The image component is disabled here while its object stays active, so the glow is shown
        // by enabling the component and not through SetActive.
        halo.Enabled = false;
        if (card != null) Picture(obj, "Plate", card, size, size * 1.1f);
        var view = obj.AddComponent<RewardEntityView>();
        view.Glow = halo;
        view.Icon = Picture(obj, "Icon", null, size * 0.62f, size * 0.62f);
        view.Icon.SceneObject.Transform.LocalPosition = new Vector3(0f, size * 0.08f, 0f);
        // Sits 4 units below the real count and is created before it, forming the drop shadow; at
        // size 180 the centres are at -68.8 and -64.8.
        var shadow = Label(obj, "CountShadow", (int)(size * 0.2f), size, size * 0.25f, new Vector3(0f, -size * 0.36f - 4f, 0f));
        shadow.Color = kShadow;
        shadow.OutlineWidth = 0f;
        var count = Label(obj, "Count", (int)(size * 0.2f), size, size * 0.25f, new Vector3(0f, -size * 0.36f, 0f));
        // Shadow and count are two separate texts, so the amount has to be written to both entries
        // or the shadow shows a different number.
        view.Texts = new[] { shadow, count };
        return view;
    }

    private static void BuildRewardEntity<T>(SceneObject root, Sprite? card, Sprite? glow, Sprite? sparkle, Sprite? pill) where T : RewardEntityEffectBase, new()
    {
        Rect(root, 200f, 220f);
        // The glow sprite doubles as a soft shadow through the dark tint. At 260 wide it reaches
        // 30 units beyond the 200-wide card on either side, and it starts hidden.
        var shadow = Picture(root, "Shadow", glow, 260f, 260f, kShadow).SceneObject;
        shadow.SetActive(false);
        var graphics = root.AddChild("Graphics");
        Rect(graphics, 200f, 220f);
        var display = Display(graphics, card, 200f, glow, pill);
        var sparkles = ScreenBurst(root, "Sparkles", sparkle, 83, 3, 60f, 40f);
        sparkles.Looping = true;
        sparkles.Duration = 0.8f;
        // Turns the one-shot burst into a slow ambient twinkle: the burst of 3 is removed and a
        // rate of 4 loops instead.
        sparkles.Bursts.Clear();
        sparkles.EmissionRate = 4f;
        sparkles.PlayOnAwake = true;
        // Works together with PlayOnAwake above: the sparkles stay silent while the object is
        // inactive and begin by themselves once it is activated.
        sparkles.SceneObject.SetActive(false);
        var burst = ScreenBurst(root, "ArrivalBurst", sparkle, 89, 12, 420f, 60f);
        var view = root.AddComponent<T>();
        view.ParticleSystem = burst;
        view.Display = display;
        // This is the same object that holds the display's count, so hiding it removes the number
        // and leaves the icon.
        view.TextObject = display.TextCount.SceneObject;
        view.ShadowEffect = shadow;
        view.Graphics = graphics;
        view.Sparkles = sparkles;
    }

    private static void BuildCoinsReward(SceneObject root, Sprite? card, Sprite? glow, Sprite? pill)
    {
        Rect(root, 240f, 260f);
        var back = Picture(root, "Back", card, 240f, 260f).SceneObject;
        // Null for the card keeps Display from adding a plate over the larger Back picture made
        // just above.
        var display = Display(root, null, 220f, glow, pill);
        var view = root.AddComponent<CoinsRewardEffect>();
        view.Display = display;
        view.BackGraphics = back;
        view.TextObject = display.TextCount.SceneObject;
    }

    private static void BuildGrantBooster(SceneObject root, Sprite? glow, Sprite? sparkle)
    {
        Rect(root, 140f, 140f);
        // The start burst has a parent of its own beside Movable, so its position can be set on
        // its own and it does not travel with the icon.
        var start = root.AddChild("StartParticles");
        start.UseTransform<RectTransform>();
        var startBurst = ScreenBurst(start, "Burst", sparkle, 97, 10, 320f, 50f);
        var movable = root.AddChild("Movable");
        Rect(movable, 140f, 140f);
        var graphics = movable.AddChild("Graphics");
        Rect(graphics, 140f, 140f);
        Picture(graphics, "Glow", glow, 190f, 190f, Color.FromBytes(255, 236, 160, 200));
        var icon = Picture(graphics, "Icon", null, 120f, 120f);
        // Attached to Movable but outside Graphics: it arrives with the icon and can still play
        // after the icon is hidden.
        var endBurst = ScreenBurst(movable, "EndParticles", sparkle, 101, 14, 450f, 60f);
        var view = root.AddComponent<GrantBoosterEffect>();
        view.StartParticleSystem = startBurst;
        view.EndParticleSystem = endBurst;
        view.Graphics = graphics;
        view.MovableElements = movable.Transform;
        view.StartParticleTransform = start.Transform;
        view.BoosterIcon = icon;
    }

    private static void BuildChest(SceneObject root, Sprite? chest, Sprite? rays)
    {
        Rect(root, 320f, 320f);
        var picture = root.AddChild("Chest");
        Rect(picture, 300f, 300f);
        // The rays are skipped when their sprite is missing, so no blank square of 520 units
        // appears behind the chest. They share the chest's parent and follow its movement and
        // scale.
        if (rays != null) Picture(picture, "Rays", rays, 520f, 520f, Color.FromBytes(255, 240, 190, 170));
        Picture(picture, "Box", chest, 300f, 260f);
        var view = root.AddComponent<GetRewardChestEffect>();
        // The view receives the parent of box and rays, so animating this one transform moves
        // both.
        view.ChestEffect = picture.Transform;
    }

    private static void BuildLivesRefill(SceneObject root, Sprite? heart, Sprite? sparkle)
    {
        Rect(root, 160f, 160f);
        var start = ScreenBurst(root, "StartParticles", sparkle, 107, 8, 260f, 44f);
        // The same split as in the other flights: the start burst remains at the root, while the
        // heart, its number and the arrival burst move together.
        var movable = root.AddChild("Movable");
        Rect(movable, 120f, 120f);
        var graphics = movable.AddChild("Graphics");
        Rect(graphics, 120f, 120f);
        Picture(graphics, "Heart", heart, 120f, 120f);
        var count = Label(graphics, "Count", 44, 120f, 60f, Vector3.Zero);
        var arrival = ScreenBurst(movable, "ArrivalParticles", sparkle, 109, 12, 380f, 54f);
        var view = root.AddComponent<LivesRefillEffect>();
        view.ParticleSystem = arrival;
        view.StartParticleSystem = start;
        view.GraphicsObject = graphics;
        view.MovableElements = movable.Transform;
        view.CountText = count;
    }

    private static void BuildLobbyCup(SceneObject root, Sprite? cup, Sprite? sparkle)
    {
        Rect(root, 110f, 110f);
        var graphics = root.AddChild("Graphics");
        Rect(graphics, 110f, 110f);
        var image = Picture(graphics, "Cup", cup, 110f, 110f);
        var burst = ScreenBurst(root, "Burst", sparkle, 117, 10, 260f, 34f);
        // The burst's object starts inactive and has to be activated before its particles can
        // show. It hangs on the root beside Graphics, so hiding the cup does not hide it.
        burst.SceneObject.SetActive(false);
        var view = root.AddComponent<LobbyCupsFlyEffect>();
        view.ParticleSystem = burst;
        view.Graphics = graphics;
        view.CupImage = image;
    }

    private static void BuildRotatingCoin(SceneObject root, Sprite? coin, Sprite? sparkle)
    {
        Rect(root, 70f, 70f);
        var graphics = root.AddChild("Graphics");
        Rect(graphics, 70f, 70f);
        var spinner = Picture(graphics, "Coin", coin, 70f, 70f);
        var burst = ScreenBurst(root, "Burst", sparkle, 113, 6, 240f, 34f);
        var view = root.AddComponent<RotatingCoinsBaseFlyEffect>();
        view.ParticleSystem = burst;
        view.Graphics = graphics;
        // Spinner is the coin picture's own transform, so turning it leaves the burst and the
        // Graphics parent unrotated.
        view.Spinner = spinner.SceneObject.Transform;
    }

    // The win spinner's coins and the lobby's pour look alike; each keeps its own burst seed.
    private static void BuildSpinningCoin<TView, TArgs>(SceneObject root, Sprite? coin, Sprite? sparkle, int burstSeed)
        where TView : SpinningCoinFlyEffect<TArgs>, new() where TArgs : class
    {
        // The layout matches BuildRotatingCoin, except that the burst's object begins inactive;
        // keep the sizes of both in step if the coins are to look alike.
        Rect(root, 70f, 70f);
        var graphics = root.AddChild("Graphics");
        Rect(graphics, 70f, 70f);
        var spinner = Picture(graphics, "Coin", coin, 70f, 70f);
        var burst = ScreenBurst(root, "Burst", sparkle, burstSeed, 6, 240f, 34f);
        burst.SceneObject.SetActive(false);
        var view = root.AddComponent<TView>();
        view.ParticleSystem = burst;
        view.Graphics = graphics;
        view.Spinner = spinner.SceneObject.Transform;
    }

    // The season pass key is the pass's gold star, as its button shows it.
    private static void BuildSeasonPassKey(SceneObject root, Sprite? star, Sprite? sparkle)
    {
        Rect(root, 90f, 90f);
        var graphics = root.AddChild("Graphics");
        Rect(graphics, 90f, 90f);
        // The tint multiplies the star's colours, keeping red, lowering green to 0.75 and blue to
        // 0.2, which pushes the picture towards deep gold.
        var image = Picture(graphics, "Key", star, 90f, 90f, kKeyTint);
        image.PreserveAspect = true;
        var count = Label(graphics, "Count", 40, 120f, 56f, new Vector3(0f, 70f, 0f));
        count.Color = kGold;
        var burst = ScreenBurst(root, "Burst", sparkle, 123, 10, 260f, 34f);
        burst.SceneObject.SetActive(false);
        var view = root.AddComponent<LobbySeasonPassKeyFlyEffect>();
        view.ParticleSystem = burst;
        view.Graphics = graphics;
        view.KeyImage = image;
        view.CountText = count;
    }

    private static void BuildCurrencyFly(SceneObject root, Sprite? glow, Sprite? sparkle, Sprite? pill)
    {
        // Gathers a whole flight in one object: icon, two number labels, and emitters for shine,
        // tail, start and landing. The view gets references to all four emitters because they play
        // at different moments.
        Rect(root, 90f, 90f);
        var group = root.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        // One particle with zero speed, so it is a still glow of 75 to 150 units on the icon and
        // not a spray.
        var shine = ScreenBurst(root, "Shine", glow, 157, 1, 0f, 150f);
        shine.StartLifetime = 1.0f;
        var tail = ScreenBurst(root, "Tail", sparkle, 159, 0, 40f, 26f);
        // The tail is a looping stream; its empty burst is removed first, as in the other trails.
        tail.Bursts.Clear();
        tail.EmissionRate = 36f;
        tail.Looping = true;
        var background = root.AddChild("Background");
        var plate = Rect(background, 120f, 52f);
        // The pill reaches from -88 to -36 and the icon down to -45, so they overlap by 9 units
        // and read as one piece.
        background.Transform.LocalPosition = new Vector3(0f, -62f, 0f);
        var plateImage = background.AddComponent<Image>();
        // The kit's pill under the count, as the reward cards' amounts sit: a bare box read as a hole in the picture.
        plateImage.Sprite = pill;
        plateImage.Type = pill is { HasBorder: true } ? ImageType.Sliced : ImageType.Simple;
        plateImage.RaycastTarget = false;
        var count = Label(background, "Count", 36, 120f, 52f, Vector3.Zero);
        var image = Picture(root, "Icon", null, 90f, 90f);
        // A second number above the icon, separate from the count on the pill, with its own rect
        // so that the view can move it independently.
        var amount = Label(root, "Amount", 40, 160f, 56f, new Vector3(0f, 64f, 0f));
        amount.Color = kGold;
        // A new icon starts as a released one does: the amount shows only on the icon that carries it.
        amount.SceneObject.SetActive(false);
        var start = ScreenBurst(root, "StartHit", sparkle, 161, 8, 220f, 30f);
        var hit = ScreenBurst(root, "Hit", sparkle, 163, 10, 260f, 32f);
        hit.Duration = 0.8f;
        var view = root.AddComponent<Fly.CurrencyFlyToHudEffect>();
        view.ImageOverride = image;
        view.CanvasGroup = group;
        view.TailEffect = tail;
        view.HitEffect = hit;
        view.StartHitEffect = start;
        view.ShineEffect = shine;
        view.CountText = count;
        view.Background = background;
        view.BackgroundRect = plate;
        // Label has already given this object a RectTransform, so the call fetches it in the typed
        // form the view needs.
        view.TextRect = amount.SceneObject.UseTransform<RectTransform>();
        view.CoinsText = amount;
        // With play on awake left on, the four would start together whenever the object is
        // activated; switched off, they wait for the view to play them.
        foreach (var emitter in new[] { shine, tail, start, hit }) emitter.PlayOnAwake = false;
    }

    /// <summary>
    /// The text is left empty apart from its style; its content comes through the view's Txt.
    /// </summary>
    private static void BuildFadingText(SceneObject root)
    {
        Rect(root, 400f, 90f);
        var text = Label(root, "Text", 64, 400f, 90f, Vector3.Zero);
        text.Color = kGold;
        var view = root.AddComponent<FadingTextEffect>();
        view.Txt = text;
    }

    private static void BuildCoinGoal(SceneObject root, Sprite? glow)
    {
        // This must come first: it adds the view component, and the lookup on the next line relies
        // on it being there when it dismisses null.
        BuildGoal<CoinGoalFlyEffect>(root, glow);
        var view = root.GetComponent<CoinGoalFlyEffect>()!;
        view.CoinsText = Label(root, "Coins", 64, 240f, 80f, new Vector3(0f, -90f, 0f));
    }

    /// <summary>
    /// Common body of the goal flights. The icon has no sprite yet, and the CanvasGroup lets the
    /// view fade icon and glow together without blocking taps.
    /// </summary>
    private static void BuildGoal<T>(SceneObject root, Sprite? glow) where T : BaseGoalEffect, new()
    {
        Rect(root, 160f, 160f);
        var group = root.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        var halo = Picture(root, "Glow", glow, 220f, 220f, Color.FromBytes(255, 236, 160, 190)).SceneObject;
        var icon = Picture(root, "Icon", null, 150f, 150f);
        var view = root.AddComponent<T>();
        view.Icon = icon;
        view.CanvasGroup = group;
        // The view takes a list of objects to switch; here it holds the halo alone, as an object
        // and not as an image.
        view.Effects = new[] { halo };
    }

    private static void BuildShopUpgrade(SceneObject root, Sprite? sparkle)
    {
        Rect(root, 120f, 120f);
        var tail = ScreenBurst(root, "Tail", sparkle, 127, 0, 60f, 36f);
        // Replaces the empty burst with a dense looping stream, since this emitter is a tail and
        // not a landing hit.
        tail.Bursts.Clear();
        tail.EmissionRate = 40f;
        tail.Looping = true;
        Picture(root, "Icon", sparkle, 110f, 110f);
        var view = root.AddComponent<ShopUpgradeFlyToSliderEffect>();
        view.TailEffect = tail;
    }

    private static void BuildChestAfter(SceneObject root, Sprite? sparkle)
    {
        Rect(root, 300f, 300f);
        // With speeds up to 600 and lives up to 0.6 s a sparkle can travel 360 units, well past
        // the edge of the 300-unit root; the rect does not clip it.
        var burst = ScreenBurst(root, "Burst", sparkle, 131, 24, 600f, 70f);
        root.AddComponent<ChestAfterEffect>().ParticleSystem = burst;
    }

    private static void BuildCoveredDish(SceneObject root, Sprite? card, Sprite? glow, Sprite? sparkle, Sprite? cloche)
    {
        Rect(root, 200f, 220f);
        // The reward has its own object so that it can fly out while the cover and the particles
        // stay in place.
        var fly = root.AddChild("Reward");
        var flyRect = Rect(fly, 180f, 180f);
        var display = DishReward(fly, card, glow, 180f);
        var rewardGroup = fly.AddComponent<CanvasGroup>();
        // The reward is active but fully transparent at the start, so it does not show around the
        // dome until the view raises this alpha.
        rewardGroup.Alpha = 0f;
        rewardGroup.BlocksRaycasts = false;
        var particles = root.AddChild("Particles");
        particles.UseTransform<RectTransform>();
        var burst = ScreenBurst(particles, "Burst", sparkle, 163, 10, 260f, 44f);
        // The parent is switched off, not the emitter, so the view must activate ParticlesParent
        // for the burst to be seen.
        particles.SetActive(false);
        var cover = root.AddChild("Cover");
        Rect(cover, 200f, 200f);
        // A second group, separate from the reward's, lets the cover fade out while the reward
        // fades in.
        var group = cover.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        // The serving dome, wider than tall as drawn; without its picture a tinted card stands in.
        if (cloche != null) Picture(cover, "Dome", cloche, 220f, 192f);
        else Picture(cover, "Dome", card, 200f, 170f, Color.FromBytes(214, 222, 232));
        var view = root.AddComponent<CoveredDishEffect>();
        view.ParticleSystem = burst;
        view.View = display;
        view.Cover = cover.Transform;
        view.CoverGroup = group;
        // The rect of the outer Reward object, not of the card inside it, so moving it carries the
        // transparent group and the card along.
        view.FlyObject = flyRect;
        view.ParticlesParent = particles;
        view.RewardGroup = rewardGroup;
    }

    private static void BuildChefLogo(SceneObject root, Sprite? logo, Sprite? rays)
    {
        Rect(root, 260f, 260f);
        var ring = Picture(root, "Ring", rays, 260f, 260f, Color.FromBytes(255, 236, 170, 220));
        Picture(root, "Logo", logo, 180f, 180f);
        // The view gets the ring's transform alone, so turning it leaves the logo in front
        // upright.
        root.AddComponent<ChefLogoEffect>().CircleBackground = ring.Transform;
    }

    /// <summary>
    /// Text colour for amounts that count as winnings: the pass key's count, the flying currency's
    /// amount and the fading text. It replaces the white that Label sets.
    /// </summary>
    private static readonly Color kGold = Color.FromHex("#FFD23F");
    /// <summary>
    /// Opaque, with components from 0 to 1, unlike the byte values used for the glow tints.
    /// </summary>
    private static readonly Color kKeyTint = new(1f, 0.75f, 0.2f, 1f);
    private static readonly Color kBadgeRed = Color.FromHex("#E0483E");
}
