using Velmora.Engine.Rendering;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Bottle;
using Velmora.Level.Tools.Drinks;
using Velmora.Level.Tools.Soup;

namespace Velmora.Debug.Bots;

// What is served as it is: batch machines' glasses, machine banks, a bottle's glasses, soup bowls.
public static partial class KitchenReader
{
    private static bool ReadServings(ShownKitchen shown, ToolView view)
    {
        switch (view)
        {
            case DrinkMakerLogic1View batch:
            {
                // The glasses appear together when the batch is done; until then the machine fills.
                bool any = false;
                foreach (var glass in batch.SrGlasses)
                    if (IsShown(glass)) { shown.Servings.Add(new ShownServing(glass, batch.Ingredient, ServingState.Ready)); any = true; }
                var machine = batch.SrMachine ?? batch.SrGlasses.FirstOrDefault();
                if (!any && machine != null) shown.Servings.Add(new ShownServing(machine, batch.Ingredient, ServingState.Filling));
                return true;
            }
            case DrinkMakerLogic2View bank:
                for (int i = 0; i < bank.Glasses.Length; i++)
                    if (IsShown(bank.Glasses[i].SceneObject) && bank.Glasses[i].SrFillStage is { } fill)
                        shown.Servings.Add(new ShownServing(fill, bank.Ingredient, IsFull(bank.Glasses[i]) ? ServingState.Ready : ServingState.Filling));
                return true;
            case BottleModuleView bottle:
                for (int i = 0; i < bottle.GlassViews.Length && i < bottle.SrGlasses.Length; i++)
                    if (IsShown(bottle.GlassViews[i].SceneObject) && IsShown(bottle.SrGlasses[i]))
                        shown.Servings.Add(new ShownServing(bottle.SrGlasses[i], bottle.Ingredient, IsFull(bottle.GlassViews[i]) ? ServingState.Ready : ServingState.Filling));
                return true;
            case DrinkMakerLogic3View started:
                // Each machine stands empty until the raw item beside them is tapped, which starts every empty one.
                foreach (var glass in started.Glasses)
                {
                    if (!IsShown(glass.SceneObject) || glass.SrFillStage is not { } fill) continue;
                    var state = IsFull(glass) ? ServingState.Ready : glass.IsInProgress ? ServingState.Filling : ServingState.Idle;
                    var tap = state == ServingState.Idle ? started.RawRenderer : fill;
                    if (tap != null && IsShown(tap)) shown.Servings.Add(new ShownServing(tap, started.Ingredient, state));
                }
                return true;
            case DrinkMakerLogic4View batch when batch.DrinkMaker?.SrFillStage is { } machine && IsShown(machine):
                // The glasses are served one by one from the machine.
                foreach (var glass in batch.Glasses)
                    if (IsShown(glass.SceneObject)) shown.Servings.Add(new ShownServing(machine, batch.Ingredient, IsFull(glass) ? ServingState.Ready : ServingState.Filling));
                return true;
            case SoupLogicView soup:
            {
                bool any = false;
                foreach (var bowl in soup.SrGlasses)
                    if (IsShown(bowl)) { shown.Servings.Add(new ShownServing(bowl, soup.Ingredient, ServingState.Ready)); any = true; }
                if (any || soup.SrMachine is not { } pot) return true;
                // An idle pot waits for a tap (unless it starts itself); a boiling one only for time.
                bool idle = !soup.IsAutomatic && !IsWorking(soup.DrinkMaker);
                shown.Servings.Add(new ShownServing(pot, soup.Ingredient, idle ? ServingState.Idle : ServingState.Filling));
                return true;
            }
            default:
                return false;
        }
    }

    // A glass shows its last fill stage once full; a glass with a timer hides it then.
    private static bool IsFull(BaseGlassView glass)
    {
        if (glass is GlassView { IsInProgress: true }) return false;
        return glass.StageIndex >= 0 && glass.StageIndex == glass.FillStages.Count - 1;
    }

    private static bool IsWorking(DrinkMakerBaseView? machine) => machine switch
    {
        DrinkMakerWithTimerView timer => timer.GoTimer?.ActiveSelf ?? timer.FillAmount > 0f,
        DrinkMakerWorkViewBase work => work.IsInProgress,
        _ => false,
    };
}
