namespace Velmora.Tutorial.Actions.Level;

/// <summary>Brings the given number of customers at once, and no more, so a lesson has exactly its guests.</summary>
public sealed class ImmediateShowCustomersAction : TutorialAction
{
    protected override bool InternalDo()
    {
        int count = (int)TutorialCells.Float(Args, 0);
        var model = CurrentLevel.Model;
        model.ImmediateShowClientsCount = count;
        model.MaxClients = count;
        return true;
    }
}
