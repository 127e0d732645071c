namespace Velmora.Level.Hud;

/// <summary>Where the combo fire is: none, flaring up, burning, dying down.</summary>
public enum ComboState
{
    None = 0,
    FireStart = 1,
    FireLoop = 2,
    FireEnd = 3,
}
