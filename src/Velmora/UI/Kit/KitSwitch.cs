using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Sprite = Velmora.Engine.Resources.Sprite;

namespace Velmora.UI.Kit;

/// <summary>
/// The kit's on/off switch: a track picture with a round knob on it that sits at the right end while
/// the switch is on and at the left end while it is off, so the state reads without colour alone.
/// </summary>
public static class KitSwitch
{
    public const string kKnobName = "Knob";

    private static readonly (Vector2 Min, Vector2 Max) kOn = (new(0.56f, 0.08f), new(0.96f, 0.92f));
    private static readonly (Vector2 Min, Vector2 Max) kOff = (new(0.04f, 0.08f), new(0.44f, 0.92f));

    /// <summary>Puts the knob on a switch's track, at the "on" end.</summary>
    public static Image AddKnob(SceneObject track, KitAssets assets)
    {
        var knob = assets.Image(KitAssets.Rect(track, kKnobName, kOn.Min, kOn.Max).SceneObject, KitSprites.kKnob);
        knob.PreserveAspect = true;
        return knob;
    }

    /// <summary>Shows the state: the track's picture for it and the knob at its end.</summary>
    public static void Show(Image? track, bool on, Sprite? onSprite, Sprite? offSprite)
    {
        if (track == null) return;
        if ((on ? onSprite : offSprite) is { } sprite) track.Sprite = sprite;
        if (track.SceneObject.FindChild(kKnobName)?.Transform is RectTransform knob)
        {
            var (min, max) = on ? kOn : kOff;
            knob.AnchorMin = min;
            knob.AnchorMax = max;
        }
    }
}
