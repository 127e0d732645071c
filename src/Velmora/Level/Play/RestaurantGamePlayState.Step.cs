using Velmora.Level.Hub;

namespace Velmora.Level.Play;

public sealed partial class RestaurantGamePlayState
{
    // Where the tool modules stand among the level modules: they were created between the
    // module before this index and the one at it, and step there.
    private int _toolModulesAt;

    /// <summary>The tool modules this level created from its scene and steps; none before the level starts.</summary>
    public Velmora.Level.Tools.Base.LevelToolModules? ToolModules => _toolModules;

    /// <summary>
    /// One fixed step of the level: the level clock first, then every module in the order the
    /// level added it, the tool modules at the place they were created. Pause is decided here
    /// once: a paused level passes no time to any <see cref="ILevelStep"/>; only the game clock
    /// and the <see cref="IGameClockStep"/> work on it (the end of a timed level) run on.
    /// The level's delayed calls come due last, once the clocks have moved.
    /// </summary>
    private void OnFixedTick()
    {
        var hub = _gameManager;
        if (hub == null) return;
        bool paused = hub.IsPaused;
        float delta = hub.Clock.Step(paused);
        var modules = _levelModules.Items;
        // Counted once: a module added during the step starts on the next one.
        int count = modules.Count;
        int toolsAt = _toolModules == null ? -1 : Math.Min(_toolModulesAt, count);
        for (int i = 0; i < count && i < modules.Count; i++)
        {
            if (i == toolsAt) _toolModules!.Step(delta, paused);
            LevelSteps.Step(modules[i], delta, paused);
        }
        if (toolsAt == count) _toolModules?.Step(delta, paused);
        // The level's delayed calls (customers leaving, the end of a level) come due on the
        // clocks just stepped: the combo delays on game time, the others on level time.
        _comboTimerDelayer?.Tick();
        if (!paused) _timerDelayer?.Tick();
    }
}
