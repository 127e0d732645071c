using Velmora.Data;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers;

/// <summary>The plain cooker: a cooked pan serves onto the first plate whose top is the linked ingredient.</summary>
public class CookerTool1Module : CookerModuleBase<CookerTool1View>
{
    private readonly Ingredient _linkedIngredient;

    public CookerTool1Module(Kitchen kitchen, CookerTool1View view) : base(kitchen, view)
    {
        _linkedIngredient = view.LinkedIngredient;
    }

    protected override void Serve(BaseCookerModel c, int index)
    {
        int plate = FirstPlateTopped(_linkedIngredient);
        if (plate >= 0) PutOnPlate(c, plate, insert: false);
    }
}
