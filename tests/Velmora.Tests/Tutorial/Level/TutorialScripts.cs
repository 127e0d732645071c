using Velmora.Data.Records;
using Velmora.Tests.Data.Config;

namespace Velmora.Tests.Tutorial.Level;

/// <summary>The tutorial scripts the game ships, as the game loads them.</summary>
internal static class TutorialScripts
{
    public static IReadOnlyList<TutorialInfo> Shipped() =>
        ConfigFixture.LoadedAsync().GetAwaiter().GetResult().TutorialSteps ?? [];
}
