using Velmora.Boot.States;
using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.Logging;
using Velmora.Core.States;
using Velmora.Core.Timing;
using Velmora.Core.Util;
using Velmora.Data;

namespace Velmora.Boot;

public sealed partial class GameStartBehaviour
{
    /// <summary>The start-up sequence; runs at start and at every reload.</summary>
    private void RunStartup()
    {
        using var profile = new ProfilerHelper.ProfilerScope("GameStartBehaviour.RunStartup");
        CompositionCount++;
        LoggerExtension.Init(LoggerDebugType.Engine);
        var runtime = Runtime;
        runtime.Tweens.SetCapacity(10000, 1300);
        _timer = new Timer(() => runtime.Time.UnscaledTime);

        var context = new Context();
        Context = context;
        Plan = Table.CreatePlan();
        Plan.Context = context;
        UsePlatform(Plan);

        var missing = new List<string>();
        var scope = new InstallScope(context, this, _timer, Table.Main.Concat(Table.Loaders).Concat(Table.Extras).Concat(Table.AfterFeatures));
        // Built first, as the configuration and the storage are handed to other constructors.
        foreach (var name in Table.BuildFirst)
            if (Table.Main.Find(e => e.Name == name) is { } first) scope.Build(first);
        foreach (var entry in Table.Main) Install(scope, entry, missing);
        foreach (var entry in Table.Loaders) Install(scope, entry, missing);
        foreach (var entry in Table.Extras) Install(scope, entry, missing);
        foreach (var component in SceneObject.Components) context.Install(component);
        context.InstallByType(this, typeof(IGameHost));
        context.Install(_timer);
        context.Install(Plan);
        context.Install(Plan.Consent);
        context.Install(CoroutineRunner);
        context.Install(Dependencies);
        context.Install(RoutineFrames);
        context.Install(Features);

        foreach (var manager in Features.StartManagers)
        {
            manager.IsInitialized = false;
            context.Install(manager);
        }
        foreach (var manager in Features.InitializeManagers)
        {
            manager.IsInitialized = false;
            context.Install(manager);
        }
        foreach (var entry in Table.AfterFeatures) Install(scope, entry, missing);

        // One line for all of them: the list is long and the same every run.
        if (missing.Count > 0) Log.Info(Channel.Core, "not installed: " + string.Join(", ", missing));

        context.ApplyInstall();

        var config = context.TryGet<GameConfig>() ?? new GameConfig();
        foreach (var manager in Features.StartManagers.ToArray())
        {
            try { manager.Initialize(config); }
            catch (Exception e)
            {
                // One broken feature must not keep the game from starting.
                Log.Error(Channel.Start, "Start manager failed to initialize: " + manager.GetType().Name);
                Log.Exception(Channel.Start, e);
            }
        }

        var states = context.Get<GameStateManager>();
        new StartupWatchdog(_timer, states, Plan.StartupTimeoutSeconds)
        {
            Actions = context.TryGet<ExtendedActionManager>(),
            Stalled = Platform == null ? null : () => StartupStallNotice.Show(Platform),
        }.Start();
        states.SwitchToState(typeof(GameAgreementState));
    }

    private static void Install(InstallScope scope, InstallEntry entry, List<string> missing)
    {
        var context = scope.Context;
        var obj = scope.Build(entry);
        if (obj == null)
        {
            missing.Add(entry.Name);
            return;
        }
        context.Install(obj);
        if (entry.AlsoAs != null)
            foreach (var key in entry.AlsoAs) context.InstallByType(obj, key);
    }
}
