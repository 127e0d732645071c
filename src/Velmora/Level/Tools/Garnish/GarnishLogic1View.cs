/*
 * Holds the scene settings that GarnishLogic1Module reads, and hides the garnish pictures on
 * waking so that plates start bare.
 */
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Garnish;

/// <summary>A garnish bowl that tops the first plate whose top is one given ingredient.</summary>
public class GarnishLogic1View : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public Ingredient Ingredient { get; set; }
    /// <summary>
    /// Indexed like the kitchen's plates: entry 2 is the picture for plate 2. A plate beyond the
    /// end simply has no picture.
    /// </summary>
    public SceneObject[] GoFoods { get; set; } = Array.Empty<SceneObject>();
    public SpriteRenderer? SrClickableArea { get; set; }
    public Ingredient LinkedIngredient { get; set; }

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }

    protected override void Awake()
    {
        foreach (var food in GoFoods) food.SetActive(false);
    }
}
