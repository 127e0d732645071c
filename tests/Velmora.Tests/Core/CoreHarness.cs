/*
 * Sets up and tears down one run of the app's start for a test. The constructor resets the static
 * state, starts capturing log lines and creates the host; Boot then loads the main scene and finds
 * the entry component. Tests step the host with StepUntilState and read the captured lines through
 * the helper methods. Because the state is static, two harnesses must not be alive at the same
 * time.
 */
using System.Collections.Concurrent;
using Velmora.Boot;
using Velmora.Core;
using Velmora.Core.Consent;
using Velmora.Core.Logging;
using Velmora.Core.States;
using Velmora.Core.Startup;
using Velmora.Core.Threading;
using Velmora.Core.Timing;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Hosting;

namespace Velmora.Tests.Core;

/// <summary>
/// The app's own start path on a headless host, with every engine console line captured and
/// the process-wide state put back afterwards.
/// </summary>
public sealed class CoreHarness : IDisposable
{
    /// <summary>
    /// Concurrent because the engine raises its threaded log event on whichever thread wrote the
    /// line.
    /// </summary>
    private readonly ConcurrentQueue<string> _lines = new();

    public CoreHarness()
    {
        ResetStatics();
        // Subscribed before the host is created, so lines written during its construction are
        // captured too.
        EngineLog.Threaded += OnLine;
        Host = new HeadlessHost();
        MainThread.Init(Host.Runtime);
    }

    public HeadlessHost Host { get; }

    /// <summary>
    /// Copies the queue on each read, so a test can enumerate the result while more lines arrive.
    /// </summary>
    public IReadOnlyList<string> Lines => _lines.ToArray();

    /// <summary>
    /// Null until Boot has run, which also makes States null.
    /// </summary>
    public GameStartBehaviour? Entry { get; private set; }

    public GameStateManager? States => Entry?.StateManager;

    /// <summary>Registers and loads "Main" as the app does; <paramref name="configure"/> may edit the entry object first.</summary>
    public GameStartBehaviour Boot(Action<GameStartBehaviour>? configure = null)
    {
        BootScene.Register(Host.Runtime);
        var scene = Host.Runtime.Scenes.Load(BootScene.Name);
        Entry = scene.Find(BootScene.ControllerName)!.GetComponent<GameStartBehaviour>()!;
        // Runs after the scene has loaded and before Boot returns, so the caller has not stepped a
        // frame yet.
        configure?.Invoke(Entry);
        return Entry;
    }

    /// <summary>
    /// Before Boot there is no state to match, so the call steps through its frames and returns
    /// without success.
    /// </summary>
    public bool StepUntilState<T>(int maxFrames = 3000) where T : GameState =>
        Host.StepUntil(() => States?.Current is T, maxFrames);

    public List<string> StateChanges() =>
        Lines.Where(l => l.Contains("<b>[State]</b>: Change state ")).ToList();

    public void AssertNoInjectionError() =>
        Assert.DoesNotContain(Lines, l => l.Contains("Can`t apply fields to "));

    public void Dispose()
    {
        // Iterates over a copy because unloading changes the list of loaded scenes. The log
        // handler is still attached, so lines from the teardown are captured.
        foreach (var scene in Host.Runtime.Scenes.LoadedScenes.ToArray()) Host.Runtime.Scenes.Unload(scene);
        EngineLog.Threaded -= OnLine;
        ResetStatics();
    }

    private void OnLine(string text, string stack, EngineLogKind kind) => _lines.Enqueue(text);

    private static void ResetStatics()
    {
        MainThread.Reset();
        GameStartBehaviour.StartManagers.Clear();
        GameStartBehaviour.InitializeManagers.Clear();
        FirebaseDependencyManager.Reset();
        // Assigned after Reset, which could otherwise undo it. The completed task lets the start
        // path pass the dependency check without waiting.
        FirebaseDependencyManager.CheckAndFix = () => System.Threading.Tasks.Task.FromResult(DependencyStatus.Available);
        // Game time stands still at 0 until a test or the start path installs another clock.
        GameTime.Use(() => 0d);
        LogUtil.ClearQueue();
        LoggerExtension.Init(LoggerDebugType.Engine);
    }
}
