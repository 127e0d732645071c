namespace Velmora.Level.Tools;

/// <summary>The slot choice of the tray-feeding sources.</summary>
public static class RawTraySource
{
    /// <summary>
    /// Fills the first empty slot when it is made for the food; a first empty slot made for
    /// another food leaves the tap without effect, even if a later slot would take it.
    /// </summary>
    public static bool Fill(Kitchen kitchen, Ingredient food)
    {
        var trays = kitchen.Trays;
        if (trays == null) return false;
        foreach (var t in trays)
        {
            if (t is not TrayModel { IsEmpty: true } tray) continue;
            return tray.AddIngredient(food);
        }
        return false;
    }
}
