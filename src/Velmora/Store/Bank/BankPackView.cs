using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.UI.Rewards;

namespace Velmora.Store.Bank;

/// <summary>
/// One pack tile of a bank, made from the template "Bank/{view type}": the pack's name, picture, price
/// button and items. A tap on its buy button raises <see cref="CLICK_BUY"/> with the pack.
/// </summary>
public sealed class BankPackView : Component
{
    public event Action<PacksInfo>? CLICK_BUY;

    /// <summary>Parent of the items after the first.</summary>
    public SceneObject? Content { get; set; }

    /// <summary>The tile's own first item; it belongs to the template and never goes back to a pool.</summary>
    public RewardEntityView? MainRewardEntityView { get; set; }

    /// <summary>The containers of the further items, three per container.</summary>
    public SceneObject[] Containers { get; set; } = [];

    /// <summary>The tile has a countdown label.</summary>
    public bool IsTimer { get; set; }

    public BankPackModel? Model { get; set; }

    public void FireClickButton()
    {
        if (Model != null) CLICK_BUY?.Invoke(Model.Pack);
    }
}
