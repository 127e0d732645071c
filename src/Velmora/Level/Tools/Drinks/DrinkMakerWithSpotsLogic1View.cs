using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Animation;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Drinks;

/// <summary>A machine that pours each finished drink onto the plates topped with its linked ingredient.</summary>
public class DrinkMakerWithSpotsLogic1View : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public ItemUpgradeType GlassToolType { get; set; }
    public DrinkMakerBaseView? DrinkMaker { get; set; }
    public BaseGlassView? DrinkMakerGlass { get; set; }

    /// <summary>The drink drawn on plate i.</summary>
    public SceneObject[] PlateFoods { get; set; } = Array.Empty<SceneObject>();

    /// <summary>The machine's tap area.</summary>
    public SpriteRenderer? SrMachine { get; set; }

    /// <summary>The machine's animation; optional.</summary>
    public RigAnimation? MachineAnimation { get; set; }
    public Ingredient Ingredient { get; set; }
    public Ingredient LinkedIngredient { get; set; }
    public float[] Scales { get; } = Array.Empty<float>();

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }
}
