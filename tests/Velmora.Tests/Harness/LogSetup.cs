using System.Runtime.CompilerServices;
using Velmora.Core.Logging;

namespace Velmora.Tests.Harness;

/// <summary>The test assembly logs like the app: the console logger is set up before any test runs.</summary>
internal static class LogSetup
{
    [ModuleInitializer]
    internal static void Init() => LoggerExtension.Init(LoggerDebugType.Engine);
}
