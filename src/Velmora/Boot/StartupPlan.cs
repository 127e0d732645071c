using Velmora.Core;
using Velmora.Core.Consent;
using Velmora.Core.Injection;
using Velmora.Data;

namespace Velmora.Boot;

/// <summary>
/// What the loading states call on services of other subsystems, in the order they call them,
/// plus the few facts they ask. Built next to the install table; a call without a body is a
/// placeholder for a service the game does not have, so the states never change for it. Every call is guarded: a failure is
/// logged and the start-up goes on with the next one.
/// </summary>
public sealed class StartupPlan
{
    /// <summary>After consent: save, game clock, analytics, sessions, windows.</summary>
    public List<StartupCall> AgreementServices { get; } = new();

    /// <summary>First authorization step: the saved and built-in configuration files.</summary>
    public List<StartupCall> SavedConfigs { get; } = new();

    /// <summary>After the configuration: latest configs, save again, input, localization, templates, profile.</summary>
    public List<StartupCall> AuthorizationServices { get; } = new();

    /// <summary>The update state's last calls before the initialize state (the user's level progress).</summary>
    public List<StartupCall> BeforeInitialize { get; } = new();

    /// <summary>The initialize state's calls after every manager is up (pending rewards, remote refresh).</summary>
    public List<StartupCall> AfterManagers { get; } = new();

    /// <summary>The consent flow of the agreement state; no form is needed unless set otherwise.</summary>
    public ConsentService Consent { get; set; } = new();

    /// <summary>Shows a platform submit dialog (title, message, close label, callback); in-game when absent.</summary>
    public Action<string, string, string, Action<bool>>? ShowSubmitDialog { get; set; }

    public Func<bool> IsOffline { get; set; } = () => false;
    public Func<bool> IsInternetDisabled { get; set; } = () => false;
    public Action ResetOffline { get; set; } = () => { };

    /// <summary>Forgets the version names of the previous start, for a start that skips the download.</summary>
    public Action ClearConfigNames { get; set; } = () => { };
    public Func<bool> FontsReady { get; set; } = () => true;
    /// <summary>Whether the remote configuration has been fetched; null while no remote configuration is installed.</summary>
    public Func<bool>? IsRemoteConfigFetched { get; set; }
    public Func<(string LatestVersion, bool ForceUpdate)> GetVersions { get; set; } = () => ("", false);
    public Func<bool> IsFirstSession { get; set; } = () => false;
    public Func<bool> IsShowedAgreement { get; set; } = () => false;
    public Action<bool> SetShowedAgreement { get; set; } = _ => { };
    public Func<string> StorePageUrl { get; set; } = () => "";

    /// <summary>Opens the update popup with (update type, store address) and calls back when any window closes.</summary>
    public Action<object[], Action>? OpenUpdatePopup { get; set; }

    /// <summary>Longest time the start-up may spend before the lobby or a level, in seconds.</summary>
    public float StartupTimeoutSeconds { get; set; } = 90f;

    /// <summary>The container of the composition the plan belongs to (hooks read services from it).</summary>
    public Context? Context { get; set; }

    /// <summary>Calls under way; worker work may still have to come back to the main thread.</summary>
    public int RunningCalls { get; private set; }

    public async System.Threading.Tasks.Task RunAsync(IEnumerable<StartupCall> calls, Context context, GameConfig config)
    {
        RunningCalls++;
        try { await RunEachAsync(calls, context, config); }
        finally { RunningCalls--; }
    }

    private async System.Threading.Tasks.Task RunEachAsync(IEnumerable<StartupCall> calls, Context context, GameConfig config)
    {
        foreach (var call in calls.ToArray())
        {
            if (call.Run == null)
            {
                Log.Info(Channel.Core, "skipped: " + call.Name + " (not installed)");
                continue;
            }
            double c0 = Velmora.Engine.Diagnostics.StartTrace.Now;
            try { await call.Run(context, config); }
            catch (Exception e)
            {
                Log.Error(Channel.Core, "Start-up call failed: " + call.Name + " (" + e.Message + ")");
                Log.Exception(Channel.Core, e);
            }
            Velmora.Engine.Diagnostics.StartTrace.Step("call " + call.Name, c0);
        }
    }
}
