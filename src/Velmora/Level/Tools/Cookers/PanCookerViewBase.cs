using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Cookers;

/// <summary>
/// What every plate-serving cooker view holds: the pans (tap targets), the cooker's food drawn
/// on each receiving plate and what it cooks. The timer above each pan is the subclass's.
/// </summary>
public abstract class PanCookerViewBase : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public SpriteRenderer[] SrCookers { get; set; } = Array.Empty<SpriteRenderer>();
    public SceneObject[] PlateFoods { get; set; } = Array.Empty<SceneObject>();
    public Ingredient Ingredient { get; set; }

    /// <summary>Each pan's authored x scale; selection pulses start from it.</summary>
    public float[] Scales { get; private set; } = Array.Empty<float>();

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }

    /// <summary>The timer object above pan <paramref name="pan"/>, or null when it has none.</summary>
    public abstract SceneObject? TimerObject(int pan);

    /// <summary>Binds the timer of pan <paramref name="pan"/> to its model; null releases it.</summary>
    public virtual void BindTimer(int pan, BaseCookerModel? model)
    {
    }

    protected override void Awake()
    {
        Scales = SrCookers.Select(r => r.Transform.LocalScale.X).ToArray();
        foreach (var food in PlateFoods) food.SetActive(false);
    }
}
