/*
 * Builds the settings popup's objects and records in a SettingsPopupView how they behave. Build
 * makes the frame, then one tab button and one panel per entry of kTabs, and passes each panel to
 * its own method. The helpers Switch, Wide and Label create or take a control and register it in
 * the view's lists: Bindings pairs buttons with inputs, Labels and ButtonLabels pair texts with
 * localization keys. The view later walks those lists to attach listeners and write texts, so a
 * control that is left out of them stays silent or blank.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.Popups.Settings;

/// <summary>The settings popup's template, built from the kit: frame, tab buttons and the four tab panels.</summary>
public static class SettingsPopupTemplate
{
    public const string kPath = "Popups/Settings";

    /// <summary>
    /// The order here is the order of the buttons from left to right. Each tab needs one entry,
    /// since Build looks up all four panels by tab afterwards and a missing one would throw.
    /// </summary>
    private static readonly (SettingsTab Tab, string Key)[] kTabs =
    {
        (SettingsTab.SettingsTab, "settings_tab_settings"), (SettingsTab.CommunityTab, "settings_tab_community"),
        (SettingsTab.NewsTab, "settings_tab_news"), (SettingsTab.SupportTab, "settings_tab_support"),
    };

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<SettingsPopupView>();
        var frame = PopupLayout.Frame(root, assets, new Vector2(960, 1480));
        view.Frame = frame;
        view.CloseButton = frame.Close!.Button;
        // The view keeps both switch pictures so that it can swap them whenever the model is
        // applied.
        view.SwitchOn = assets.Sprite(KitSprites.kToggleOn);
        view.SwitchOff = assets.Sprite(KitSprites.kToggleOff);
        var content = frame.Content!.SceneObject;

        for (int i = 0; i < kTabs.Length; i++)
        {
            var (tab, key) = kTabs[i];
            // The buttons are centred in four equal columns: i = 0 gives 0.125, then 0.375, 0.625
            // and 0.875. A fifth tab would land at 1.125, outside the content, so the step has to
            // change with the number of tabs.
            var button = PopupLayout.Button(content, assets, "Tab" + tab, ButtonColor.Blue, new Vector2(0.125f + 0.25f * i, 0.955f),
                ButtonSize.Small, new Vector2(190, 96));
            view.TabButtons[tab] = button;
            view.ButtonLabels.Add((button, key));
            // The tab goes along as the argument, which lets the four buttons share one input
            // value.
            view.Bindings.Add((button.Button!, SettingsTabInput.TabInput, tab));
            // The panels overlap on the same area, up to 0.9 and below the tab buttons at 0.955;
            // Select keeps one of them active.
            var panel = KitAssets.Rect(content, tab.ToString(), Vector2.Zero, new Vector2(1f, 0.9f)).SceneObject;
            view.Panels[tab] = panel;
        }

        BuildSettings(view, view.Panels[SettingsTab.SettingsTab], assets);
        BuildCommunity(view, view.Panels[SettingsTab.CommunityTab], assets);
        BuildNews(view, view.Panels[SettingsTab.NewsTab], assets);
        BuildSupport(view, view.Panels[SettingsTab.SupportTab], assets);
        // Has to come after the loop: Select walks the panels and tab buttons registered so far,
        // so an earlier call would leave later panels showing.
        view.Select(SettingsTab.SettingsTab);
    }

    /// <summary>
    /// Lays out three switch rows above a grid of two columns, at 0.27 and 0.73, with rows at 0.45,
    /// 0.32, 0.19 and 0.06. Only controls the view changes by state are kept in its properties; the
    /// others need just their binding and label.
    /// </summary>
    private static void BuildSettings(SettingsPopupView view, SceneObject panel, KitAssets assets)
    {
        view.PlayerId = PopupLayout.Body(panel, assets, "PlayerId", new Vector2(0f, 0.92f), new Vector2(1f, 1f), 34);
        view.SoundSwitch = Switch(view, panel, assets, "Sound", "sound", SettingsTabInput.SoundInput, 0.82f);
        view.MusicSwitch = Switch(view, panel, assets, "Music", "music", SettingsTabInput.MusicInput, 0.7f);
        view.HapticSwitch = Switch(view, panel, assets, "Haptic", "vibration", SettingsTabInput.HapticInput, 0.58f);
        view.AvatarButton = Wide(view, panel, assets, "AvatarButton", "settings_tab_avatar", SettingsTabInput.AvatarPopUpInput, new Vector2(0.27f, 0.45f), ButtonColor.Green);
        Wide(view, panel, assets, "LanguageButton", "settings_tab_language", SettingsTabInput.LanguageInput, new Vector2(0.73f, 0.45f), ButtonColor.Green);
        Wide(view, panel, assets, "HelpButton", "settings_tab_help_and_support", SettingsTabInput.HelpAndSupportInput, new Vector2(0.27f, 0.32f), ButtonColor.Blue);
        Wide(view, panel, assets, "PrivacyButton", "settings_tab_privacy_policy", SettingsTabInput.PrivacyPolicyInput, new Vector2(0.73f, 0.32f), ButtonColor.Blue);
        Wide(view, panel, assets, "TermsButton", "settings_tab_terms_and_conditions", SettingsTabInput.TermsAndConditionsInput, new Vector2(0.27f, 0.19f), ButtonColor.Blue);
        Wide(view, panel, assets, "ReportButton", "error_report_error", SettingsTabInput.Report, new Vector2(0.73f, 0.19f), ButtonColor.Blue);
        // Sign in and sign out share one place in the grid. The view's Apply shows exactly one of
        // them, according to the login state, so they must keep the same anchor to look like one
        // button that changes.
        view.SignInButton = Wide(view, panel, assets, "SignInButton", "settings_tab_sign_facebook", SettingsTabInput.FacebookLogin, new Vector2(0.27f, 0.06f), ButtonColor.Green);
        view.SignOutButton = Wide(view, panel, assets, "SignOutButton", "settings_tab_sign_out_facebook", SettingsTabInput.FacebookLogout, new Vector2(0.27f, 0.06f), ButtonColor.Blue);
        Wide(view, panel, assets, "ExitButton", "settings_tab_exit_game", SettingsTabInput.ExitInput, new Vector2(0.73f, 0.06f), ButtonColor.Orange);
    }

    private static void BuildCommunity(SettingsPopupView view, SceneObject panel, KitAssets assets)
    {
        Label(view, PopupLayout.Title(panel, assets, "Title", new Vector2(0f, 0.85f), new Vector2(1f, 0.97f), 56), "settings_tab_community");
        Wide(view, panel, assets, "FacebookButton", "community_tab_facebook", SettingsTabInput.FacebookInput, new Vector2(0.5f, 0.68f), ButtonColor.Blue);
        Wide(view, panel, assets, "InstagramButton", "community_tab_instagram", SettingsTabInput.InstagramInput, new Vector2(0.5f, 0.52f), ButtonColor.Orange);
        Wide(view, panel, assets, "YoutubeButton", "community_tab_youtube", SettingsTabInput.YoutubeInput, new Vector2(0.5f, 0.36f), ButtonColor.Green);
    }

    /// <summary>
    /// Makes two news cards whose number also ends their localization keys, such as
    /// news_tab_title_1 and news_tab_description_1, so the loop starts at 1.
    /// </summary>
    private static void BuildNews(SettingsPopupView view, SceneObject panel, KitAssets assets)
    {
        for (int i = 1; i <= 2; i++)
        {
            // The top edge of the card's half of the panel: card 1 spans 0.53 to 0.98 and card 2
            // spans 0.03 to 0.48, which leaves 0.05 between them.
            float top = i == 1 ? 1f : 0.5f;
            var card = KitAssets.Rect(panel, "News" + i, new Vector2(0f, top - 0.47f), new Vector2(1f, top - 0.02f));
            assets.Image(card.SceneObject, KitSprites.kCard);
            Label(view, PopupLayout.Title(card.SceneObject, assets, "Title", new Vector2(0.05f, 0.72f), new Vector2(0.95f, 0.95f), 48), "news_tab_title_" + i);
            Label(view, PopupLayout.Body(card.SceneObject, assets, "Description", new Vector2(0.06f, 0.32f), new Vector2(0.94f, 0.72f), 32), "news_tab_description_" + i);
            // The card number also picks the input, so each button leads to its own configured
            // page.
            Wide(view, card.SceneObject, assets, "VisitButton", "news_tab_visit", i == 1 ? SettingsTabInput.Visit1Input : SettingsTabInput.Visit2Input,
                new Vector2(0.5f, 0.17f), ButtonColor.Green);
        }
    }

    private static void BuildSupport(SettingsPopupView view, SceneObject panel, KitAssets assets)
    {
        Label(view, PopupLayout.Title(panel, assets, "Title", new Vector2(0f, 0.85f), new Vector2(1f, 0.97f), 56), "settings_tab_support");
        Label(view, PopupLayout.Body(panel, assets, "Live", new Vector2(0.05f, 0.55f), new Vector2(0.95f, 0.8f), 36), "settings_tab_support_live_support");
        Wide(view, panel, assets, "SupportButton", "settings_tab_support_support", SettingsTabInput.SupportInput, new Vector2(0.5f, 0.4f), ButtonColor.Green);
    }

    /// <summary>
    /// Builds one row with a label and a clickable switch, and returns the switch picture so that
    /// the view can show on or off. The row reaches 0.05 to each side of y: 0.82 gives 0.77 to 0.87
    /// and the next row at 0.7 ends at 0.75, so rows closer than 0.1 would overlap.
    /// </summary>
    private static Image Switch(SettingsPopupView view, SceneObject panel, KitAssets assets, string name, string key, SettingsTabInput input, float y)
    {
        var row = KitAssets.Rect(panel, name + "Row", new Vector2(0.02f, y - 0.05f), new Vector2(0.98f, y + 0.05f));
        assets.Image(row.SceneObject, KitSprites.kListRow);
        var label = PopupLayout.Title(row.SceneObject, assets, "Label", new Vector2(0.05f, 0f), new Vector2(0.6f, 1f), 48);
        label.Alignment = TextAnchor.MiddleLeft;
        Label(view, label, key);
        var switchRect = KitAssets.Fixed(row.SceneObject, name + "Button", new Vector2(0.84f, 0.5f), new Vector2(190, 96));
        // The on picture is only a start value until the first Apply. Raycast is switched on
        // because this image is the area the button is clicked on.
        var image = assets.Image(switchRect.SceneObject, KitSprites.kToggleOn, raycast: true);
        image.PreserveAspect = true;
        KitSwitch.AddKnob(switchRect.SceneObject, assets);
        var button = switchRect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        view.Bindings.Add((button, input, null));
        return image;
    }

    /// <summary>
    /// Makes a button of the common size and registers its text key and its input together, so
    /// callers add neither. The result matters only to callers that show or hide the button later.
    /// </summary>
    private static KitButton Wide(SettingsPopupView view, SceneObject panel, KitAssets assets, string name, string key, SettingsTabInput input,
        Vector2 anchor, ButtonColor color)
    {
        var button = PopupLayout.Button(panel, assets, name, color, anchor, ButtonSize.Small, new Vector2(390, 112));
        view.ButtonLabels.Add((button, key));
        view.Bindings.Add((button.Button!, input, null));
        return button;
    }

    /// <summary>
    /// Registers a text for translation; the words themselves are written when the view applies a
    /// model.
    /// </summary>
    private static void Label(SettingsPopupView view, Velmora.Engine.UI.Text text, string key) => view.Labels.Add((text, key));
}
