using System.Globalization;
using System.Numerics;
using Velmora.Core;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Behaviours;
using Velmora.UI.Kit;

namespace Velmora.Level.Popups;

/// <summary>
/// The bar of the restaurant's levels won so far, with the gift its last level opens hopping at its
/// end; a tap on the gift says what it is for. Shown only before a level, not in the restart variant.
/// </summary>
public sealed class LevelStartProgressWithPrizesView : Component, IObserver
{
    public const float kFillDelay = 0.8f;
    public const float kFillTime = 1f;
    public const float kHopPause = 1f;
    public const float kHopTime = 0.2f;
    public const float kHopHeight = 40f;
    public const float kHopScale = 0.9f;

    private readonly ModelBinding<LevelStartProgressWithPrizesModel> _binding;

    public event Action? GIFT_BOX_CLICKED;

    public KitProgressBar? Progress { get; set; }
    public Text? CountText { get; set; }
    public Transform? GiftTransform { get; set; }
    /// <summary>The gift at the bar's end; a tap on its box asks what it holds.</summary>
    public ClickableGiftView? Gift { get; set; }

    public Button? GiftButton => Gift?.GiftBoxButton;

    /// <summary>The share of the bar filled: 0 until the fill has run.</summary>
    public float Fill => Progress?.Value ?? 0f;

    public void Bind(LevelStartProgressWithPrizesModel? model) => _binding.Set(model);

    public LevelStartProgressWithPrizesView() => _binding = new ModelBinding<LevelStartProgressWithPrizesModel>(this, _ => { }, Draw);

    public void OnObjectChanged(Observable observable) => _binding.Changed(observable);

    protected override void OnEnable()
    {
        if (Gift != null) Gift.GIFT_CLICKED += OnGiftClicked;
        StartHop();
    }

    protected override void OnDisable()
    {
        if (Gift != null) Gift.GIFT_CLICKED -= OnGiftClicked;
        if (Progress != null) Progress.Value = 0f;
        // While the popup is taken down its parts may already have left the scene.
        SceneObject.Runtime?.Tweens.Kill(this);
        GiftTransform?.SceneObject.Runtime?.Tweens.Kill(GiftTransform);
    }

    protected override void OnDestroy() => Bind(null);

    private void OnGiftClicked(int id) => GIFT_BOX_CLICKED?.Invoke();

    private void Draw(LevelStartProgressWithPrizesModel model)
    {
        SceneObject.SetActive(model.IsDefaultLevelStart);
        if (!model.IsDefaultLevelStart) return;
        float share = model.AllCountPrize > 0 ? Math.Clamp(model.CurrentCountPrize / model.AllCountPrize, 0f, 1f) : 0f;
        string count = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", (int)model.CurrentCountPrize, (int)model.AllCountPrize);
        if (CountText != null) CountText.Value = count;
        else Progress?.SetCaption(count);
        if (Progress == null) return;
        Progress.Value = 0f;
        if (SceneObject.Runtime == null)
        {
            Progress.Value = share;
            return;
        }
        var tweens = Transform.Tweens();
        tweens.Kill(this);
        // On real time: the restart variant's level stands still under it.
        tweens.To(() => Progress.Value, v => Progress.Value = v, share, kFillTime).SetDelay(kFillDelay).SetId(this).SetUpdate(true);
    }

    // The gift rests a second, hops up and shrinks a little, and comes back down the same way, for as long as it shows.
    private void StartHop()
    {
        if (GiftTransform == null || SceneObject.Runtime == null) return;
        var gift = GiftTransform;
        var tweens = gift.Tweens();
        tweens.Kill(gift);
        gift.LocalPosition = Vector3.Zero;
        gift.LocalScale = Vector3.One;
        tweens.Sequence()
            .AppendInterval(kHopPause)
            .Append(gift.DOLocalJump(new Vector3(0f, kHopHeight, 0f), 1f, 1, kHopTime))
            .Join(gift.DOScale(kHopScale, kHopTime))
            .SetLoops(-1, LoopType.Yoyo)
            .SetId(gift)
            .SetUpdate(true);
    }

    public static LevelStartProgressWithPrizesView Build(SceneObject parent, PopupKit kit, Vector2 min, Vector2 max)
    {
        var root = KitAssets.Rect(parent, "ProgressWithPrizes", min, max).SceneObject;
        var view = root.AddComponent<LevelStartProgressWithPrizesView>();
        if (kit.Assets is { } assets)
        {
            var barRect = KitAssets.Fixed(root, "Progress", new Vector2(0.45f, 0.5f), new Vector2(640, 58));
            view.Progress = KitProgressBar.Build(barRect.SceneObject, assets);
            view.Progress.UseYellow(true);
            view.CountText = view.Progress.Caption;
        }
        else view.CountText = kit.Label(root, "Count", new Vector2(0.1f, 0f), new Vector2(0.8f, 1f), 40);
        // The gift sits in a holder at the bar's end, so its hop is measured from the holder's place.
        var holder = KitAssets.Fixed(root, "GiftHolder", new Vector2(0.86f, 0.5f), new Vector2(120, 120)).SceneObject;
        var gift = kit.Icon(holder, "Gift", Vector2.Zero, Vector2.One, "Sprites/Effects/Chest");
        gift.RaycastTarget = true;
        view.GiftTransform = gift.Transform;
        view.Gift = holder.AddComponent<ClickableGiftView>();
        view.Gift.GiftBoxButton = gift.SceneObject.AddComponent<Button>();
        view.Gift.PrizeImage = gift;
        return view;
    }
}
