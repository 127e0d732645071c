namespace Velmora.Level.Tools.Drinks;

/// <summary>A machine whose rig shows both its own and its cup's upgrade level while idle or working.</summary>
public sealed class DrinkMakerWithIngredientView : DrinkMakerWorkViewBase
{
    public DrinkMakerWithIngredientView()
    {
        CookingType = SpineMachineAnimationType.Cooking;
    }

    public SpineMachineAnimationType IdleType { get; set; } = SpineMachineAnimationType.Idle;
    public SpineMachineAnimationType CookingType { get; set; }

    /// <summary>The machine animation; optional.</summary>
    public SpineMachineWithIngredientView? SrFillStage { get; set; }

    protected override void OnWorkingChanged(DrinkMakerModel model, bool working) =>
        SrFillStage?.PlayAnimation(working ? CookingType : IdleType, model.IsUpgraded ? 1 : 0, model.IsCupUpgraded ? 1 : 0);
}
