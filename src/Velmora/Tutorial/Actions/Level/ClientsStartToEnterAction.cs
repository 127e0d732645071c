namespace Velmora.Tutorial.Actions.Level;

/// <summary>
/// Gives the level its own customer count back after a lesson held it; unless told otherwise it also
/// empties every pan's timer, so food a lesson put on a cooker is ready when the service starts.
/// </summary>
public sealed class ClientsStartToEnterAction : TutorialAction
{
    protected override bool InternalDo()
    {
        var hub = CurrentLevel;
        int duration = (int)hub.Model.Info.DurationObjectiveValue;
        hub.Model.MaxClients = duration >= 1 ? duration : int.MaxValue;
        hub.Model.ImmediateShowClientsCount = 0;
        if (Args.Count > 0 && !TutorialCells.Flag(Args, 0)) return true;
        foreach (var kitchen in Velmora.Level.Hub.GameManager.kAllKitchens)
        {
            if (hub.FindKitchen(kitchen)?.Cookers is not { } cookers) continue;
            foreach (var cooker in cookers)
            {
                cooker.Duration = 0f;
                cooker.SetChanged();
            }
        }
        return true;
    }
}
