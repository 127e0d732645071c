namespace Velmora.UI.Windows;

/// <summary>
/// The queue that opens a visit's windows one after another. A window in it may end the whole
/// sequence (a closing reward-collect popup, a chest shown on the map); the queue's owner installs
/// itself under this contract while it runs.
/// </summary>
public interface IWindowSequence
{
    /// <summary>Cancels the running head and drops the rest; raises nothing.</summary>
    void ClearAllActions();
}
