using Velmora.Core.Views;
using Velmora.Data;

namespace Velmora.Level.Tools.Plates;

/// <summary>The dish pictures of one plate, grouped by the exact stack each one shows.</summary>
public sealed class SpotDishView : BehaviourComponent
{
    public List<SceneObjectsByIngredientStruct> SceneObjectsByIngredientStructs { get; set; } = new();

    /// <summary>Shows the look whose ingredient list equals the dish (top first); the empty plate takes look 0. False when none fits.</summary>
    public bool Show(Ingredient[] dishTopFirst)
    {
        foreach (var group in SceneObjectsByIngredientStructs)
        {
            for (int i = 0; i < group.Ingredients.Count; i++)
            {
                if (dishTopFirst.Length > 0 && !group.Ingredients[i].Ingredients.SequenceEqual(dishTopFirst)) continue;
                int look = dishTopFirst.Length == 0 ? 0 : i;
                if (look < group.InactiveObject.Count) foreach (var o in group.InactiveObject[look].Objects) o.SetActive(false);
                if (look < group.ActiveObject.Count) foreach (var o in group.ActiveObject[look].Objects) o.SetActive(true);
                return true;
            }
        }
        return false;
    }
}
