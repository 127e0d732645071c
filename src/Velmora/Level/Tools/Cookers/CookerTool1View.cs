using Velmora.Data;

namespace Velmora.Level.Tools.Cookers;

/// <summary>A row of pans of one kitchen serving onto the first plate whose top is the linked ingredient.</summary>
public class CookerTool1View : CookerViewBase
{
    public Ingredient LinkedIngredient { get; set; }
}
