namespace Velmora.Tutorial.Actions.Level;

/// <summary>Takes the given seconds off the patience of every order made from now on, so a lesson can show a hurried customer.</summary>
public sealed class ImmediateShowOrdersAction : TutorialAction
{
    protected override bool InternalDo()
    {
        CurrentLevel.Model.ImmediateShowOrderValue = TutorialCells.Float(Args, 0);
        return true;
    }
}
