/*
 * Keeps a canvas in step with the list of active overlay requests. Awake creates the canvas, and
 * Update compares the active requests with those last drawn, calling Rebuild when they differ.
 * Rebuild clears the canvas and builds an ad, toast or dialog for each request, remembering the
 * countdown label if there is one. A button press goes to the overlay model, and the screen
 * changes once the model's active list does.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Platform;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Core.Views;

/// <summary>
/// Draws what the local platform services ask to show: simulated ads, consent and purchase
/// dialogs, native dialogs and toasts. It rebuilds when the set of open requests changes and
/// refreshes countdowns every frame; answers go back through the overlay model.
/// </summary>
public sealed class PlatformOverlayView : BehaviourComponent, IUpdatable
{
    public const string kSortingLayer = "PlatformOverlay";

    private static readonly Color kPanel = Color.FromHex("#FFF6E5");
    private static readonly Color kInk = Color.FromHex("#4A2A10");
    private static readonly Color kAccent = Color.FromHex("#3FA34D");
    private static readonly Color kMuted = Color.FromHex("#9A8F86");

    /// <summary>
    /// Mirrors the active list as last drawn, in the same order. Countdown is null for toasts and
    /// dialogs, which have no label to refresh.
    /// </summary>
    private readonly List<(OverlayRequest Request, Velmora.Engine.UI.Text? Countdown)> _shown = new();
    private PlatformOverlays? _overlays;
    private Canvas? _canvas;

    /// <summary>The overlay model to draw; set once at composition.</summary>
    public PlatformOverlays? Overlays
    {
        get => _overlays;
        // Before Awake there is no canvas and Rebuild does nothing; the first Update afterwards
        // sees the counts differ and draws whatever is active.
        set { _overlays = value; Rebuild(); }
    }

    protected override void Awake()
    {
        var runtime = SceneObject.Runtime;
        // The layer list belongs to the runtime, so another view may have registered the name
        // already. It has to be there before the canvas refers to it.
        if (runtime != null && !runtime.SortingLayers.Contains(kSortingLayer)) runtime.SortingLayers.Register(kSortingLayer);
        _canvas = UiBuild.Canvas(SceneObject, "PlatformOverlayCanvas", kSortingLayer, 0);
    }

    public void Update()
    {
        if (_overlays == null || _canvas == null) return;
        var active = _overlays.Active;
        bool changed = active.Count != _shown.Count;
        // Compares position by position, so a request swapped for another is noticed even when the
        // count stays the same. Different counts set the flag beforehand, which keeps the index
        // within both lists.
        for (int i = 0; !changed && i < active.Count; i++) changed = active[i] != _shown[i].Request;
        if (changed) Rebuild();
        // Unscaled time lets countdowns run on when game time is slowed or paused.
        double now = SceneObject.Runtime?.Time.UnscaledTime ?? 0;
        // Rounding up means 4.2 left shows as 5, so the label does not reach 0 while time remains.
        // Requests without a remaining time keep their label as it is.
        foreach (var (request, countdown) in _shown)
            if (countdown != null && request.RemainingAt(now) is { } left)
                countdown.Value = string.Format(CultureInfo.InvariantCulture, "{0:0}", Math.Ceiling(left));
    }

    private void Rebuild()
    {
        if (_canvas == null) return;
        // The labels held in _shown are destroyed here, so the list is cleared with them;
        // otherwise Update would write to dead labels. With no model the canvas simply stays
        // empty.
        _canvas.SceneObject.DestroyChildren();
        _shown.Clear();
        if (_overlays == null) return;
        foreach (var request in _overlays.Active)
            _shown.Add((request, request.Kind switch
            {
                OverlayKind.Ad => BuildAd(request),
                OverlayKind.Toast => BuildToast(request),
                _ => BuildDialog(request),
            }));
    }

    /// <summary>
    /// Fills the whole canvas and returns the countdown label, which stays blank until Update
    /// writes to it.
    /// </summary>
    private Velmora.Engine.UI.Text? BuildAd(OverlayRequest request)
    {
        var root = _canvas!.SceneObject;
        var backdrop = UiBuild.Panel(root, "Ad" + request.Id, Vector2.Zero, Vector2.One, Color.FromHex("#1E1A2B"));
        // Panels ignore touches by default; switching this on makes the backdrop catch those meant
        // for the screens beneath.
        backdrop.RaycastTarget = true;
        var frame = backdrop.SceneObject;
        UiBuild.Panel(frame, "Creative", new(0.1f, 0.3f), new(0.9f, 0.75f), Color.FromHex("#F2A541"));
        UiBuild.Label(frame, "Title", new(0.1f, 0.78f), new(0.9f, 0.86f), 64, Color.White).Value = request.Title;
        UiBuild.Label(frame, "Text", new(0.12f, 0.35f), new(0.88f, 0.7f), 48, kInk).Value = request.Text;
        var countdown = UiBuild.Label(frame, "Countdown", new(0.05f, 0.9f), new(0.2f, 0.97f), 48, Color.White);
        // With horizontal false, just the last button is drawn, in the top right corner.
        AddButtons(frame, request, new(0.62f, 0.9f), new(0.95f, 0.97f), horizontal: false);
        return countdown;
    }

    /// <summary>
    /// Leaves the panel's raycast target off, so the strip itself does not block touches on the
    /// game behind it.
    /// </summary>
    private Velmora.Engine.UI.Text? BuildToast(OverlayRequest request)
    {
        var toast = UiBuild.Panel(_canvas!.SceneObject, "Toast" + request.Id, new(0.06f, 0.86f), new(0.94f, 0.96f), kPanel.WithAlpha(0.95f)).SceneObject;
        UiBuild.Label(toast, "Title", new(0.04f, 0.55f), new(0.96f, 0.95f), 40, kInk).Value = request.Title;
        UiBuild.Label(toast, "Text", new(0.04f, 0.05f), new(0.96f, 0.55f), 34, kInk).Value = request.Text;
        if (request.Buttons.Count > 0) AddButtons(toast, request, new(0.7f, 0.1f), new(0.96f, 0.5f), horizontal: false);
        return null;
    }

    /// <summary>
    /// Also handles each kind that is neither an ad nor a toast, as the default case in Rebuild.
    /// </summary>
    private Velmora.Engine.UI.Text? BuildDialog(OverlayRequest request)
    {
        var root = _canvas!.SceneObject;
        var dim = UiBuild.Panel(root, "Dialog" + request.Id, Vector2.Zero, Vector2.One, Color.Black.WithAlpha(0.6f));
        dim.RaycastTarget = true;
        // Tall enough to hide the loading screen's title behind it: a glyph poking out above reads as a fault.
        var panel = UiBuild.Panel(dim.SceneObject, "Panel", new(0.08f, 0.26f), new(0.92f, 0.74f), kPanel).SceneObject;
        UiBuild.Label(panel, "Title", new(0.05f, 0.8f), new(0.95f, 0.95f), 60, Color.FromHex("#7A3B12")).Value = request.Title;
        var text = UiBuild.Label(panel, "Text", new(0.07f, 0.3f), new(0.93f, 0.78f), 42, kInk);
        text.Value = request.Text;
        AddButtons(panel, request, new(0.05f, 0.06f), new(0.95f, 0.24f), horizontal: true);
        return null;
    }

    /// <summary>Lays the request's buttons out in a row (or the last one alone in a corner); the first is the main one.</summary>
    private void AddButtons(SceneObject parent, OverlayRequest request, Vector2 min, Vector2 max, bool horizontal)
    {
        var buttons = request.Buttons;
        if (buttons.Count == 0) return;
        if (!horizontal)
        {
            // The lambda captures the label and the request, so the model is told which answer was
            // given to which request. The other buttons are not drawn in this layout.
            string last = buttons[^1];
            UiBuild.Button(parent, "Button_" + last, min, max, kMuted, last, () => _overlays?.Press(request, last));
            return;
        }
        // Splits the range evenly and trims 0.01 from both sides of each button. For a dialog's
        // range of 0.05 to 0.95 and two buttons, the width is 0.45, giving 0.06 to 0.49 and 0.51
        // to 0.94.
        float width = (max.X - min.X) / buttons.Count;
        for (int i = 0; i < buttons.Count; i++)
        {
            // Declared inside the loop so that each lambda keeps its own label.
            string label = buttons[i];
            var bMin = new Vector2(min.X + width * i + 0.01f, min.Y);
            var bMax = new Vector2(min.X + width * (i + 1) - 0.01f, max.Y);
            UiBuild.Button(parent, "Button_" + label, bMin, bMax, i == 0 ? kAccent : kMuted, label, () => _overlays?.Press(request, label));
        }
    }
}
