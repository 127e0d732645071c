using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.UI.Loading;

/// <summary>The drawn part of the loading screen: its own canvas with background, bar, texts and circle.</summary>
public partial class LoadingView : IUpdatable
{
    private static readonly Color kFirstBackground = Color.FromHex("#F6B042");
    private static readonly Color kDefaultBackground = Color.FromHex("#E9743C");
    private static readonly Color kDuelBackground = Color.FromHex("#5A2A6E");
    private static readonly Color kBarFill = Color.FromHex("#FFE27A");
    private static readonly Color kPercentageInk = Color.FromHex("#4A2408");

    private Canvas? _canvas;
    private Image? _background;
    private Image? _barFill;
    private SceneObject? _bar;
    private Velmora.Engine.UI.Text? _percentage;
    private Velmora.Engine.UI.Text? _caption;
    private SceneObject? _circle;

    public Canvas? Canvas => _canvas;

    protected override void Awake() => Build();

    public void Update()
    {
        if (_circle == null || _canvas == null || !_canvas.SceneObject.ActiveSelf) return;
        AdvanceCircle(SceneObject.Runtime?.Time.UnscaledDeltaTime ?? 0f);
        _circle.Transform.LocalRotation = CircleAngle;
    }

    private void Build()
    {
        if (_canvas != null) return;
        _canvas = UiBuild.Canvas(SceneObject, "LoadingCanvas", kLoadingEffectLayer, 100);
        var root = _canvas.SceneObject;
        _background = UiBuild.Panel(root, "Background", Vector2.Zero, Vector2.One, kFirstBackground);
        _background.RaycastTarget = true; // catches touches while loading
        var title = UiBuild.Label(root, "Title", new(0.05f, 0.58f), new(0.95f, 0.72f), 150, Color.White);
        title.Value = "Velmora";
        title.OutlineWidth = 6f;
        title.OutlineColor = Color.FromHex("#7A3B12");
        _circle = UiBuild.Panel(root, "Circle", new(0.46f, 0.44f), new(0.54f, 0.4905f), Color.White.WithAlpha(0.85f)).SceneObject;
        UiBuild.Panel(_circle, "Notch", new(0.35f, 0.7f), new(0.65f, 1f), kDefaultBackground);
        _bar = UiBuild.Panel(root, "ProgressBar", new(0.12f, 0.2f), new(0.88f, 0.235f), Color.FromHex("#7A3B12")).SceneObject;
        _barFill = UiBuild.Panel(_bar, "Fill", new(0.01f, 0.15f), new(0.99f, 0.85f), kBarFill);
        _barFill.Type = ImageType.Filled;
        _barFill.FillMethod = FillMethod.Horizontal;
        _barFill.FillAmount = 0f;
        // Dark on the light fill, with a light outline so the part over the dark empty bar reads too.
        _percentage = UiBuild.Label(_bar, "Percentage", Vector2.Zero, Vector2.One, 44, kPercentageInk);
        _percentage.OutlineWidth = 3f;
        _percentage.OutlineColor = kBarFill;
        _caption = UiBuild.Label(root, "Caption", new(0.08f, 0.1f), new(0.92f, 0.18f), 46, Color.White);
        RedrawVisuals();
    }

    partial void RedrawVisuals()
    {
        if (_canvas == null) return;
        _canvas.SortingLayerName = SortingLayer;
        if (_bar != null) _bar.SetActive(IsProgressBarShown);
        if (_barFill != null) _barFill.FillAmount = BarValue;
        if (_percentage != null) _percentage.Value = PercentageText;
        if (_caption != null) _caption.Value = IsTipShown ? TipText : LoadingText;
        if (_background != null)
        {
            _background.Color = IsChefVsChefBackground ? kDuelBackground : IsDefaultBackground ? kDefaultBackground : kFirstBackground;
            _background.RaycastTarget = ViewState == LoadingScreenState.Loading;
        }
    }

    partial void SetVisualsActive(bool active) => _canvas?.SceneObject.SetActive(active);
}
