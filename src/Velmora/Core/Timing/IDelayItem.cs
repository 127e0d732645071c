namespace Velmora.Core.Timing;

/// <summary>A pending delayed call: when it is due and how to run it with its captured arguments.</summary>
public interface IDelayItem
{
    float ActionTime { get; }

    void SafeInvoke();
}
