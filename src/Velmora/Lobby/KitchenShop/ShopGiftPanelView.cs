/*
 * Shows progress through a cycle of fifteen upgrades as a bar with three gift boxes on it. Build
 * creates the parts, Bind attaches a model, and from then on each model change reaches
 * OnObjectChanged, which picks the visible boxes, the one to aim at and the count text. The bar
 * itself moves separately: Update eases _fill towards the model's ProgressFactor frame by frame.
 * Taps on boxes go out through GIFT_CLICKED, and granting gifts is left to ShopGiftPanelMediator.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Core;
using Velmora.Data;
using Velmora.Effects.Texts;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Lobby.KitchenShop;

/// <summary>
/// The gift panel over the tools: a bar counting kitchen upgrades towards three gift boxes; the box the
/// next upgrades aim at bobs, and the bar fills smoothly towards the model's value.
/// </summary>
public sealed class ShopGiftPanelView : Component, IUpdatable, IObserver
{
    /// <summary>
    /// Share of the remaining gap closed per second of frame time: a frame of 0.02 s closes 20% of
    /// it.
    /// </summary>
    public const float kLerpFactor = 10f;
    /// <summary>
    /// One entry per box, in rising order, because OnObjectChanged takes the first unreached one as
    /// the next gift. They repeat the mediator's gift steps, and the box positions in Build and the
    /// "/ 15" text depend on them too, so change them together.
    /// </summary>
    private static readonly float[] kThresholds = [5f, 10f, 15f];

    private readonly List<Button> _btnGifts = new();
    private readonly List<Image> _giftPictures = new();
    /// <summary>
    /// The delegates added in OnEnable, in box order, kept because removal needs the same
    /// instances.
    /// </summary>
    private readonly List<Action> _listeners = new();
    private KitAssets? _assets;
    private ShopGiftPanelModel? _model;
    /// <summary>
    /// The fill now drawn, which trails the model's ProgressFactor until Update catches up.
    /// </summary>
    private float _fill;

    public event Action<int, Vector3>? GIFT_CLICKED;

    public KitProgressBar? Bar { get; private set; }

    public Text? CountText { get; private set; }

    public IReadOnlyList<Button> Gifts => _btnGifts;

    /// <summary>The box the next upgrade flies to.</summary>
    public RectTransform? CurrentGift { get; private set; }

    public float Fill => _fill;

    protected override void OnEnable()
    {
        for (int i = 0; i < _btnGifts.Count; i++)
        {
            // A copy per pass: the lambdas would otherwise share i and report its final value, 3
            // with three boxes.
            int index = i;
            Action listener = () => GIFT_CLICKED?.Invoke(index, _btnGifts[index].SceneObject.Transform.Position);
            _listeners.Add(listener);
            _btnGifts[i].OnClick.AddListener(listener);
        }
    }

    protected override void OnDisable()
    {
        for (int i = 0; i < _listeners.Count && i < _btnGifts.Count; i++) _btnGifts[i].OnClick.RemoveListener(_listeners[i]);
        // Emptied so that the next OnEnable lines its listeners up with the boxes from index 0
        // again.
        _listeners.Clear();
    }

    public void Bind(ShopGiftPanelModel? model)
    {
        // Leaves the old model first, so a rebind cannot keep this view observing two. With null
        // the view stays as last drawn and Update stops moving the bar; the mediator's Dispose
        // relies on this to detach before it settles a flight.
        _model?.RemoveObserver(this);
        _model = model;
        if (model == null) return;
        model.AddObserver(this);
        // Starts at the model's fill instead of easing up from the previous one, so the model
        // should hold its progress before it is bound, as the mediator's Initialize ensures.
        _fill = model.ProgressFactor;
        if (Bar != null) Bar.Value = _fill;
        OnObjectChanged(model);
    }

    /// <summary>Shows on each box the picture of the first thing its gift holds.</summary>
    public void SetGifts(IReadOnlyList<Entity[]> gifts)
    {
        for (int i = 0; i < _giftPictures.Count && _assets != null; i++)
        {
            // A missing or empty gift shows coins; the star below covers a picture that cannot be
            // found.
            var first = i < gifts.Count && gifts[i].Length > 0 ? gifts[i][0].Id : EntityType.CoinsUSA;
            _giftPictures[i].Sprite = _assets.Sprite(PictureOf(first)) ?? _assets.Sprite(KitSprites.kStar);
        }
    }

    public void OnObjectChanged(Observable observable)
    {
        if (_model == null) return;
        CurrentGift = null;
        for (int i = 0; i < _btnGifts.Count; i++)
        {
            var box = _btnGifts[i].SceneObject;
            // A box disappears once its count is reached. At 7 the first is hidden, the second
            // becomes CurrentGift and the third stays visible but still. The mediator wraps the
            // count at 15, so the fifteenth upgrade reads as 0 and brings all three back.
            bool shown = _model.ProgressValue < kThresholds[i];
            box.SetActive(shown);
            // Only the next gift to reach wiggles; enabling a box starts its wiggle, so the others are stopped.
            var wiggle = box.GetComponent<AnimationHudView>();
            wiggle?.Stop();
            if (!shown || CurrentGift != null) continue;
            CurrentGift = box.UseTransform<RectTransform>();
            wiggle?.Play();
        }
        if (CountText != null) CountText.Value = ((int)_model.ProgressValue).ToString(CultureInfo.InvariantCulture) + " / 15";
    }

    public void Update()
    {
        if (_model == null || Bar == null) return;
        float dt = SceneObject.Runtime?.Time.DeltaTime ?? 0f;
        // The clamp keeps a slow frame from overshooting: from 0.1 s upwards the step is the whole
        // gap and the bar lands on its target.
        _fill += (_model.ProgressFactor - _fill) * Math.Clamp(dt * kLerpFactor, 0f, 1f);
        Bar.Value = _fill;
    }

    /// <summary>
    /// Types without a case use their enum name as the sprite's file name, so renaming a member
    /// changes the path looked up.
    /// </summary>
    private static string PictureOf(EntityType type) => type switch
    {
        EntityType.CoinsUSA => KitSprites.Currency(CurrencyKind.Coins),
        EntityType.Gems => KitSprites.Currency(CurrencyKind.Gems),
        EntityType.Life or EntityType.UnlimitedLives => KitSprites.Currency(CurrencyKind.Lives),
        _ => "Sprites/Icons/" + type,
    };

    public static ShopGiftPanelView Build(SceneObject root, KitAssets assets)
    {
        assets.Image(root, KitSprites.kCard);
        var caption = assets.DisplayText(KitAssets.Rect(root, "Caption", new Vector2(0f, 0.62f), new Vector2(0.6f, 0.95f), new Vector2(-40f, 0f), new Vector2(10f, 0f)).SceneObject, 40, outline: 4f);
        caption.Alignment = TextAnchor.MiddleLeft;
        caption.Value = assets.Text("shop_upgrade_gifts");
        var barObj = root.AddChild("Bar");
        var bar = KitProgressBar.Build(barObj, assets);
        var barRect = barObj.UseTransform<RectTransform>();
        barRect.AnchorMin = barRect.AnchorMax = new Vector2(0f, 0.3f);
        bar.SetSize(new Vector2(780f, 56f));
        // A bar 780 wide centred at 430 runs from 40 to 820 from the panel's left edge.
        barRect.AnchoredPosition = new Vector2(430f, 0f);
        bar.SetCaption("");
        // A gleam runs along the bar without end, so the gifts ahead read as something to fill towards.
        var gleam = KitAssets.Fixed(barObj, "Gleam", new Vector2(0.5f, 0.5f), new Vector2(2f * Velmora.Effects.Texts.ShopMovementView.kMaxPositionX + 120f, 44f)).SceneObject;
        // Clips the shine to the gleam's rectangle.
        gleam.AddComponent<RectMask>();
        var shine = KitAssets.Fixed(gleam, "Shine", new Vector2(0.5f, 0.5f), new Vector2(120f, 44f)).SceneObject;
        var shineImage = assets.Image(shine, KitSprites.kGlow);
        shineImage.Color = new Velmora.Engine.Graphics.Color(1f, 1f, 1f, 0.35f);
        // The shine is decoration and must not catch taps meant for the gift boxes.
        shineImage.RaycastTarget = false;
        gleam.AddComponent<Velmora.Effects.Texts.ShopMovementView>().MovementObject = shine.Transform;
        var view = root.AddComponent<ShopGiftPanelView>();
        // SetGifts does nothing until this is set.
        view._assets = assets;
        view.Bar = bar;
        var count = assets.DisplayText(KitAssets.Rect(root, "Count", new Vector2(0.6f, 0.62f), new Vector2(1f, 0.95f), new Vector2(-40f, 0f), new Vector2(-10f, 0f)).SceneObject, 40, outline: 4f);
        count.Alignment = TextAnchor.MiddleRight;
        view.CountText = count;
        for (int i = 0; i < kThresholds.Length; i++)
        {
            // boxes sit on the bar at the fill their count reaches: half, seven tenths and full
            float at = i switch { 0 => 0.5f, 1 => 0.7f, _ => 1f };
            // These anchors match the mediator's fill for counts 5, 10 and 15. The last box is
            // pulled back 30, so it overhangs the bar's end by 18 instead of 48.
            var box = KitAssets.Fixed(barObj, "Gift" + i, new Vector2(at, 0.5f), new Vector2(96f, 96f), new Vector2(i == 2 ? -30f : 0f, 0f));
            // The face takes the raycast, which is what lets the button on this box receive taps.
            var face = assets.Image(box.SceneObject, KitSprites.kCardWhite, raycast: true);
            var button = box.SceneObject.AddComponent<Button>();
            button.TargetGraphic = face;
            var picture = assets.Image(KitAssets.Rect(box.SceneObject, "Picture", Vector2.Zero, Vector2.One, new Vector2(-26f, -26f)).SceneObject, KitSprites.kStar);
            picture.PreserveAspect = true;
            box.SceneObject.AddComponent<AnimationHudView>();
            // Buttons and pictures are added in step, so one index means the same box in both
            // lists and in kThresholds.
            view._btnGifts.Add(button);
            view._giftPictures.Add(picture);
        }
        return view;
    }
}
