using Velmora.Data;
using Velmora.Engine.Templates;

namespace Velmora.Level.Tools.Cookers;

/// <summary>A cooker that sorts its food into the fullest-topped plate of a plates kitchen that lacks it.</summary>
public class CookerTool5View : CookerViewBase
{
    [SerializeField] private KitchenType _platesKitchen;

    public KitchenType PlatesKitchen { get => _platesKitchen; set => _platesKitchen = value; }
}
