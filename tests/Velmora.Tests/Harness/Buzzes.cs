using Velmora.Core.Settings;
using Velmora.Engine.Hosting;
using Velmora.Tests.Core;

namespace Velmora.Tests.Harness;

/// <summary>
/// Counts the food vibrations the tools ask for. The haptic manager is process-wide, so tests
/// that use this run in the core statics collection, one after another.
/// </summary>
public sealed class Buzzes : IDisposable
{
    private const string kFood = "Playing FOOD vibration";

    private readonly HeadlessHost _host = new();
    private readonly HapticManager _haptics;
    private readonly bool _wasSilenced;
    private readonly bool _own;

    public Buzzes()
    {
        if (HapticManager.Instance is { IsDestroyed: false } existing) _haptics = existing;
        else
        {
            _haptics = _host.Runtime.Scenes.CreateScene("Haptics").CreateObject("Haptics").AddComponent<HapticManager>();
            _own = true;
        }
        Assert.Same(_haptics, HapticManager.Instance);
        _wasSilenced = _haptics.IsHapticEnabled;
        _haptics.IsHapticEnabled = false;
        _haptics.Performed.Clear();
    }

    public int Food => _haptics.Performed.Count(l => l == kFood);

    /// <summary>How many food vibrations the action asked for.</summary>
    public int During(Action action)
    {
        int before = Food;
        action();
        return Food - before;
    }

    public void Dispose()
    {
        _haptics.IsHapticEnabled = _wasSilenced;
        _haptics.Performed.Clear();
        if (_own) _haptics.SceneObject.Destroy();
    }
}
