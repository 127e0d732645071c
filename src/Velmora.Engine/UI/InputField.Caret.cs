/*
 * Shows the caret of a focused field as a blinking child image of the text component. Update and
 * Refresh both end in UpdateCaret, which creates the image on first focus, then toggles, sizes and
 * places it. CaretX finds the horizontal spot by measuring the text, and its slice needs _caret to
 * stay within _value.
 */
using System.Numerics;
using Velmora.Engine.Text;

namespace Velmora.Engine.UI;

public sealed partial class InputField
{
    private double _focusTime;
    private Image? _caretImage;

    /// <summary>Caret width in canvas units.</summary>
    public float CaretWidth { get; set; } = 4f;

    /// <summary>Where the caret sits, in the text rect's local space (x of the left edge of the next character).</summary>
    public float CaretX
    {
        get
        {
            if (TextComponent == null) return 0;
            var rect = TextComponent.RectTransform.Rect;
            var font = TextComponent.ResolveFont();
            float size = TextComponent.FontSize;
            float full = TextLayout.MeasureWidth(font, _value, size);
            float prefix = TextLayout.MeasureWidth(font, _value[.._caret], size);
            // The alignment factor shares out the unused width: a rect from -100 to 100, text 80
            // wide and a factor of 0.5 give -100 + 120 * 0.5 = -40.
            float start = rect.XMin + (rect.Width - full) * TextComponent.Alignment.Horizontal();
            return start + prefix;
        }
    }

    private void UpdateCaret()
    {
        if (TextComponent == null) return;
        if (_caretImage == null)
        {
            if (!IsFocused) return;
            var obj = TextComponent.SceneObject.AddChild("Caret");
            _caretImage = obj.AddComponent<Image>();
            _caretImage.RaycastTarget = false;
        }
        double now = SceneObject.Runtime?.Time.UnscaledTime ?? 0;
        // Even half-second steps since focus show the caret: 0.7 s gives step 1, so it is hidden.
        bool visible = IsFocused && ((int)((now - _focusTime) / kCaretBlink) % 2 == 0);
        _caretImage.SceneObject.SetActive(visible);
        if (!visible) return;
        _caretImage.Color = TextComponent.Color;
        var rt = _caretImage.RectTransform;
        float height = TextComponent.FontSize * 1.1f;
        rt.SizeDelta = new Vector2(CaretWidth, height);
        var rect = TextComponent.RectTransform.Rect;
        float y = rect.YMax - height / 2f - (rect.Height - height) * TextComponent.Alignment.VerticalFromTop();
        rt.LocalPosition = new Vector3(CaretX, y, 0);
    }
}
