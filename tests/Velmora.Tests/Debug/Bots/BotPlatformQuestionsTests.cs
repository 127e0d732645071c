using Velmora.Boot;
using Velmora.Debug.Bots;
using Velmora.Engine.Platform;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Debug.Bots;

/// <summary>
/// A pass in a game with the platform (as in a window) meets the platform's questions a player answers:
/// here the agreement on a first start (the consent form and the notifications question go the same way). It answers and plays on.
/// </summary>
public sealed class BotPlatformQuestionsTests
{
    [Fact]
    public void A_pass_with_the_platform_answers_its_questions_and_plays_on_into_the_next_levels()
    {
        using var h = new AppHarness();
        string path = Path.Combine(h.DataFolder, PlatformSettings.kFileName);
        Directory.CreateDirectory(h.DataFolder);
        File.WriteAllText(path, "{}");
        using var platform = LocalPlatform.Create(h.Host.Runtime, h.DataFolder, PlatformSettings.Load(path));
        var asked = new List<OverlayKind>();
        platform.Context.Overlays.Published += r => asked.Add(r.Kind);
        h.Boot(e => e.Features = FeatureRegistration.CreateDefault(), platform);
        var pass = new BotPass(h.Host.Runtime, () => h.Entry?.Context, _ => new BotPassPlan(new[] { 0, 1, 2 }));
        h.Host.Runtime.AddSystem(pass);

        Assert.True(h.StepUntil(() => pass.IsCompleted, 60 * 60 * 8),
            "the pass stopped; asked: " + string.Join(",", asked) + "; shown: " + string.Join(",", platform.Context.Overlays.Active.Select(r => r.Kind + " " + r.Title)));
        Assert.Equal(new[] { 1, 2, 3 }, pass.Results.Select(r => r.LevelNumber));
        Assert.All(pass.Results, r => Assert.Equal(BotLevelResult.kWon, r.Outcome));
        Assert.Contains(OverlayKind.Dialog, asked);
        Assert.DoesNotContain(platform.Context.Overlays.Active, r => r.Kind is OverlayKind.Consent or OverlayKind.Dialog or OverlayKind.Permission);
    }
}
