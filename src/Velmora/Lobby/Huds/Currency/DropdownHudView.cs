using System.Numerics;
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Currency;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;
using Velmora.UI.Kit;

namespace Velmora.Lobby.Huds.Currency;

/// <summary>
/// Counters that wait above the top edge and drop in over whatever window is open while currencies fly to
/// them: coins, gems and the lives pill, each sliding on its own.
/// </summary>
public sealed class DropdownHudView : BaseHudWithModel<DropdownHudModel>
{
    public const string kTemplatePath = "Huds/LobbyDropdown";
    public const float kDuration = 0.2f;

    /// <summary>Over the windows, which draw after the HUD layers.</summary>
    public const int kSortingOrder = 10;

    /// <summary>How far below the top edge the counters stand while shown.</summary>
    public const float kTopOffset = 85f;

    public DropdownHudType[] DropdownHudTypes { get; set; } = [];
    public CurrencyView? CurrencyView { get; set; }
    public Image? CoinsImage { get; set; }
    public SceneObject? GoPlayButton { get; set; }
    public LobbyButtonLivesHudView? LivesHudView { get; set; }

    public static void Build(SceneObject root, KitAssets assets)
    {
        root.UseTransform<RectTransform>().Stretch();
        var view = root.AddComponent<DropdownHudView>();
        var canvas = root.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = kSortingOrder;
        var bar = KitAssets.Rect(root, "Bar", new Vector2(0f, 1f), Vector2.One, new Vector2(0f, 170f), new Vector2(0f, -kTopOffset)).SceneObject;

        var livesObj = KitAssets.Fixed(bar, "LivesPart", new Vector2(0.5f, 0.5f), KitCurrencyPill.kSize, new Vector2(-325f, 0f)).SceneObject;
        var lives = livesObj.AddChild("LobbyButtonLives");
        LobbyButtonLivesHudView.Build(lives, assets);
        view.LivesHudView = lives.GetComponent<LobbyButtonLivesHudView>();
        var coins = LobbyCurrencyHudView.Pill(bar, assets, CurrencyKind.Coins, LobbyCurrencyHudView.kCoinsPosition, "CoinsPart");
        var gems = LobbyCurrencyHudView.Pill(bar, assets, CurrencyKind.Gems, LobbyCurrencyHudView.kGemsPosition, "GemsPart");
        coins.ShowPlus(false);
        gems.ShowPlus(false);
        view.CoinsImage = coins.Icon;

        view.CurrencyView = LobbyCurrencyHudView.AddCurrencyView(root, coins, gems);

        view.DropdownHudTypes =
        [
            Part(coins.SceneObject, coins.Icon!.SceneObject.Transform, EntityType.CoinsUSA, EntityType.CoinsFrance, EntityType.CoinsItaly, EntityType.CoinsGermany),
            Part(gems.SceneObject, gems.Icon!.SceneObject.Transform, EntityType.Gems),
            Part(livesObj, view.LivesHudView!.ImgInfiniteIcon!.SceneObject.Transform, EntityType.Life, EntityType.UnlimitedLives),
        ];
    }

    private static DropdownHudType Part(SceneObject obj, Transform target, params EntityType[] types)
    {
        // Measured where it was built: that is the shown place, the hidden one is straight up off the screen.
        return new DropdownHudType(types, LobbyHudParts.Slide(obj, MoveableDirection.Down), target);
    }

    /// <summary>Slides one part to its shown place, or (reverse) up to its hidden one.</summary>
    public void Move(MoveableBehaviour part, bool isReverse)
    {
        var target = isReverse ? part.EndPosition : part.StartPosition;
        var t = part.Transform;
        if (SceneObject.Runtime?.Tweens is not { } tweens)
        {
            t.LocalPosition = target;
            return;
        }
        tweens.Kill(t);
        t.DOLocalMove(target, kDuration).SetEase(Ease.Linear).SetId(t);
    }

    /// <summary>Puts every part at its hidden place at once.</summary>
    public void HideAll()
    {
        foreach (var part in DropdownHudTypes)
        {
            SceneObject.Runtime?.Tweens.Kill(part.MoveableBehaviour.Transform);
            part.MoveableBehaviour.Transform.LocalPosition = part.MoveableBehaviour.EndPosition;
        }
    }

    /// <summary>Where a part's fly target stands once the part is in its shown place, in world points.</summary>
    public static Vector3 ShownTarget(DropdownHudType part)
    {
        var t = part.MoveableBehaviour.Transform;
        var shift = part.MoveableBehaviour.StartPosition - t.LocalPosition;
        var world = t.Parent is { } parent
            ? new Vector3(parent.TransformPoint(new Vector2(shift.X, shift.Y)) - parent.TransformPoint(Vector2.Zero), 0f)
            : shift;
        var p = part.ToFlyTransform.Position;
        return new Vector3(p.X + world.X, p.Y + world.Y, 0f);
    }

    protected override void OnActivated() { }

    protected override void OnDeactivated()
    {
        foreach (var part in DropdownHudTypes) SceneObject.Runtime?.Tweens.Kill(part.MoveableBehaviour.Transform);
    }

    protected override void OnApplyModel(DropdownHudModel? model)
    {
        if (model != null) HideAll();
    }

    protected override void OnModelChanged(DropdownHudModel model)
    {
        if (model.Icon != null && CoinsImage != null) CoinsImage.Sprite = model.Icon;
        if (CurrencyView != null) CurrencyView.Model = model.CurrencyModel;
    }
}
