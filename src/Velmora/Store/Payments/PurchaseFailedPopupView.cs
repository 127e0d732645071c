/*
 * Builds the purchase-failed popup in code and writes the model's texts into it. Build creates the
 * frame, the description and the continue button under a given root and stores them in the view it
 * adds there; Show fills them later. Both buttons raise the same Exit input.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Store.Payments;

/// <summary>Tells the player a purchase did not go through; the close and continue buttons both leave.</summary>
public sealed class PurchaseFailedPopupView : BaseWindowView<PurchaseFailedPopupInput>
{
    public const string kTemplatePath = "Popups/PurchaseFailed";
    private static readonly Vector2 kSize = new(860, 720);

    /// <summary>
    /// These three stay null until Build has stored them, so Show checks each one before writing to
    /// it.
    /// </summary>
    private KitWindowFrame? _frame;
    private Text? _description;
    private KitButton? _continue;

    public KitButton? ContinueButton => _continue;

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var frame = StorePopupKit.Frame(runtime, root, kSize);
        var view = root.AddComponent<PurchaseFailedPopupView>();
        view._frame = frame;
        frame.Close!.Button!.OnClick.AddListener(() => view.OnInputReceived(PurchaseFailedPopupInput.Exit, null));
        var body = frame.Content!.SceneObject;
        // The anchors are fractions of the content area: the text ends at 0.38 of the height,
        // which leaves the strip below it for the button at 0.16.
        view._description = new KitAssets(runtime).BodyText(KitAssets.Rect(body, "Description", new(0.08f, 0.38f), new(0.92f, 0.92f)).SceneObject, 46);
        view._continue = StorePopupKit.BuyButton(runtime, body, "Continue", new Vector2(0.5f, 0.16f),
            () => view.OnInputReceived(PurchaseFailedPopupInput.Exit, null));
    }

    public void Show(PurchaseFailedPopupModel model)
    {
        if (_frame != null) _frame.TitleText = model.LocalizationTitle;
        if (_description != null) _description.Value = model.LocalizationDescription;
        if (_continue != null) _continue.Text = model.LocalizationContinue;
    }
}
