using System.Globalization;
using System.Numerics;
using Velmora.Core.Views;
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.LiveOps;

/// <summary>
/// The quit popup's loss item of an event with a currency of its own: the event's picture and the
/// points this level collected for it, which leaving the level gives up. Built in code in the loss row.
/// </summary>
public sealed class CurrencyLossMediator : Mediator
{
    public const float kItemSize = 160f;

    private readonly EntityType _currency;
    private readonly int _points;
    private readonly SceneObject _lossRow;
    private SceneObject? _item;

    public CurrencyLossMediator(EntityType currency, int points, SceneObject lossRow)
    {
        _currency = currency;
        _points = points;
        _lossRow = lossRow;
    }

    public override string ViewType => "CurrencyLossItem";

    /// <summary>The item in the loss row while shown.</summary>
    public SceneObject? Item => _item;

    public override void Mediate(IViewTemplate template, SceneObject parent) { }

    public override void Unmediate()
    {
        _item?.Destroy();
        _item = null;
    }

    public override void InternalShow()
    {
        _item ??= Build();
        _item.SetActive(true);
    }

    public override void InternalHide() => _item?.SetActive(false);

    /// <summary>The text under the picture: the points given up.</summary>
    public static string LossText(int points) => "-" + points.ToString(CultureInfo.InvariantCulture);

    private SceneObject Build()
    {
        var kit = new PopupKit(_lossRow.Runtime);
        var item = _lossRow.AddChild("LiveOpsLoss" + _currency);
        item.UseTransform<RectTransform>().SizeDelta = new Vector2(kItemSize, kItemSize);
        var layout = item.AddComponent<LayoutElement>();
        layout.PreferredWidth = layout.PreferredHeight = kItemSize;
        kit.Icon(item, "Icon", new Vector2(0.05f, 0.2f), new Vector2(0.95f, 1f), LiveOpsCurrencySprites.Of(_currency));
        kit.Display(item, "Count", new Vector2(0f, 0f), new Vector2(1f, 0.45f), 60, LossText(_points));
        return item;
    }
}
