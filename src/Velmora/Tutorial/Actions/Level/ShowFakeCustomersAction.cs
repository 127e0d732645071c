namespace Velmora.Tutorial.Actions.Level;

/// <summary>Seats the lesson's fake customers at the counter; outside a level nothing shows.</summary>
public sealed class ShowFakeCustomersAction : TutorialAction
{
    public const string kPath = Velmora.Tutorial.UI.FakeClientTemplate.kPath;

    protected override bool InternalDo()
    {
        _tutorialManager.ShowFakeClient(kPath);
        return true;
    }
}
