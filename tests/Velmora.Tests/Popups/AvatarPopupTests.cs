/*
 * Opens the avatar popup in a fresh PopupsApp for each test that needs the game, then picks
 * pictures and saves names through its mediator. Open fixes the player's level first and goes in
 * by way of the settings popup, so the pictures on offer follow from that level. What a save
 * stored is read back from PlayerProfileManager. The last test needs no app: it calls the name
 * check directly with a pattern of its own.
 */
using Velmora.Data.Economy;
using Velmora.Popups.Avatar;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups;

/// <summary>The avatar popup opened from the settings popup: the pictures on offer, the name rules and what a save stores.</summary>
public sealed class AvatarPopupTests
{
    private static AvatarPopupMediator Open(PopupsApp app, int level)
    {
        // The index counts from zero, so level 12 is set as index 11.
        app.Get<UserManager>().SetLevelIndex(level - 1);
        app.Open(WindowPopUp.SettingsPopUp);
        app.Tap("Settings", "Window/Content/SettingsTab/AvatarButton");
        Assert.True(app.Windows.IsOpen(WindowPopUp.AvatarPopUp));
        return app.Mediator<AvatarPopupMediator>(WindowPopUp.AvatarPopUp);
    }

    [Fact]
    public void Pictures_show_up_to_the_first_locked_one_and_a_save_stores_the_name_and_an_unlocked_pick()
    {
        using var app = new PopupsApp();
        // Level 12 has passed the thresholds 0, 4 and 10 but not 16, which gives three unlocked
        // pictures and a locked fourth, avatar_pan.
        var avatar = Open(app, 12);
        // The table unlocks at 0, 4, 10, 16, ...: the one at 16 is the first locked and the last shown.
        Assert.Equal(new[] { "avatar0default", "avatar_chef_hat", "avatar_whisk", "avatar_pan" }, avatar.Models.Select(m => m.SpriteName));
        Assert.False(avatar.Models[^1].IsUnlocked);
        var profile = app.Get<PlayerProfileManager>();

        app.Tap("Avatar", "Window/Content/Avatars/avatar_whisk");
        Assert.True(avatar.Models.Single(m => m.SpriteName == "avatar_whisk").IsSelected);
        Assert.True(avatar.Save("Chef Lena"));
        Assert.Equal("Chef Lena", profile.GetPlayerName());
        Assert.Equal("avatar_whisk", profile.GetIconName());
        // A successful save also closes the popup; time moves on so that the closing is over when
        // it is checked.
        app.H.Advance(0.6);
        Assert.False(app.Windows.IsOpen(WindowPopUp.AvatarPopUp));
    }

    [Fact]
    public void A_pick_left_unsaved_is_not_stored_by_a_later_opening()
    {
        using var app = new PopupsApp();
        var avatar = Open(app, 12);
        avatar.Pick("avatar_chef_hat", false);
        app.Windows.Close(WindowPopUp.AvatarPopUp);
        app.H.Advance(0.6);
        app.Tap("Settings", "Window/Content/SettingsTab/AvatarButton");
        var before = app.Get<PlayerProfileManager>().GetIconName();
        // The same mediator serves the second opening, so a pick it still held from the first
        // would be stored by this save.
        Assert.True(avatar.Save("Chef Lena"));
        Assert.Equal(before, app.Get<PlayerProfileManager>().GetIconName());
    }

    [Theory]
    [InlineData("Jo", AvatarPopupMediator.kNameWrong)]
    [InlineData("Chef<b>", AvatarPopupMediator.kNameInvalid)]
    [InlineData("50% off", AvatarPopupMediator.kNameInvalid)]
    [InlineData("Chef Lena", null)]
    public void A_short_name_or_one_with_an_invalid_character_is_refused(string name, string? refusal)
    {
        using var app = new PopupsApp();
        var avatar = Open(app, 12);
        var before = app.Get<PlayerProfileManager>().GetPlayerName();
        // A null refusal stands for acceptance: "Chef Lena" saves, leaves Refusal null and becomes
        // the stored name, while "Jo" returns false, sets kNameWrong and leaves the earlier name
        // stored.
        Assert.Equal(refusal == null, avatar.Save(name));
        Assert.Equal(refusal, avatar.Refusal);
        Assert.Equal(refusal == null ? name : before, app.Get<PlayerProfileManager>().GetPlayerName());
    }

    [Fact]
    public void A_pattern_that_does_not_parse_refuses_every_name_and_says_why()
    {
        using var log = new Velmora.Tests.Harness.LogCapture();
        // The bracket is never closed, so the pattern cannot be parsed; the check has to answer
        // false and log the reason instead of throwing.
        Assert.False(AvatarPopupMediator.IsNameAllowed("Chef Lena", "[abc"));
        Assert.Contains(log.Lines, l => l.Contains("Avatar name pattern is not valid"));
    }
}
