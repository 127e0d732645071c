using Velmora.Data;
using Velmora.Level.Hub;

namespace Velmora.Level.Tools.Composable;

/// <summary>Makes the output strategy a composable tool's view asks for.</summary>
public static class OutputStrategies
{
    /// <exception cref="ArgumentOutOfRangeException">The view names no known output: a content error.</exception>
    public static IOutputStrategy Create(OutputType type, KitchenType outputKitchen, Ingredient[]? linked, Ingredient[]? required, GameManager gameManager)
    {
        var target = gameManager.GetKitchen(outputKitchen);
        return type switch
        {
            OutputType.Cooker => new CookerOutputStrategy(target),
            OutputType.Tray => new TrayOutputStrategy(target),
            OutputType.Spot => new SpotOutputStrategy(target, linked, required, gameManager),
            _ => throw new ArgumentOutOfRangeException("OutputType", type, "Unknown output type"),
        };
    }
}
