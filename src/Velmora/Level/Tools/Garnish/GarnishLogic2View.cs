using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Garnish;

/// <summary>
/// A garnish bowl that picks the fullest plate whose top is one of the linked ingredients and
/// that holds every required one and not the garnish yet.
/// </summary>
public class GarnishLogic2View : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public Ingredient Ingredient { get; set; }
    public SceneObject[] GoFoods { get; set; } = Array.Empty<SceneObject>();
    public SpriteRenderer? SrClickableArea { get; set; }
    public Ingredient[] LinkedIngredients { get; set; } = Array.Empty<Ingredient>();
    public Ingredient[]? RequiredIngredients { get; set; }

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }

    protected override void Awake()
    {
        foreach (var food in GoFoods) food.SetActive(false);
    }
}
