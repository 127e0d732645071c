using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.UI.Hints;

/// <summary>Code-built hint bubbles: the kit's tooltip panel with a wrapped text, tinted by kind.</summary>
public static class HintTemplate
{
    public static readonly Vector2 kSize = new(560f, 220f);

    public static void Build(SceneObject root, HintType type, KitAssets assets)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = kSize;
        var panel = assets.Image(root, KitSprites.kTooltip);
        panel.Color = Tint(type);
        var textObject = root.AddChild("InfoText");
        var textRect = textObject.UseTransform<RectTransform>();
        textRect.AnchorMin = Vector2.Zero;
        textRect.AnchorMax = Vector2.One;
        textRect.SizeDelta = new Vector2(-60f, -44f);
        var text = assets.BodyText(textObject, 40);
        var view = root.AddComponent<HintView>();
        view.InfoTextElement = text;
        view.SetType(type);
    }

    private static Color Tint(HintType type) => type switch
    {
        HintType.GoldenSeasonPassHint => new Color(1f, 0.88f, 0.45f),
        HintType.TournamentHint or HintType.SeasonPassHint => new Color(0.85f, 0.93f, 1f),
        _ => Color.White,
    };
}
