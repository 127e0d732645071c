using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Drinks;

/// <summary>
/// A machine that fills a batch of glasses at once: the machine, the glass inside it that shows
/// the progress, and the serving glasses beside it.
/// </summary>
public class DrinkMakerLogic1View : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public ItemUpgradeType GlassToolType { get; set; }
    public DrinkMakerBaseView? DrinkMaker { get; set; }
    public BaseGlassView? DrinkMakerGlass { get; set; }
    public SpriteRenderer[] SrGlasses { get; set; } = Array.Empty<SpriteRenderer>();
    public SpriteRenderer? SrMachine { get; set; }
    public Ingredient Ingredient { get; set; }
    public bool WithCup { get; set; }

    public float[] Scales { get; private set; } = Array.Empty<float>();

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }

    protected override void Awake()
    {
        Scales = SrGlasses.Select(g => g.Transform.LocalScale.X).ToArray();
    }
}
