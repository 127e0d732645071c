using System.Globalization;
using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.UI.Kit;

/// <summary>
/// A progress bar: the dark groove, a glossy fill that grows from the left (or a row of segments that light
/// up one by one) and an optional caption in the display face with an outline, so it reads both over the
/// fill and over the empty groove.
/// </summary>
public sealed class KitProgressBar : Component
{
    public static readonly Vector2 kDefaultSize = new(760, 72);

    private const float kInset = 12f;

    private readonly List<Image> _segments = new();
    private KitAssets? _assets;
    private float _value;

    public Image? Frame { get; private set; }

    public Image? Fill { get; private set; }

    public Text? Caption { get; private set; }

    public float Value
    {
        get => _value;
        set { _value = Math.Clamp(value, 0f, 1f); Layout(); }
    }

    /// <summary>Switches the yellow fill on (timers and goals) or back to green.</summary>
    public void UseYellow(bool yellow)
    {
        if (Fill != null && _assets != null) Fill.Sprite = _assets.Sprite(yellow ? KitSprites.kBarFillYellow : KitSprites.kBarFill);
    }

    /// <summary>Splits the bar into <paramref name="count"/> segments (0 goes back to the smooth fill).</summary>
    public void SetSegments(int count)
    {
        foreach (var s in _segments) s.SceneObject.Destroy();
        _segments.Clear();
        if (_assets != null)
            for (int i = 0; i < count; i++)
                _segments.Add(_assets.Image(KitAssets.Rect(SceneObject, "Segment" + i, Vector2.Zero, Vector2.Zero).SceneObject, KitSprites.kBarSegmentEmpty));
        Caption?.SceneObject.SetAsLastSibling(); // the caption stays drawn over the segments
        Layout();
    }

    public IReadOnlyList<Image> Segments => _segments;

    /// <summary>The caption as a percentage, truncated ("28%").</summary>
    public void ShowPercent() => SetCaption(string.Format(CultureInfo.InvariantCulture, "{0}%", (int)(_value * 100f)));

    public void SetCaption(string text)
    {
        if (Caption != null) Caption.Value = text;
    }

    private void Layout()
    {
        var size = SceneObject.UseTransform<RectTransform>().SizeDelta;
        float inner = MathF.Max(0f, size.X - 2 * kInset), height = size.Y - 2 * kInset;
        if (Fill != null)
        {
            bool smooth = _segments.Count == 0;
            Fill.SceneObject.SetActive(smooth && _value > 0f);
            // never narrower than the fill is tall, so a sliver still shows its rounded ends
            float width = MathF.Max(height, inner * _value);
            Fill.RectTransform.SizeDelta = new Vector2(MathF.Min(width, inner), height);
            Fill.RectTransform.AnchoredPosition = new Vector2(kInset + Fill.RectTransform.SizeDelta.X * 0.5f, 0);
        }
        if (_segments.Count == 0 || _assets == null) return;
        float gap = 6f, w = (inner - gap * (_segments.Count - 1)) / _segments.Count;
        int lit = (int)MathF.Round(_value * _segments.Count);
        for (int i = 0; i < _segments.Count; i++)
        {
            var r = _segments[i].RectTransform;
            r.AnchorMin = r.AnchorMax = new Vector2(0f, 0.5f);
            r.SizeDelta = new Vector2(w, height);
            r.AnchoredPosition = new Vector2(kInset + w * 0.5f + i * (w + gap), 0);
            _segments[i].Sprite = _assets.Sprite(i < lit ? KitSprites.kBarSegment : KitSprites.kBarSegmentEmpty);
        }
    }

    /// <summary>Resizes the bar (reference pixels) and lays the fill out again.</summary>
    public void SetSize(Vector2 size)
    {
        SceneObject.UseTransform<RectTransform>().SizeDelta = size;
        Layout();
    }

    public static KitProgressBar Build(SceneObject root, KitAssets assets)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = kDefaultSize;
        var frame = assets.Image(root, KitSprites.kBarFrame);
        var fillRect = KitAssets.Rect(root, "Fill", new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        var fill = assets.Image(fillRect.SceneObject, KitSprites.kBarFill);
        var captionRect = KitAssets.Rect(root, "Caption", Vector2.Zero, Vector2.One, new Vector2(-24f, 0f), new Vector2(0, 2));
        var caption = assets.DisplayText(captionRect.SceneObject, 44, outline: 5f);
        caption.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var bar = root.AddComponent<KitProgressBar>();
        bar._assets = assets;
        bar.Frame = frame;
        bar.Fill = fill;
        bar.Caption = caption;
        bar.Layout();
        return bar;
    }
}
