using System.Numerics;
using Velmora.Content.Localization;
using Velmora.Core.Views;
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Debug.Console;

/// <summary>
/// The testers' language list, opened from the console: one button per language of the
/// configuration, which switches to it (the game reloads its texts) and closes the list. Below it
/// the <see cref="LocalizationHelperView"/> row retranslates the shown texts in place instead.
/// </summary>
public sealed class LocalizationPanel : Component
{
    private readonly List<Button> _spawnedButtons = new();
    private Func<LocalizationManager?> _localization = () => null;

    /// <summary>The object shown and hidden.</summary>
    public SceneObject? PanelRoot { get; set; }

    /// <summary>Where the language buttons go.</summary>
    public SceneObject? ButtonContainer { get; set; }

    /// <summary>The language buttons now listed, in language order.</summary>
    public IReadOnlyList<Button> SpawnedButtons => _spawnedButtons;

    public LocalizationHelperView? Helper { get; private set; }

    /// <summary>The panel on a canvas of its own above the game, hidden until shown.</summary>
    public static LocalizationPanel Build(SceneObject parent, int order, Func<LocalizationManager?>? localization)
    {
        string? Lookup(string key) => localization?.Invoke() is { } texts && texts.TryGet(key, out var text) ? text : null;
        var canvas = UiBuild.Canvas(parent, "LocalizationPanel", SortingLayers.kAboveUIEffect, order + 2);
        var root = canvas.SceneObject;
        root.AddComponent<Velmora.UI.Behaviours.DebugUIElement>();
        var back = UiBuild.Panel(root, "Panel", new Vector2(0.08f, 0.12f), new Vector2(0.92f, 0.88f), DebugConsole.kPanelColor);
        back.RaycastTarget = true;
        UiBuild.Label(back.SceneObject, "Title", new Vector2(0.05f, 0.9f), new Vector2(0.95f, 0.98f), 32, Color.White).Value = ConsoleTexts.Format(ConsoleTexts.kSelectLanguage, "Select Language", Lookup);
        var container = UiBuild.Panel(back.SceneObject, "Buttons", new Vector2(0.05f, 0.36f), new Vector2(0.95f, 0.88f), new Color(0, 0, 0, 0)).SceneObject;
        var panel = root.AddComponent<LocalizationPanel>();
        panel._localization = localization ?? (() => null);
        panel.PanelRoot = root;
        panel.ButtonContainer = container;
        UiBuild.Label(back.SceneObject, "InPlace", new Vector2(0.05f, 0.26f), new Vector2(0.95f, 0.33f), 22, Color.White).Value = ConsoleTexts.Format(ConsoleTexts.kRetranslate, "Retranslate in place", Lookup);
        var helperRow = UiBuild.Panel(back.SceneObject, "InPlaceButtons", new Vector2(0.05f, 0.13f), new Vector2(0.95f, 0.25f), new Color(0, 0, 0, 0)).SceneObject;
        UiBuild.Button(back.SceneObject, "Close", new Vector2(0.3f, 0.02f), new Vector2(0.7f, 0.1f), new Color(0.12f, 0.3f, 0.45f, 1f), ConsoleTexts.Shown("Close", Lookup), panel.HidePanel);
        panel.Helper = LocalizationHelperView.Build(helperRow, panel._localization);
        root.SetActive(false);
        return panel;
    }

    public void ShowPanel()
    {
        PanelRoot?.SetActive(true);
        PopulateLanguages();
    }

    /// <summary>One button per language, built anew each time: the configuration may have changed since.</summary>
    public void PopulateLanguages()
    {
        foreach (var button in _spawnedButtons)
            if (!button.SceneObject.IsDestroyed) button.SceneObject.Destroy();
        _spawnedButtons.Clear();
        if (_localization() is not { } localization || ButtonContainer == null) return;
        int count = localization.CountLanguages;
        float height = 1f / Math.Max(count, 1);
        for (int i = 0; i < count; i++)
        {
            int index = i;
            string name = localization.GetInfo(i)?.Language ?? i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var button = UiBuild.Button(ButtonContainer, "Language" + i, new Vector2(0.1f, 1f - (i + 1) * height + 0.01f), new Vector2(0.9f, 1f - i * height - 0.01f),
                new Color(0.12f, 0.3f, 0.45f, 1f), name, () =>
                {
                    _ = localization.SetLocalization(index, true);
                    HidePanel();
                });
            _spawnedButtons.Add(button);
        }
        Helper?.SetLanguages(count, i => localization.GetInfo(i)?.Language ?? "");
    }

    public void HidePanel() => PanelRoot?.SetActive(false);
}
