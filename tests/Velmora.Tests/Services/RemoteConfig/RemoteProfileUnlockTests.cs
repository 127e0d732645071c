using Velmora.Data.Economy;
using Velmora.Lobby.Huds.Avatar;
using Velmora.Tests.Harness;
using Velmora.UI.Huds;

namespace Velmora.Tests.Services.RemoteConfig;

/// <summary>
/// The remote "qx_customers_and_profile_config" record in the running lobby: the profile button comes up at the
/// record's profile level; a level below the first one keeps the default, told once with the key.
/// </summary>
public sealed class RemoteProfileUnlockTests
{
    [Theory]
    [InlineData(null, 7, null)]
    [InlineData("""{"edit_profile_feature_unlock": 3}""", 3, null)]
    [InlineData("""{"edit_profile_feature_unlock": 12, "customers_feature_level_unlock": 30}""", 12, null)]
    [InlineData("""{"edit_profile_feature_unlock": 0}""", 7,
        "Remote config 'qx_customers_and_profile_config': field 'edit_profile_feature_unlock' holds 0: outside 1 to 100000; its default is kept")]
    public void The_profile_button_comes_up_at_the_remote_profile_level(string? record, int level, string? told)
    {
        using var h = new AppHarness();
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(h.Features);
        h.BootToLobbyOnPlatform(record == null ? null : "{\"qx_customers_and_profile_config\": " + record + "}");
        var user = h.Entry!.Context!.Get<UserManager>();
        var hud = h.Entry.Context.Get<HudManager>().GetHud<AvatarChooseHudMediator>()!;

        Assert.Equal(level, hud.UnlockLevel);
        foreach (var (at, shown) in new[] { (level - 1, false), (level, true) })
        {
            if (at < 1) continue;
            user.SetLevelIndex(at - 1);
            h.Step(1);
            Assert.True(shown == hud.HudView!.SceneObject.ActiveInHierarchy, $"at level {at} the profile button is {(shown ? "hidden" : "shown")}");
        }
        if (told != null) Assert.Single(h.Lines, l => l.Contains(told));
    }
}
