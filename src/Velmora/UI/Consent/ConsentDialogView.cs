/*
 * Draws the consent dialog on its own canvas, which Awake creates hidden. Each model change clears
 * the canvas and, if the model is open, builds the window again; a tap passes true or false to the
 * model's Answer. Removing the model only hides the canvas.
 */
using Velmora.Core.Consent;
using Velmora.Core.Views;
using Velmora.Engine.Rendering;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.UI.Consent;

/// <summary>The in-game consent dialog drawn over the loading screen: a kit window with accept and decline buttons.</summary>
public sealed class ConsentDialogView : BehaviourWithModel<ConsentDialogModel>
{
    public const string kDialogName = "Dialog";

    private Canvas? _canvas;

    public Button? AcceptButton { get; private set; }

    public Button? DeclineButton { get; private set; }

    public bool IsShown => _canvas != null && _canvas.SceneObject.ActiveSelf;

    protected override void Awake()
    {
        _canvas = UiBuild.Canvas(SceneObject, "ConsentCanvas", SortingLayers.kLoading, 200);
        _canvas.SceneObject.SetActive(false);
    }

    protected override void OnApplyModel(ConsentDialogModel? model)
    {
        if (model == null) _canvas?.SceneObject.SetActive(false);
    }

    protected override void OnModelChanged(ConsentDialogModel model)
    {
        if (_canvas == null) return;
        var root = _canvas.SceneObject;
        root.DestroyChildren();
        // The old buttons went with the canvas's children, so the references are cleared even when
        // the dialog stays closed.
        AcceptButton = DeclineButton = null;
        root.SetActive(model.IsOpen);
        if (!model.IsOpen) return;
        // built afresh when shown, so changed texts and labels are always the ones drawn
        var runtime = SceneObject.Runtime;
        // Buttons are told apart by the model's raw labels, while the caption function supplies
        // the text drawn on them. The two labels must differ, since a label equal to AcceptLabel
        // counts as acceptance.
        var frame = KitDialog.Build(root, kDialogName, Platform.PlatformTexts.Shown(runtime, model.Title), Platform.PlatformTexts.Shown(runtime, model.Message),
            [model.AcceptLabel, model.DeclineLabel], label => model.Answer(label == model.AcceptLabel), KitSprites.kLock,
            caption: label => Platform.PlatformTexts.Shown(runtime, label));
        var content = frame.SceneObject;
        AcceptButton = content.FindChild("Button_" + model.AcceptLabel)?.GetComponent<Button>();
        DeclineButton = content.FindChild("Button_" + model.DeclineLabel)?.GetComponent<Button>();
    }
}
