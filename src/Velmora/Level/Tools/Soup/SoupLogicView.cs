using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Drinks;

namespace Velmora.Level.Tools.Soup;

/// <summary>A soup pot that cooks one batch and then fills a row of bowls served by a tap.</summary>
public class SoupLogicView : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public ItemUpgradeType GlassToolType { get; set; }
    public DrinkMakerBaseView? DrinkMaker { get; set; }
    public BaseGlassView? DrinkMakerGlass { get; set; }
    public SpriteRenderer[] SrGlasses { get; set; } = Array.Empty<SpriteRenderer>();
    public SpriteRenderer? SrMachine { get; set; }

    /// <summary>Objects under the bowls, one per bowl; may be empty.</summary>
    public SceneObject[] Plates { get; set; } = Array.Empty<SceneObject>();
    public Ingredient Ingredient { get; set; }
    public bool IsAutomatic { get; set; }
    public bool NeedToAnimate { get; set; }
    public bool AnimateByHeight { get; set; }
    public float[] Scales { get; private set; } = Array.Empty<float>();

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }

    protected override void Awake()
    {
        Scales = SrGlasses.Select(g => g.Transform.LocalScale.X).ToArray();
    }
}
