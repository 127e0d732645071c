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
        ExplicitFullyDrawnCall.WriteQueuedLine();
        var runtime = Runtime;
        runtime.Tweens.SetCapacity(10000, 1300);
        double t0 = Velmora.Engine.Diagnostics.StartTrace.Now;
        var context = Compose(new Timer(() => runtime.Time.UnscaledTime));
        Velmora.Engine.Diagnostics.StartTrace.Step("compose", t0);
        t0 = Velmora.Engine.Diagnostics.StartTrace.Now;

        var config = context.Get<GameConfig>();
        foreach (var manager in Features.StartManagers.ToArray())
        {
            double m0 = Velmora.Engine.Diagnostics.StartTrace.Now;
            try { manager.Initialize(config); }
            catch (Exception e)
            {
                // One broken feature must not keep the game from starting.
                Log.Error(Channel.Start, "Start manager failed to initialize: " + manager.GetType().Name);
                Log.Exception(Channel.Start, e);
            }
            Velmora.Engine.Diagnostics.StartTrace.Step("start manager " + manager.GetType().Name, m0);
        }

        Velmora.Engine.Diagnostics.StartTrace.Step("start managers", t0);
        var states = context.Get<GameStateManager>();
        new StartupWatchdog(_timer!, states, Plan!.StartupTimeoutSeconds)
        {
            Actions = context.TryGet<ExtendedActionManager>(),
            Stalled = Platform == null ? null : () => StartupStallNotice.Show(Platform),
        }.Start();
        states.SwitchToState(typeof(GameAgreementState));
    }

    /// <summary>
    /// Builds the game's container from <see cref="Table"/> and <see cref="Features"/> on the given central
    /// timer and fills every object in it, starting nothing: the start-up runs on it, and tests build the
    /// same graph with headless stand-ins swapped into the table. A required field the graph cannot fill,
    /// or a type installed twice, throws here.
    /// </summary>
    private bool _cloudCheckStarted;

    public Context Compose(Timer timer)
    {
        _timer = timer;
        var context = new Context();
        Context = context;
        Plan = Table.CreatePlan();
        Plan.Context = context;
        UsePlatform(Plan);
        // Once per app run, before the first composition builds anything: the cloud check starts now.
        if (!_cloudCheckStarted)
        {
            _cloudCheckStarted = true;
            FirebaseEarlyInitializer.Initialize(Dependencies, Platform?.Cloud.Analytics);
        }

        var missing = new List<string>();
        var scope = new InstallScope(context, this, timer, Table.Main.Concat(Table.Loaders).Concat(Table.Extras).Concat(Table.AfterFeatures));
        // Built first, as the configuration and the storage are handed to other constructors.
        foreach (var name in Table.BuildFirst)
            if (Table.Main.Find(e => e.Name == name) is { } first) scope.Build(first);
        foreach (var entry in Table.Main)
        {
            double e0 = Velmora.Engine.Diagnostics.StartTrace.Now;
            Install(scope, entry, missing);
            if (Velmora.Engine.Diagnostics.StartTrace.Now - e0 > 1) Velmora.Engine.Diagnostics.StartTrace.Step("install " + entry.Name, e0);
        }
        foreach (var entry in Table.Loaders) Install(scope, entry, missing);
        foreach (var entry in Table.Extras) Install(scope, entry, missing);
        foreach (var component in SceneObject.Components) context.Install(component);
        context.InstallByType(this, typeof(IGameHost));
        context.InstallByType(new ScreenPictures(this), typeof(Velmora.Content.IScreenPictures));
        context.Install(timer);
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
        return context;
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
        // A stand-in of the declared kind itself (a plain action manager for the extended one) is under that key already.
        if (entry.AlsoAs != null)
            foreach (var key in entry.AlsoAs)
                if (key != obj.GetType()) context.InstallByType(obj, key);
    }
}
