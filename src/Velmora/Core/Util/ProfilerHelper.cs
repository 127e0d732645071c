/*
 * Profiling calls with empty bodies: nothing is measured, and Sample answers true for any key.
 */
namespace Velmora.Core.Util;

/// <summary>Profiling hooks that cost nothing.</summary>
public static class ProfilerHelper
{
    public static void BeginSample(string key) { }

    public static void EndSample() { }

    public static bool Sample(string key) => true;

    public struct ProfilerScope : IDisposable
    {
        /// <summary>
        /// Set by the constructor; a default scope has false.
        /// </summary>
        public bool active;

        public ProfilerScope(string key) => active = true;

        public void Dispose() { }
    }
}
