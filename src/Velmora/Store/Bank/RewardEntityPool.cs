using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Rewards;

namespace Velmora.Store.Bank;

/// <summary>
/// The item views a bank lends to its tiles beyond each tile's own first item. Idle views wait hidden
/// under the parking object, so reopening a bank or turning a page builds no new ones.
/// </summary>
public sealed class RewardEntityPool
{
    private readonly SceneObject _parking;
    private readonly PopupKit _kit;
    private readonly Stack<RewardEntityView> _idle = new();
    private readonly HashSet<RewardEntityView> _lent = new();

    public RewardEntityPool(SceneObject parking, PopupKit kit)
    {
        _parking = parking;
        _kit = kit;
    }

    public SceneObject Parking => _parking;

    public int CountIdle => _idle.Count;

    public int CountLent => _lent.Count;

    /// <summary>A view under <paramref name="parent"/> at scale 1, filling the cell between the anchors.</summary>
    public RewardEntityView Get(SceneObject parent, Vector2 anchorMin, Vector2 anchorMax)
    {
        var view = _idle.Count > 0 ? _idle.Pop() : RewardEntityView.Build(_parking, _kit);
        var obj = view.SceneObject;
        obj.SetParent(parent);
        var rect = obj.UseTransform<RectTransform>();
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        rect.LocalScale = Vector3.One;
        // In a tile's row the items share its width: without a preferred size of their own each would
        // claim the whole row.
        var element = obj.GetComponent<LayoutElement>() ?? obj.AddComponent<LayoutElement>();
        element.PreferredWidth = 1f;
        element.PreferredHeight = 1f;
        if (!obj.ActiveSelf) obj.SetActive(true);
        _lent.Add(view);
        return view;
    }

    /// <summary>Takes a lent view back; views this pool did not lend are left alone.</summary>
    public void Release(RewardEntityView view)
    {
        if (!_lent.Remove(view)) return;
        view.SceneObject.SetActive(false);
        view.SceneObject.SetParent(_parking);
        _idle.Push(view);
    }
}
