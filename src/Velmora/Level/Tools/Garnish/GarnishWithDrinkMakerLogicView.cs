using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Animation;
using Velmora.Engine.Rendering;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Garnish;

/// <summary>A garnish that starts the kitchen's idle drink makers when tapped; its animation stands still between taps.</summary>
public class GarnishWithDrinkMakerLogicView : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public SpriteRenderer? SrClickableArea { get; set; }
    public RigAnimation? SpineAnimation { get; set; }

    /// <summary>The shop item of the drink makers this garnish starts.</summary>
    public ItemUpgradeType DrinkMakerToolType { get; set; }

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }

    protected override void Awake()
    {
        if (SpineAnimation != null) SpineAnimation.TimeScale = 0f;
    }
}
