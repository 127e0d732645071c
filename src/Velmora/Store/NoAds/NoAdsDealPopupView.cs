/*
 * Build assembles the popup once under a template root and keeps references to the parts that
 * change; Show later fills those parts from the model. Clicks on the buy button leave as a Buy
 * input, which the mediator turns into a payment. Positions inside the window are anchors, given
 * as fractions of the parent, so the layout follows the frame's size.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Store.NoAds;

/// <summary>The no-ads deal: a kit window with the offer, its two gifts and the buy button with the store price.</summary>
public sealed class NoAdsDealPopupView : BaseWindowView<NoAdsDealPopupInputs>
{
    public const string kTemplatePath = "Popups/NoAdsDeal";
    private static readonly Vector2 kSize = new(940, 1250);

    private KitWindowFrame? _frame;
    private Text? _top;
    private Text? _bottom;
    private KitButton? _buy;
    private SceneObject? _gifts;

    public KitButton? BuyButton => _buy;

    /// <summary>Builds the popup's parts under the template's root from the kit's blocks of <paramref name="runtime"/>.</summary>
    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        // The kit's templates are registered before the Block calls below, which instantiate them
        // by path.
        KitTemplates.Register(runtime);
        var assets = new KitAssets(runtime);
        var rect = root.UseTransform<RectTransform>();
        // With both anchors on one point the rectangle does not stretch with its parent, so
        // SizeDelta is its actual size, 940 by 1250, centred on the screen root.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = kSize;
        var view = root.AddComponent<NoAdsDealPopupView>();
        view._frame = Block<KitWindowFrame>(runtime, KitPaths.kWindow, root, "Window");
        view._frame.SetSize(kSize);
        view._frame.ShowClose(true);
        // Handing the frame's button to the base view's CloseButton is the only wiring for closing
        // done here; the buy button gets its own listener below.
        view.CloseButton = view._frame.Close!.Button;
        var body = view._frame.Content!.SceneObject;
        // The body is split into bands by height: the top text at 0.74 to 0.97, the gifts at 0.36
        // to 0.72, the bottom text at 0.24 to 0.34, and the buy button centred on 0.1. Moving one
        // band means checking its neighbours for overlap.
        view._top = assets.BodyText(KitAssets.Rect(body, "DescriptionTop", new(0.06f, 0.74f), new(0.94f, 0.97f)).SceneObject, 46);
        view._gifts = KitAssets.Rect(body, "Gifts", new(0.05f, 0.36f), new(0.95f, 0.72f)).SceneObject;
        view._bottom = assets.DisplayText(KitAssets.Rect(body, "DescriptionBottom", new(0.06f, 0.24f), new(0.94f, 0.34f)).SceneObject, 56);
        view._buy = Block<KitButton>(runtime, KitPaths.kButton, body, "Buy");
        view._buy.Color = ButtonColor.Orange;
        view._buy.Button!.OnClick.AddListener(() => view.OnInputReceived(NoAdsDealPopupInputs.Buy, null));
        var buyRect = view._buy.SceneObject.UseTransform<RectTransform>();
        buyRect.AnchorMin = buyRect.AnchorMax = new Vector2(0.5f, 0.1f);
    }

    /// <summary>
    /// Instantiates a kit template and returns its main component. A template without that
    /// component throws here with its path, rather than failing later on a null part.
    /// </summary>
    private static T Block<T>(EngineRuntime runtime, string path, SceneObject parent, string name) where T : Component
    {
        var obj = runtime.Templates.Instantiate(path, parent);
        obj.Name = name;
        return obj.GetComponent<T>() ?? throw new InvalidOperationException(path + " has no " + typeof(T).Name);
    }

    /// <summary>
    /// Parts are null until Build has set them, so each is checked and a missing one is skipped.
    /// Without the gifts area no cards are made.
    /// </summary>
    public void Show(NoAdsDealPopupModel model)
    {
        if (_frame != null) _frame.TitleText = model.TitleText;
        if (_top != null) _top.Value = model.DescriptionTopText;
        if (_bottom != null) _bottom.Value = model.DescriptionBottomText;
        if (_buy != null) _buy.Text = model.PriceText;
        if (_gifts == null) return;
        for (int i = 0; i < model.Rewards.Count; i++)
        {
            var card = UiKit.Reward(_gifts, "Gift" + i, model.Rewards[i].Sprite, model.Rewards[i].Count);
            var cardRect = card.SceneObject.UseTransform<RectTransform>();
            // A single card sits in the middle. Two cards land at 0.28 and 0.72, evenly about the
            // centre; a third would fall at 1.16, outside the area, so more gifts need a different
            // spacing.
            float x = model.Rewards.Count == 1 ? 0.5f : 0.28f + 0.44f * i;
            cardRect.AnchorMin = cardRect.AnchorMax = new Vector2(x, 0.5f);
        }
    }
}
