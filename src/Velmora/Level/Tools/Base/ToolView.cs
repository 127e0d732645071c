using Velmora.Core.Views;
using Velmora.Data.Records;

namespace Velmora.Level.Tools.Base;

/// <summary>
/// The scene half of a kitchen tool: carries the shop item the tool is and the authored data
/// its module reads. The module that drives it is chosen by the view's exact type.
/// </summary>
public abstract class ToolView : BehaviourComponent
{
    public ItemUpgradeType ToolType { get; set; }
}
