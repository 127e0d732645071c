using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.GameViews;
using Velmora.UI.Kit;

namespace Velmora.Store.Bank;

/// <summary>
/// The page area of a paged bank view: the first page, the further pages' row that scrolls sideways,
/// the start markers of both and the item pool. A further page replaces the first while it is shown.
/// </summary>
public sealed class BankPages
{
    private BankPages(RectTransform content, RectTransform moreContent, RectResolutionBehaviour start, RectResolutionBehaviour startMore, RewardEntityPool pool)
    {
        Content = content;
        MoreContent = moreContent;
        Start = start;
        StartMore = startMore;
        Pool = pool;
    }

    public RectTransform Content { get; }

    public RectTransform MoreContent { get; }

    public RectResolutionBehaviour Start { get; }

    public RectResolutionBehaviour StartMore { get; }

    public RewardEntityPool Pool { get; }

    /// <summary>
    /// Builds the pages between the anchors of <paramref name="parent"/>, their first tile standing so that
    /// <paramref name="columns"/> columns of <paramref name="columnWidth"/> are centred.
    /// </summary>
    public static BankPages Build(SceneObject parent, EngineRuntime runtime, Vector2 anchorMin, Vector2 anchorMax, float columnWidth, int columns)
    {
        var viewport = KitAssets.Rect(parent, "Pages", anchorMin, anchorMax);
        // Invisible, but catches the drags that scroll a wide page.
        viewport.SceneObject.AddComponent<Image>().Color = KitColors.kTitle.WithAlpha(0f);
        viewport.SceneObject.AddComponent<RectMask>();
        float firstColumn = (viewport.Size.X - columns * columnWidth) / 2f + columnWidth / 2f;

        var content = KitAssets.Rect(viewport.SceneObject, "BankContent", Vector2.Zero, Vector2.One);
        var start = Marker(content.SceneObject, "StartPosition", firstColumn);
        var more = KitAssets.Rect(viewport.SceneObject, "BankMoreContent", Vector2.Zero, new Vector2(0f, 1f));
        more.Pivot = new Vector2(0f, 0.5f);
        more.SizeDelta = Vector2.Zero;
        var startMore = Marker(more.SceneObject, "StartMorePosition", firstColumn);

        var scroll = viewport.SceneObject.AddComponent<ScrollRect>();
        scroll.Viewport = viewport;
        scroll.Content = more;
        scroll.Vertical = false;
        scroll.MovementType = ScrollMovementType.Clamped;

        var parking = parent.AddChild("RewardPool");
        parking.SetActive(false);
        return new BankPages(content, more, start, startMore, new RewardEntityPool(parking, new PopupKit(runtime)));
    }

    // The first tile of a page stands at this point, this far in from the page's left edge.
    private static RectResolutionBehaviour Marker(SceneObject page, string name, float fromLeft)
    {
        var rect = KitAssets.Fixed(page, name, RectResolutionBehaviour.kZeroHalf, Vector2.Zero, new Vector2(fromLeft, 0f));
        var marker = rect.SceneObject.AddComponent<RectResolutionBehaviour>();
        marker.Preset = AnchorPreset.Left;
        return marker;
    }

    public SceneObject GetContentTransform(bool isShowMore)
    {
        Content.SceneObject.SetActive(!isShowMore);
        MoreContent.SceneObject.SetActive(isShowMore);
        if (!isShowMore) SetBankMoreViews(Vector2.Zero);
        return isShowMore ? MoreContent.SceneObject : Content.SceneObject;
    }

    public void SetBankMoreViews(Vector2 size)
    {
        MoreContent.SizeDelta = size;
        MoreContent.AnchoredPosition = Vector2.Zero;
    }

    public Transform GetStartMorePosition()
    {
        StartMore.SetPresets();
        return StartMore.Transform;
    }

    public Transform GetStartPosition()
    {
        Start.SetPresets();
        return Start.Transform;
    }
}
