/*
 * Builds the settings window's scene tree and hands its parts to SettingsWindowView. The helpers
 * Switch and Wide each create one control and register it twice: its input in Bindings, from which
 * the view hooks clicks, and its text key in Labels or ButtonLabels, from which the view's Refresh
 * writes the text. No text is looked up here. Positions are mostly fractions of the frame's
 * content area, falling from the coins bar at 0.955 to the back button at 0.04.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.Popups.Settings;

/// <summary>The settings window's template: a tall kit frame with the coins bar, the switch rows, the page buttons and the account area.</summary>
public static class SettingsWindowTemplate
{
    public const string kPath = "Windows/Settings";

    /// <summary>
    /// The view reads Bindings when it is enabled, so a button added to the list later gets no
    /// listener until the view is enabled again.
    /// </summary>
    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<SettingsWindowView>();
        var frame = PopupLayout.Frame(root, assets, new Vector2(980, 1700));
        view.Frame = frame;
        // The frame has to come with a close button and a content area, as both are used without a
        // null check.
        view.CloseButton = frame.Close!.Button;
        // The view keeps both sprites because each Refresh passes them on to draw the switches.
        view.SwitchOn = assets.Sprite(KitSprites.kToggleOn);
        view.SwitchOff = assets.Sprite(KitSprites.kToggleOff);
        var content = frame.Content!.SceneObject;

        var pill = KitAssets.Fixed(content, "Currency", new Vector2(0.5f, 0.955f), KitCurrencyPill.kSize);
        view.Currency = KitCurrencyPill.Build(pill.SceneObject, assets);
        view.Currency.Kind = CurrencyKind.Coins;
        // Equal minimum and maximum anchors pin the pill to one point instead of stretching it.
        pill.AnchorMin = pill.AnchorMax = new Vector2(0.5f, 0.955f);
        // The plus button is optional; a pill without one shows the coins but cannot raise
        // CoinsClicked.
        if (view.Currency.Plus is { } plus) view.Bindings.Add((plus, SettingsWindowInputs.CoinsClicked));

        // Row centres are 0.09 apart and each row is 0.08 high, which leaves a gap of 0.01: sound
        // covers 0.83 to 0.91 and music 0.74 to 0.82. The discard row below keeps the same gap,
        // ending at 0.55 where the notification row starts at 0.56.
        view.SoundSwitch = Switch(view, content, assets, "Sound", "sound", SettingsWindowInputs.SoundClicked, 0.87f, out _);
        view.MusicSwitch = Switch(view, content, assets, "Music", "music", SettingsWindowInputs.MusicClicked, 0.78f, out _);
        view.HapticSwitch = Switch(view, content, assets, "Haptic", "vibration", SettingsWindowInputs.HapticClicked, 0.69f, out _);
        // Only this row is kept, because it also gets an on/off word between its label, which ends
        // at 0.55, and its switch, centred at 0.84.
        view.NotificationSwitch = Switch(view, content, assets, "Notifications", "notifications", SettingsWindowInputs.NotificationToggleClicked, 0.6f, out var row);
        view.NotificationButtonText = PopupLayout.Body(row, assets, "State", new Vector2(0.56f, 0f), new Vector2(0.68f, 1f), 34);
        view.Discard = DiscardView.Build(content, assets, 0.47f, 0.55f);
        // Listed here so the title is written along with the window's other labels.
        view.Labels.Add((view.Discard.TitleTxt!, "discard_title"));

        // The page buttons form two columns, centred at 0.27 and 0.73, in rows at 0.415 and 0.335.
        Wide(view, content, assets, "LanguageButton", "settings_tab_language", SettingsWindowInputs.LanguageClicked, new Vector2(0.27f, 0.415f), ButtonColor.Green);
        Wide(view, content, assets, "SupportButton", "support", SettingsWindowInputs.SupportClicked, new Vector2(0.73f, 0.415f), ButtonColor.Blue);
        Wide(view, content, assets, "PrivacyButton", "terms_and_privacy", SettingsWindowInputs.PrivacyPolicyClicked, new Vector2(0.27f, 0.335f), ButtonColor.Blue);
        // The view keeps this button because Refresh hides it once the reward is collected.
        view.FbButton = Wide(view, content, assets, "FbButton", "like_us", SettingsWindowInputs.FbLikeClicked, new Vector2(0.73f, 0.335f), ButtonColor.Orange);

        // Both account containers cover the same band, and Refresh shows exactly one of them.
        // Their buttons sit at half the band's height, 0.2 + 0.5 × 0.1 = 0.25 of the content,
        // which lines them up with the achievements button placed directly on the content at 0.25.
        var loggedOut = KitAssets.Rect(content, "LoggedOut", new Vector2(0f, 0.2f), new Vector2(1f, 0.3f)).SceneObject;
        view.LoggedOutContainer = loggedOut;
        Wide(view, loggedOut, assets, "SaveProgressButton", "save_progress", SettingsWindowInputs.SaveProgressClicked, new Vector2(0.27f, 0.5f), ButtonColor.Green);
        var loggedIn = KitAssets.Rect(content, "LoggedIn", new Vector2(0f, 0.2f), new Vector2(1f, 0.3f)).SceneObject;
        view.LoggedInContainer = loggedIn;
        Wide(view, loggedIn, assets, "LogoutButton", "logout", SettingsWindowInputs.LogoutClicked, new Vector2(0.27f, 0.5f), ButtonColor.Blue);
        // Beside the account button whichever account state shows: the games service's achievements.
        Wide(view, content, assets, "AchievementsButton", "settings_achievements", SettingsWindowInputs.AchievementsClicked, new Vector2(0.73f, 0.25f), ButtonColor.Orange);
        // Placed on the content rather than in the signed-in container, so Refresh has to switch
        // its visibility separately.
        view.UserIdText = PopupLayout.Body(content, assets, "UserId", new Vector2(0.05f, 0.155f), new Vector2(0.95f, 0.2f), 30);
        // The version line under the account: this build keeps it hidden (its view hides it as it starts).
        var version = PopupLayout.Body(content, assets, "Version", new Vector2(0.05f, 0.0f), new Vector2(0.95f, 0.02f), 24);
        version.SceneObject.AddComponent<Velmora.UI.Behaviours.ApplicationVersionView>().Txt = version;

        // Outside both account containers, so signing in or out does not affect whether it shows.
        Wide(view, content, assets, "DeleteStoredDataButton", "data_privacy_delete_data", SettingsWindowInputs.DeleteStoredDataClicked, new Vector2(0.5f, 0.11f), ButtonColor.Orange);
        // Made without Wide because it needs a label but no entry in Bindings: the view connects
        // it straight to its close handler, so a click does not go through the mediator's OnInput.
        var back = PopupLayout.Button(content, assets, "BackButton", ButtonColor.Blue, new Vector2(0.5f, 0.04f), ButtonSize.Small, new Vector2(360, 104));
        view.ButtonLabels.Add((back, "back"));
        view.BackButton = back.Button;
    }

    /// <summary>
    /// Builds one row centred on y and reaching 0.04 above and below it. It returns the switch's
    /// image, which the view redraws on each Refresh, and gives out the row so the caller can add
    /// more to it.
    /// </summary>
    private static Image Switch(SettingsWindowView view, SceneObject content, KitAssets assets, string name, string key, SettingsWindowInputs input,
        float y, out SceneObject row)
    {
        row = KitAssets.Rect(content, name + "Row", new Vector2(0.02f, y - 0.04f), new Vector2(0.98f, y + 0.04f)).SceneObject;
        assets.Image(row, KitSprites.kListRow);
        var label = PopupLayout.Title(row, assets, "Label", new Vector2(0.05f, 0f), new Vector2(0.55f, 1f), 46);
        label.Alignment = TextAnchor.MiddleLeft;
        view.Labels.Add((label, key));
        var switchRect = KitAssets.Fixed(row, name + "Button", new Vector2(0.84f, 0.5f), new Vector2(190, 96));
        // The image must accept raycasts, as it is the surface the button is clicked on. Its "on"
        // sprite is only a starting look until the first Refresh.
        var image = assets.Image(switchRect.SceneObject, KitSprites.kToggleOn, raycast: true);
        image.PreserveAspect = true;
        KitSwitch.AddKnob(switchRect.SceneObject, assets);
        var button = switchRect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        view.Bindings.Add((button, input));
        return image;
    }

    /// <summary>
    /// The anchor is a fraction of the given parent, so the same numbers land elsewhere inside an
    /// account container than on the content.
    /// </summary>
    private static KitButton Wide(SettingsWindowView view, SceneObject parent, KitAssets assets, string name, string key, SettingsWindowInputs input,
        Vector2 anchor, ButtonColor color)
    {
        var button = PopupLayout.Button(parent, assets, name, color, anchor, ButtonSize.Small, new Vector2(400, 104));
        view.ButtonLabels.Add((button, key));
        view.Bindings.Add((button.Button!, input));
        return button;
    }
}
