using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.LiveOps.DailyTasks.PrizeBars;

/// <summary>
/// Two ends of a run inside one rectangle; what is laid out along the run is placed at a fraction of the
/// way from <see cref="strart"/> to <see cref="end"/>, clamped to the run.
/// </summary>
public sealed class StartEndPair
{
    public StartEndPair(RectTransform strart, RectTransform end)
    {
        this.strart = strart;
        this.end = end;
    }

    public readonly RectTransform strart;
    public readonly RectTransform end;

    /// <summary>A run across the whole width of <paramref name="parent"/>, its ends at the left and right edges' middles.</summary>
    public static StartEndPair Across(SceneObject parent) => new(
        KitAssets.Fixed(parent, "Start", new Vector2(0f, 0.5f), Vector2.Zero),
        KitAssets.Fixed(parent, "End", new Vector2(1f, 0.5f), Vector2.Zero));

    /// <summary>The horizontal anchor of the point at <paramref name="fraction"/> of the run.</summary>
    public float AnchorAt(float fraction)
    {
        float t = Math.Clamp(fraction, 0f, 1f);
        return strart.AnchorMin.X + (end.AnchorMin.X - strart.AnchorMin.X) * t;
    }

    /// <summary>Stands <paramref name="item"/> (a sibling of the ends) at <paramref name="fraction"/> of the run, keeping its vertical anchors.</summary>
    public void Place(RectTransform item, float fraction)
    {
        float x = AnchorAt(fraction);
        item.AnchorMin = new Vector2(x, item.AnchorMin.Y);
        item.AnchorMax = new Vector2(x, item.AnchorMax.Y);
        item.AnchoredPosition = new Vector2(0f, item.AnchoredPosition.Y);
    }
}
