namespace Velmora.Level.Tools;

/// <summary>Which kitchen's trays take an ingredient.</summary>
public sealed class TrayMapFoods
{
    public Ingredient Ingredient { get; set; }
    public KitchenType KitchenType { get; set; }
}
