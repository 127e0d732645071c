using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.UI.Kit;

/// <summary>
/// The frame every window sits in: the honey-framed cream panel, the red ribbon with the title across its
/// top edge and the round close button in its corner. A window puts its own parts under <see cref="Content"/>.
/// </summary>
public sealed class KitWindowFrame : Component
{
    public static readonly Vector2 kDefaultSize = new(940, 1200);

    /// <summary>Space the ribbon takes from the top of the panel; content starts below it.</summary>
    public const float kTitleSpace = 150f;

    public Image? Panel { get; private set; }

    public RectTransform? Ribbon { get; private set; }

    public Text? Title { get; private set; }

    public KitRoundButton? Close { get; private set; }

    public RectTransform? Content { get; private set; }

    public string TitleText
    {
        get => Title?.Value ?? "";
        set { if (Title != null) Title.Value = value; }
    }

    /// <summary>Resizes the panel (reference pixels); the ribbon keeps to the panel's width.</summary>
    public void SetSize(Vector2 size)
    {
        SceneObject.UseTransform<RectTransform>().SizeDelta = size;
        if (Ribbon != null) Ribbon.SizeDelta = new Vector2(Math.Clamp(size.X * 0.86f, 480f, 900f), Ribbon.SizeDelta.Y);
    }

    /// <summary>Shows or hides the close button (a window that must be answered has none).</summary>
    public void ShowClose(bool shown) => Close?.SceneObject.SetActive(shown);

    public static KitWindowFrame Build(SceneObject root, KitAssets assets)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        var panel = assets.Image(root, KitSprites.kWindow, raycast: true);
        var content = KitAssets.Rect(root, "Content", Vector2.Zero, Vector2.One, new Vector2(-100f, -kTitleSpace - 60f), new Vector2(0, -kTitleSpace * 0.5f + 10f));
        var ribbon = KitAssets.Fixed(root, "Ribbon", new Vector2(0.5f, 1f), new Vector2(800, 170), new Vector2(0, -6));
        assets.Image(ribbon.SceneObject, KitSprites.kRibbon);
        var titleRect = KitAssets.Rect(ribbon.SceneObject, "Title", Vector2.Zero, Vector2.One, new Vector2(-300f, -56f), new Vector2(0, 18));
        var title = assets.DisplayText(titleRect.SceneObject, 66, outline: 6f);
        title.BestFit = true;
        title.MinSize = 30;
        title.MaxSize = 66;
        // One line that shrinks: a wrapped second line would hang below the ribbon.
        title.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var closeObj = root.AddChild("Close");
        var close = KitRoundButton.Build(closeObj, assets, KitSprites.kClose, KitSprites.kClosePressed);
        var closeRect = closeObj.UseTransform<RectTransform>();
        closeRect.AnchorMin = closeRect.AnchorMax = Vector2.One;
        closeRect.AnchoredPosition = new Vector2(-34, -34);
        var frame = root.AddComponent<KitWindowFrame>();
        frame.Panel = panel;
        frame.Ribbon = ribbon;
        frame.Title = title;
        frame.Close = close;
        frame.Content = content;
        frame.SetSize(kDefaultSize);
        return frame;
    }
}
