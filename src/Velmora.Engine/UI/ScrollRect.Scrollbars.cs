/*
 * Ties the scroll position to up to two scrollbars, in both directions. A bar's change event
 * reaches NormalizedPosition through its handler and moves the content, after which
 * SetContentPosition calls SyncBars to write the result back to the bars. The _syncingBars flag
 * makes the handlers ignore events raised during that write-back, so it cannot move the content
 * again.
 */
using System.Numerics;

namespace Velmora.Engine.UI;

public sealed partial class ScrollRect
{
    private Scrollbar? _horizontalBar;
    private Scrollbar? _verticalBar;
    private bool _syncingBars;

    /// <summary>Shows and sets the horizontal position; its handle size follows the visible share.</summary>
    public Scrollbar? HorizontalScrollbar
    {
        get => _horizontalBar;
        set => Bind(ref _horizontalBar, value, OnHorizontalBar);
    }

    public Scrollbar? VerticalScrollbar
    {
        get => _verticalBar;
        set => Bind(ref _verticalBar, value, OnVerticalBar);
    }

    private void Bind(ref Scrollbar? field, Scrollbar? bar, Action<float> handler)
    {
        // Detach while the field still holds the old bar; otherwise that bar would go on scrolling
        // this content.
        field?.OnValueChanged.RemoveListener(handler);
        field = bar;
        bar?.OnValueChanged.AddListener(handler);
        SyncBars();
    }

    private void OnHorizontalBar(float v)
    {
        if (_syncingBars) return;
        NormalizedPosition = new Vector2(v, NormalizedPosition.Y);
    }

    private void OnVerticalBar(float v)
    {
        if (_syncingBars) return;
        NormalizedPosition = new Vector2(NormalizedPosition.X, v);
    }

    /// <summary>Puts the bars' values and handle sizes in line with the content (after every move).</summary>
    private void SyncBars()
    {
        if (Content == null || (_horizontalBar == null && _verticalBar == null)) return;
        _syncingBars = true;
        var (content, view) = Bounds();
        var n = NormalizedPosition;
        if (_horizontalBar != null)
        {
            // A 300-wide view on 1200-wide content gives 0.25; Bounds widens shorter content to
            // the view, which gives 1.
            _horizontalBar.Size = content.Width > 0 ? Math.Clamp(view.Width / content.Width, 0f, 1f) : 1f;
            _horizontalBar.SetValueWithoutNotify(n.X);
        }
        if (_verticalBar != null)
        {
            _verticalBar.Size = content.Height > 0 ? Math.Clamp(view.Height / content.Height, 0f, 1f) : 1f;
            _verticalBar.SetValueWithoutNotify(n.Y);
        }
        _syncingBars = false;
    }
}
