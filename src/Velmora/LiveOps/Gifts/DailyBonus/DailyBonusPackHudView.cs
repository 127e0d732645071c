/*
 * Builds the bank's daily bonus tile and links it to its mediator. The static build lays out the
 * card, dish, title and button under the given root and stores the title, button and button label
 * in the view component. Activation then attaches the button listener, which passes a press on as
 * an event, and deactivation removes it. A changed model has its two texts written into the stored
 * labels.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Huds;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>The bank's daily bonus tile: a covered dish, the title and a claim button.</summary>
public sealed class DailyBonusPackHudView : BaseHudWithModel<DailyBonusPackHudModel>
{
    public const string kTemplatePath = "Huds/DailyBonusPack";
    public static readonly Vector2 kSize = new(900f, 240f);

    private KitButton? _openWindowBtn;
    private Text? _titleLabel;
    private Text? _claimLabel;

    public event Action? CLICKED;

    public KitButton? OpenWindowBtn => _openWindowBtn;

    public Text? TitleLabel => _titleLabel;

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        // The claim button below is made from a kit template path, so the templates are registered
        // first.
        KitTemplates.Register(runtime);
        var assets = new KitAssets(runtime);
        var rect = root.UseTransform<RectTransform>();
        rect.SizeDelta = kSize;
        // Tells a parent layout group to reserve the tile's height of 240 units.
        root.AddComponent<LayoutElement>().PreferredHeight = kSize.Y;
        var view = root.AddComponent<DailyBonusPackHudView>();
        assets.Image(KitAssets.Rect(root, "Card", Vector2.Zero, Vector2.One).SceneObject, KitSprites.kCard);
        var dish = assets.Image(KitAssets.Fixed(root, "Dish", new Vector2(0.14f, 0.5f), new Vector2(170f, 170f)).SceneObject, "Sprites/Effects/Cloche");
        dish.PreserveAspect = true;
        view._titleLabel = assets.DisplayText(KitAssets.Rect(root, "Title", new Vector2(0.28f, 0.5f), new Vector2(0.96f, 0.92f)).SceneObject, 54, outline: 5f);
        view._openWindowBtn = GiftKit.Block<KitButton>(runtime, KitPaths.kButton, root, "Claim");
        view._openWindowBtn.Color = ButtonColor.Green;
        var buttonRect = view._openWindowBtn.SceneObject.UseTransform<RectTransform>();
        // Equal anchors pin the button to one point instead of stretching it: on a 900 by 240
        // tile, 558 units from the left and about 67 from the bottom.
        buttonRect.AnchorMin = buttonRect.AnchorMax = new Vector2(0.62f, 0.28f);
        buttonRect.AnchoredPosition = Vector2.Zero;
        // This is the button's own label, so the model's claim text appears on its face.
        view._claimLabel = view._openWindowBtn.Label;
    }

    protected override void OnActivated() => _openWindowBtn?.Button?.OnClick.AddListener(OnClick);

    protected override void OnDeactivated() => _openWindowBtn?.Button?.OnClick.RemoveListener(OnClick);

    protected override void OnModelChanged(DailyBonusPackHudModel model)
    {
        if (_titleLabel != null) _titleLabel.Value = model.TitleLocalization;
        if (_claimLabel != null) _claimLabel.Value = model.ClaimLocalization;
    }

    private void OnClick() => CLICKED?.Invoke();
}
