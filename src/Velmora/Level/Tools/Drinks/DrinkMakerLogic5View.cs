namespace Velmora.Level.Tools.Drinks;

/// <summary>A batch machine that stands idle until tapped; its glasses are served like the basic machine's.</summary>
public class DrinkMakerLogic5View : DrinkMakerLogic1View
{
}
