using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;

namespace Velmora.Level.Tools;

/// <summary>
/// What every plate-serving cooker view holds: the pans (tap targets), a timer per pan, the
/// cooker's food drawn on each receiving plate, and what it cooks.
/// </summary>
public abstract class CookerViewBase : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public SpriteRenderer[] SrCookers { get; set; } = Array.Empty<SpriteRenderer>();
    public SceneObject[] PlateFoods { get; set; } = Array.Empty<SceneObject>();
    public CookerTimerBaseView[] CookerTimers { get; set; } = Array.Empty<CookerTimerBaseView>();
    public Ingredient Ingredient { get; set; }

    /// <summary>Each pan's authored x scale; selection pulses start from it.</summary>
    public float[] Scales { get; private set; } = Array.Empty<float>();

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }

    protected override void Awake()
    {
        Scales = SrCookers.Select(r => r.Transform.LocalScale.X).ToArray();
        foreach (var food in PlateFoods) food.SetActive(false);
    }
}
