using Velmora.Core.Injection;
using Velmora.Data;

namespace Velmora.Boot;

/// <summary>
/// One explicit initialization call of a loading state ("DataManager.InitializeAsync"). A call
/// without a body names a service this game does not have; it is reported and skipped.
/// </summary>
public sealed record StartupCall(string Name, Func<Context, GameConfig, System.Threading.Tasks.Task>? Run = null)
{
    public static StartupCall Sync(string name, Action<Context, GameConfig> run) =>
        new(name, (c, g) => { run(c, g); return System.Threading.Tasks.Task.CompletedTask; });

    public bool IsInstalled => Run != null;
}
