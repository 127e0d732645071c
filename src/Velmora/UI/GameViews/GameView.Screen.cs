using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.UI.GameViews;

public sealed partial class GameView
{
    /// <summary>Screens narrower than this (short side over long side) fit the canvas by width.</summary>
    public const float kWideRatio = 0.45f;

    /// <summary>Screens wider than this keep this shape with bars at the sides.</summary>
    public const float kTabletRatio = 0.625f;

    public Camera? EffectCamera => Runtime?.MainCamera;

    public Camera? UICamera => Runtime?.MainCamera;

    /// <summary>Whether effects are drawn; they share the main camera, so the flag is only kept.</summary>
    public bool EffectCameraIsActive { get; set; } = true;

    public Vector3 CameraPosition
    {
        get => UICamera?.Transform.LocalPosition ?? Vector3.Zero;
        set { if (UICamera != null) UICamera.Transform.LocalPosition = value; }
    }

    /// <summary>Short screen side over long side, at most 1 in either orientation.</summary>
    public static float ScreenRatio(Vector2 screen)
    {
        float small = MathF.Min(screen.X, screen.Y), big = MathF.Max(screen.X, screen.Y);
        return big > 0f ? small / big : 1f;
    }

    /// <summary>
    /// Very tall phones match the canvas to the width; tablet-like screens keep the 0.625
    /// shape centred, with bars at the sides; everything else is left alone.
    /// </summary>
    public static void AdaptToScreen(Vector2 screen, CanvasScaler scaler, Camera? camera)
    {
        float ratio = ScreenRatio(screen);
        if (ratio <= kWideRatio)
        {
            scaler.MatchWidthOrHeight = 0f;
        }
        else if (ratio > kTabletRatio && ratio < 1f && camera != null)
        {
            float width = kTabletRatio / ratio;
            camera.Viewport = new Rect((1f - width) / 2f, 0f, width, 1f);
        }
    }

    /// <summary>A world point seen through the main camera, back as a world point of the UI.</summary>
    public Vector3 WorldToUIWorld(Vector3 position)
    {
        var camera = UICamera;
        if (camera == null) return position;
        var world = camera.ViewportToWorld(camera.WorldToViewport(new Vector2(position.X, position.Y)));
        return new Vector3(world, position.Z);
    }

    public Vector3 ComponentToUIWorld(Component component) =>
        component.Transform is RectTransform ? component.Transform.Position : WorldToUIWorld(component.Transform.Position);

    /// <summary>Draws an object above the UI unless it already sorts itself.</summary>
    public static void ApplyEffect(Component component)
    {
        if (component.SceneObject.GetComponent<SortingGroup>() != null) return;
        var group = component.SceneObject.AddComponent<SortingGroup>();
        group.SortingLayerName = kAboveUIEffectLayer;
    }
}
