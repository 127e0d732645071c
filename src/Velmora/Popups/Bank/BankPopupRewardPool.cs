/*
 * Recycles reward item views: Get takes the most recently returned one, or builds one when none is
 * free, and Release takes it back, with the issued set deciding what may return.
 */
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;
using Velmora.UI.Rewards;

namespace Velmora.Popups.Bank;

/// <summary>Reward item views the bank's tiles borrow: built on first need, parked inactive under <see cref="Content"/> when returned.</summary>
public sealed class BankPopupRewardPool
{
    private readonly PopupKit _kit;
    private readonly Stack<RewardEntityView> _free = new();
    private readonly HashSet<RewardEntityView> _issued = new();

    public BankPopupRewardPool(SceneObject content, PopupKit kit)
    {
        Content = content;
        _kit = kit;
    }

    public SceneObject Content { get; }

    public bool Issued(RewardEntityView view) => _issued.Contains(view);

    public RewardEntityView Get(SceneObject parent)
    {
        var view = _free.Count > 0 ? _free.Pop() : RewardEntityView.Build(Content, _kit);
        view.SceneObject.SetParent(parent);
        view.SceneObject.SetActive(true);
        _issued.Add(view);
        return view;
    }

    public void Release(RewardEntityView view)
    {
        // A view that this pool did not hand out, or that has already come back, is ignored;
        // pushing it twice would let two tiles receive the same view.
        if (!_issued.Remove(view)) return;
        view.SceneObject.SetParent(Content);
        view.SceneObject.SetActive(false);
        _free.Push(view);
    }
}
