using Velmora.Data;

namespace Velmora.Level.Tools.Cookers.Variants;

/// <summary>Which kitchen's trays take an ingredient.</summary>
public sealed class TrayMapFoods
{
    public Ingredient Ingredient { get; set; }
    public KitchenType KitchenType { get; set; }
}
