using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Trays;

namespace Velmora.Level.Tools.Composable;

/// <summary>A tray of slots whose food goes, on a tap, to the output chosen in the scene.</summary>
public class ComposableTrayView : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public Ingredient Ingredient { get; set; }
    public Ingredient[]? LinkedIngredients { get; set; }
    public Ingredient[]? RequiredIngredients { get; set; }
    public OutputType OutputType { get; set; }
    public KitchenType OutputKitchen { get; set; }
    public SpriteRenderer? SrTray { get; set; }

    /// <summary>The food shown in slot i.</summary>
    public SceneObject[] GoIngredients { get; set; } = Array.Empty<SceneObject>();
    public TrayBaseFoodView[] Foods { get; set; } = Array.Empty<TrayBaseFoodView>();
    public TrayBaseFoodView? TrayAnimation { get; set; }

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }
}
