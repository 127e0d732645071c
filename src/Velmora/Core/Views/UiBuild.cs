/*
 * Creates child objects with their components already set up, so that screens can be written in
 * code without prefabs. Positions are given as anchors, fractions of the parent, so layouts scale
 * with it. Button is composed from Panel and Label, and callers use the returned component for
 * further changes, such as setting a label's text.
 */
using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Core.Views;

/// <summary>Small builders for code-made screens: a canvas, anchored panels, labels and buttons.</summary>
public static class UiBuild
{
    public static Canvas Canvas(SceneObject parent, string name, string sortingLayer, int order)
    {
        var obj = parent.AddChild(name);
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortingLayerName = sortingLayer;
        canvas.SortingOrder = order;
        obj.AddComponent<CanvasScaler>();
        // Stretches the canvas over its parent, which gives the anchor fractions of its children
        // their full area.
        canvas.RectTransform.Stretch();
        return canvas;
    }

    /// <summary>A rectangle between two anchors (fractions of the parent), filled with a colour.</summary>
    public static Image Panel(SceneObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, Color color)
    {
        var obj = parent.AddChild(name);
        // Anchors exist on a RectTransform, so the object has to use one before they can be set.
        var rect = obj.UseTransform<RectTransform>();
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        // A zero size delta and position make the edges coincide with the anchors, with no extra
        // margin.
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        var image = obj.AddComponent<Image>();
        image.Color = color;
        // Off by default so that decoration does not swallow touches; callers that need to block
        // or receive them turn it on.
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// The label starts without text; the caller sets Value on the result.
    /// </summary>
    public static Velmora.Engine.UI.Text Label(SceneObject parent, string name, Vector2 anchorMin, Vector2 anchorMax,
        int size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var obj = parent.AddChild(name);
        var rect = obj.UseTransform<RectTransform>();
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.SizeDelta = Vector2.Zero;
        var text = obj.AddComponent<Velmora.Engine.UI.Text>();
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }

    public static Button Button(SceneObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, Color color,
        string label, Action onClick)
    {
        var image = Panel(parent, name, anchorMin, anchorMax, color);
        // The image has to receive the touch for the button to be clicked. The label over it stays
        // out of raycasts and so does not intercept it.
        image.RaycastTarget = true;
        var button = image.SceneObject.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        var text = Label(image.SceneObject, "Label", Vector2.Zero, Vector2.One, 48, Color.White);
        text.Value = label;
        return button;
    }
}
