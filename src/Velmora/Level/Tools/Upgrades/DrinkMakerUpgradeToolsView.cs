using Velmora.Core.Views;
using Velmora.Data.Records;
using Velmora.Level.Tools.Drinks;
using Velmora.Level.Tools.Soup;

namespace Velmora.Level.Tools.Upgrades;

/// <summary>The drink machines of one drink item and their fill art per bought level.</summary>
public sealed class DrinkMakerUpgradeToolsView : BehaviourComponent
{
    public DrinkMakerLogic1View? View1 { get; set; }
    public DrinkMakerLogic2View? View2 { get; set; }
    public DrinkMakerLogic3View? View3 { get; set; }
    public DrinkMakerLogic4View? View4 { get; set; }
    public SoupLogicView? SoupLogic { get; set; }
    public DrinkMakerContent[] DrinkMakerContents { get; set; } = Array.Empty<DrinkMakerContent>();
    public ItemUpgradeType ItemUpgradeType { get; set; }
}
