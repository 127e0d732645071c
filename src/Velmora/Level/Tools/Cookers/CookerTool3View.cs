/*
 * Holds the scene references and settings of a machine that fills several glasses; it has no
 * serving logic of its own, only the capture of glass scales on waking.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Cookers;

/// <summary>A machine whose one cycle fills every empty glass in use, each glass standing on a plate place.</summary>
public class CookerTool3View : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public ItemUpgradeType GlassToolType { get; set; }
    public CookerTimerBaseView? Timer { get; set; }
    public SpriteRenderer[] SrGlasses { get; set; } = Array.Empty<SpriteRenderer>();
    public SpriteRenderer? SrMachine { get; set; }
    public SceneObject[] Plates { get; set; } = Array.Empty<SceneObject>();
    public Ingredient Ingredient { get; set; }
    public SceneObject[] GoActives { get; set; } = Array.Empty<SceneObject>();
    public SceneObject[] GoInactives { get; set; } = Array.Empty<SceneObject>();
    public float[] Scales { get; set; } = Array.Empty<float>();

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }

    protected override void Awake()
    {
        // Entry i is the authored x scale of glass i, read once, so SrGlasses must be assigned
        // before the view wakes; glasses set later get no entry here.
        Scales = SrGlasses.Select(g => g.Transform.LocalScale.X).ToArray();
    }
}
