/*
 * Pins the rectangle's left and right edges to its parent's when the component starts; later
 * changes to its horizontal layout stay until Apply is called again.
 */
using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.UI;

namespace Velmora.UI.GameViews;

/// <summary>Stretches its rectangle across the parent's width, keeping its vertical layout.</summary>
public sealed class WindowWidthScaler : BehaviourComponent
{
    protected override void OnStart() => Apply();

    public void Apply()
    {
        var rect = SceneObject.UseTransform<RectTransform>();
        rect.AnchorMin = new Vector2(0f, rect.AnchorMin.Y);
        rect.AnchorMax = new Vector2(1f, rect.AnchorMax.Y);
        rect.AnchoredPosition = new Vector2(0f, rect.AnchoredPosition.Y);
        // The delta adds to the anchored width, so zero in a 1080-wide parent gives 1080.
        rect.SizeDelta = new Vector2(0f, rect.SizeDelta.Y);
    }
}
