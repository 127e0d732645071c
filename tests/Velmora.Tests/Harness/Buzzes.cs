using Velmora.Core.Settings;
using Velmora.Engine.Hosting;

namespace Velmora.Tests.Harness;

/// <summary>Counts the food vibrations the tools of a level ask for, through a haptic manager of its own.</summary>
public sealed class Buzzes : IDisposable
{
    private const string kFood = "Playing FOOD vibration";

    private readonly HeadlessHost _host = new();
    private readonly HapticManager _haptics;

    public Buzzes()
    {
        _haptics = _host.Runtime.Scenes.CreateScene("Haptics").CreateObject("Haptics").AddComponent<HapticManager>();
        _haptics.IsHapticEnabled = false;
    }

    public int Food => _haptics.Performed.Count(l => l == kFood);

    /// <summary>Gives the level's tools this haptic manager and starts them.</summary>
    public void Start(LevelHarness rig)
    {
        rig.Context.Replace(_haptics);
        rig.StartTools();
    }

    /// <summary>How many food vibrations the action asked for.</summary>
    public int During(Action action)
    {
        int before = Food;
        action();
        return Food - before;
    }

    public void Dispose() => _haptics.SceneObject.Destroy();
}
