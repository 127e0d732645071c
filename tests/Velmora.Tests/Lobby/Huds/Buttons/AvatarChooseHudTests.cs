/*
 * Boots the lobby at a chosen level and checks the avatar button through its mediator and view:
 * level text, picture, badge and the profile window behind it. Levels are moved through
 * UserManager, and a frame is stepped before the view is read, so the HUD has had a chance to
 * react. The badge is checked together with SessionManager.IsUnlockedAvatar, which is false again
 * once the profile has been opened. xUnit builds a new instance per test, so each one gets its own
 * harness and session.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Lobby.Huds.Avatar;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Huds.Buttons;

/// <summary>The avatar button of the running lobby: picture and level, the new-picture badge, the profile it opens.</summary>
[Collection(RealWindowShots.kName)]
public sealed class AvatarChooseHudTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    /// <summary>
    /// Takes the level as the player reads it, while SetLevelIndex counts from zero, so 10 is
    /// stored as index 9. The popups feature is registered before the boot because the profile
    /// window belongs to it.
    /// </summary>
    private AvatarChooseHudMediator BootAtLevel(int level)
    {
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(_h.Features);
        _h.BootToLobbyOnPlatform();
        Get<UserManager>().SetLevelIndex(level - 1);
        _h.Step(1);
        return Get<HudManager>().GetHud<AvatarChooseHudMediator>()!;
    }

    /// <summary>
    /// The nearest unlock level strictly above the given one, taken from the config so the tests
    /// follow its data. Min throws when no picture unlocks later.
    /// </summary>
    private int AvatarLevelAbove(int level) => Get<GameConfig>().Avatars!.Select(a => a.UnlockAtLevel).Where(l => l > level).Min();

    [Fact]
    public void Reaching_a_pictures_level_lights_the_badge_which_outlives_the_lobby_and_goes_out_when_the_profile_opens()
    {
        var hud = BootAtLevel(10);
        var user = Get<UserManager>();
        int avatarLevel = AvatarLevelAbove(10);
        Assert.True(hud.HudView!.SceneObject.ActiveInHierarchy);
        Assert.Equal("10", hud.HudView.CurrentIndexTexts.Single().Value);
        Assert.False(hud.HudView.Badge!.SceneObject.ActiveSelf);

        // Puts the player one level short, so that NextLevel does the crossing: for an unlock at
        // level 15, index 13 is level 14 and NextLevel leads to 15.
        user.SetLevelIndex(avatarLevel - 2);
        user.NextLevel();
        _h.Step(1);

        Assert.Equal(avatarLevel.ToString(), hud.HudView.CurrentIndexTexts.Single().Value);
        Assert.True(hud.HudView.Badge.SceneObject.ActiveSelf);
        Assert.True(_h.Host.Runtime.Tweens.IsTweening(hud.HudView.NotificationIcon!.Transform), "the badge does not call for attention");

        // The lobby going and coming back keeps the news for the session.
        var windows = Get<WindowManager>();
        windows.Close(WindowPopUp.LobbyWindow);
        _h.Advance(1.0);
        windows.Open(WindowPopUp.LobbyWindow);
        _h.Advance(1.0);
        // The HUD is fetched again, since the mediator held from before the window closed need not
        // be the one now on screen.
        hud = Get<HudManager>().GetHud<AvatarChooseHudMediator>()!;
        Assert.True(hud.HudView!.Badge!.SceneObject.ActiveSelf);

        _h.Host.TapObject(LobbyHudPaths.Of(hud.HudView.ProfileHudButton!.SceneObject));
        _h.Advance(1.0);

        Assert.True(windows.IsOpen(WindowPopUp.AvatarPopUp));
        Assert.False(hud.HudView.Badge.SceneObject.ActiveSelf);
        Assert.False(Get<SessionManager>().IsUnlockedAvatar);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    [InlineData(1, false)]
    public void Only_the_level_at_which_a_picture_unlocks_lights_the_badge(int levelsAfter, bool lit)
    {
        var hud = BootAtLevel(10);
        var user = Get<UserManager>();
        int target = AvatarLevelAbove(10) + levelsAfter;
        // Guards the unlit cases: the level next to the unlock must not unlock a picture of its
        // own, or the expectation would be wrong. In the lit case the predicate is false for every
        // picture, so the check passes.
        Assert.DoesNotContain(Get<GameConfig>().Avatars!, a => a.UnlockAtLevel == target && !lit);

        user.SetLevelIndex(target - 2);
        user.NextLevel();
        _h.Step(1);

        Assert.Equal(lit, hud.HudView!.Badge!.SceneObject.ActiveSelf);
        Assert.Equal(lit, Get<SessionManager>().IsUnlockedAvatar);
        if (lit) RealWindowShots.Save(_h, "lobby-avatar-badge");
    }

    [Fact]
    public void A_new_picture_shows_on_the_button_and_below_the_profile_level_there_is_no_button()
    {
        var hud = BootAtLevel(10);
        var profile = Get<PlayerProfileManager>();
        // Picks a picture that differs from the current one, so a change is visible, and that
        // level 10 has already unlocked.
        var other = Get<GameConfig>().Avatars!.First(a => a.Name != profile.GetIconName() && a.UnlockAtLevel <= 10).Name;
        profile.SetIconName(other);
        _h.Step(1);
        Assert.Equal(other, hud.Model!.AvatarSprite);
        Assert.True(_h.Host.Runtime.Resources.TryLoadSprite(Velmora.Popups.Avatar.AvatarPopupView.SpriteOf(other), out var picture));
        Assert.Same(picture, hud.HudView!.AvatarImage!.Sprite);

        // One level below the button's own: with an UnlockLevel of 8, index 6 is level 7.
        Get<UserManager>().SetLevelIndex(hud.UnlockLevel - 2);
        _h.Step(1);
        Assert.False(hud.HudView.SceneObject.ActiveInHierarchy);
    }
}
