using Velmora.Core.Views;

namespace Velmora.Core.Settings;

/// <summary>
/// Turns game events into short vibrations of fixed kinds unless the player turned vibration
/// off. On the desktop there is no haptic device: each request is written to the log's verbose channel.
/// </summary>
public sealed class HapticManager : BehaviourComponent
{
    private bool _isHapticEnabled = true;

    /// <summary>True silences every vibration (it holds the "vibration off" setting).</summary>
    public bool IsHapticEnabled
    {
        get => _isHapticEnabled;
        set => _isHapticEnabled = value;
    }

    public List<string> Performed { get; } = new();

    public void PerformButtonUiVibration() => Perform("Playing button UI vibration");
    public void PerformFoodVibration() => Perform("Playing FOOD vibration");
    public void PerformServeAllVibration() => Perform("Playing SERVE ALL vibration");
    public void PerformFreezeEffectVibration() => Perform("Playing FREEZE vibration");
    public void PerformTrashEffectVibration() => Perform("Playing TRASH vibration");
    public void PerformCoinReceiveVibration() => Perform("Playing COIN vibration");
    public void PerformFireworksVibration() => Perform("Playing FIREWORKS vibration");

    private void Perform(string line)
    {
        if (_isHapticEnabled)
        {
            Log.Info(Channel.Verbose, "To play vibration enable it at settings");
            return;
        }
        Log.Info(Channel.Verbose, line);
        Performed.Add(line);
    }
}
