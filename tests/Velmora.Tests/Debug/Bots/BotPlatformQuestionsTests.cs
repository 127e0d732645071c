using Velmora.Boot;
using Velmora.Debug.Bots;
using Velmora.Engine.Platform;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Debug.Bots;

/// <summary>
/// A pass in a game with the platform (as in a window) meets the platform's questions a player answers on a
/// first start: the agreement, the consent form when the platform asks for one, the notifications question
/// from its level on. It answers each with its main button and plays on.
/// </summary>
public sealed class BotPlatformQuestionsTests
{
    private const string kNotificationsFromLevelOne = """{"ab_test_conditions": {"notification_permission_show_level": 1}}""";
    private const string kNotificationsFromLevelTen = """{"ab_test_conditions": {"notification_permission_show_level": 10}}""";

    public static TheoryData<string, string?, OverlayKind[], bool> Cases => new()
    {
        // platform settings, remote values, the questions that must have been asked, whether notifications end up allowed
        // (without remote values the notifications question comes from level 3 on, inside the pass)
        { "{}", null, [OverlayKind.Dialog, OverlayKind.Permission], true },
        { """{"ConsentFormRequired": true}""", kNotificationsFromLevelTen, [OverlayKind.Consent], false },
        { "{}", kNotificationsFromLevelOne, [OverlayKind.Dialog, OverlayKind.Permission], true },
        { """{"ConsentFormRequired": true}""", kNotificationsFromLevelOne, [OverlayKind.Consent, OverlayKind.Permission], true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_pass_with_the_platform_answers_its_questions_and_plays_on_into_the_next_levels(string settings, string? remote,
        OverlayKind[] expected, bool notificationsAllowed)
    {
        using var h = new AppHarness { NotificationsAllowed = false };
        string path = Path.Combine(h.DataFolder, PlatformSettings.kFileName);
        Directory.CreateDirectory(h.DataFolder);
        File.WriteAllText(path, settings);
        var loaded = PlatformSettings.Load(path);
        if (remote != null)
        {
            loaded.RemoteConfigFile = Path.Combine(h.DataFolder, "remote-config.json");
            File.WriteAllText(loaded.RemoteConfigFile, remote);
        }
        using var platform = LocalPlatform.Create(h.Host.Runtime, h.DataFolder, loaded);
        var asked = new List<OverlayKind>();
        platform.Context.Overlays.Published += r => asked.Add(r.Kind);
        h.Boot(e => e.Features = FeatureRegistration.CreateDefault(), platform);
        var pass = new BotPass(h.Host.Runtime, () => h.Entry?.Context, _ => new BotPassPlan(new[] { 0, 1, 2 }));
        h.Host.Runtime.AddSystem(pass);

        Assert.True(h.StepUntil(() => pass.IsCompleted, 60 * 60 * 8),
            "the pass stopped; asked: " + string.Join(",", asked) + "; shown: " + string.Join(",", platform.Context.Overlays.Active.Select(r => r.Kind + " " + r.Title)));
        Assert.Equal(new[] { 1, 2, 3 }, pass.Results.Select(r => r.LevelNumber));
        Assert.All(pass.Results, r => Assert.Equal(BotLevelResult.kWon, r.Outcome));
        foreach (var kind in expected) Assert.Contains(kind, asked);
        // Each question once: an answered one does not come back within the pass.
        Assert.All(expected, kind => Assert.Single(asked, k => k == kind));
        Assert.DoesNotContain(platform.Context.Overlays.Active, r => r.Kind is OverlayKind.Consent or OverlayKind.Dialog or OverlayKind.Permission);
        Assert.Equal(notificationsAllowed, platform.Notifications.HasPermission);
        if (!notificationsAllowed) Assert.DoesNotContain(OverlayKind.Permission, asked);
    }
}
