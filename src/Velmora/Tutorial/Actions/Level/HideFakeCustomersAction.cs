namespace Velmora.Tutorial.Actions.Level;

/// <summary>Sends the lesson's fake customers away.</summary>
public sealed class HideFakeCustomersAction : TutorialAction
{
    protected override bool InternalDo()
    {
        _tutorialManager.TryToHideFakeClients();
        return true;
    }
}
