using Velmora.Data;
using Velmora.Level.Models;

namespace Velmora.Hints.Actions;

/// <summary>The raw-food hand of a toaster: it waits until a cooker of the kitchen holds food whose time has run out.</summary>
public sealed class HandWithTimerToastRawModuleAction : HandWithTimerRawModuleAction
{
    protected override bool IsEnded(CookerModel cooker) => cooker.Ingredient != Ingredient.None && cooker.Duration <= 0f;
}
