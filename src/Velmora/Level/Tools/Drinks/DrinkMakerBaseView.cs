using Velmora.Core.Views;

namespace Velmora.Level.Tools.Drinks;

/// <summary>Base of the views of a drink machine bound to its model.</summary>
public abstract class DrinkMakerBaseView : BehaviourWithModel<DrinkMakerModel>
{
    public abstract void ApplyContent(DrinkMakerContent content);
}
