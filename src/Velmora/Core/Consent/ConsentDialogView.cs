/*
 * Builds the dialog's widgets once, hidden, and from then on mirrors the model: a change notice
 * copies the four texts and shows or hides the canvas by IsOpen. The buttons touch no widget; they
 * hand the answer to the model, which closes itself, signals the change and only then calls back
 * whoever opened it.
 */
using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.UI;

namespace Velmora.Core.Consent;

/// <summary>The in-game consent dialog drawn over the loading screen, with accept and decline buttons.</summary>
public sealed class ConsentDialogView : BehaviourWithModel<ConsentDialogModel>
{
    private Canvas? _canvas;
    private Velmora.Engine.UI.Text? _title;
    private Velmora.Engine.UI.Text? _message;
    private Velmora.Engine.UI.Text? _accept;
    private Velmora.Engine.UI.Text? _decline;

    public Button? AcceptButton { get; private set; }

    public Button? DeclineButton { get; private set; }

    public bool IsShown => _canvas != null && _canvas.SceneObject.ActiveSelf;

    protected override void Awake()
    {
        _canvas = UiBuild.Canvas(SceneObject, "ConsentCanvas", SortingLayers.kLoading, 200);
        var root = _canvas.SceneObject;
        // Spans the whole canvas and takes raycasts, so a tap beside the panel lands here rather
        // than on something beneath.
        UiBuild.Panel(root, "Dim", Vector2.Zero, Vector2.One, Color.Black.WithAlpha(0.6f)).RaycastTarget = true;
        var panel = UiBuild.Panel(root, "Panel", new(0.08f, 0.3f), new(0.92f, 0.7f), Color.FromHex("#FFF6E5")).SceneObject;
        _title = UiBuild.Label(panel, "Title", new(0.05f, 0.8f), new(0.95f, 0.95f), 64, Color.FromHex("#7A3B12"));
        _message = UiBuild.Label(panel, "Message", new(0.07f, 0.3f), new(0.93f, 0.78f), 44, Color.FromHex("#4A2A10"));
        // The click reads Model at that moment, so a model assigned after Awake still gets the
        // answer. The caption stays empty until OnModelChanged fills it.
        AcceptButton = UiBuild.Button(panel, "Accept", new(0.53f, 0.06f), new(0.93f, 0.24f), Color.FromHex("#3FA34D"), "", () => Model?.Answer(true));
        DeclineButton = UiBuild.Button(panel, "Decline", new(0.07f, 0.06f), new(0.47f, 0.24f), Color.FromHex("#9A8F86"), "", () => Model?.Answer(false));
        _accept = AcceptButton.SceneObject.FindChild("Label")?.GetComponent<Velmora.Engine.UI.Text>();
        _decline = DeclineButton.SceneObject.FindChild("Label")?.GetComponent<Velmora.Engine.UI.Text>();
        root.SetActive(false);
    }

    protected override void OnApplyModel(ConsentDialogModel? model)
    {
        if (model == null) _canvas?.SceneObject.SetActive(false);
    }

    protected override void OnModelChanged(ConsentDialogModel model)
    {
        // A notice that comes before Awake has no widgets to fill and is dropped.
        if (_canvas == null) return;
        _title!.Value = model.Title;
        _message!.Value = model.Message;
        _accept!.Value = model.AcceptLabel;
        _decline!.Value = model.DeclineLabel;
        _canvas.SceneObject.SetActive(model.IsOpen);
    }
}
