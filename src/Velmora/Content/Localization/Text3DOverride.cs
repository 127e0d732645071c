using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Content.Localization;

/// <summary>
/// The game's text component for text placed in the scene (a text on a world-space canvas, drawn by the
/// cameras with the kitchen): the same font, material and right-to-left rules as <see cref="TextOverride"/>.
/// </summary>
public sealed class Text3DOverride : Component, ILocalizableText
{
    private readonly LocalizedTextDriver _driver = new();

    public LocalizationManager? Localization { get; set; }

    public TextMaterial? Material { get => _driver.Material; set => _driver.Material = value; }

    public Text Label => GetComponent<Text>() ?? SceneObject.AddComponent<Text>();

    public bool IsRightToLeftLayout => _driver.IsRightToLeftLayout;

    /// <summary>The text as set (after the right-to-left rule); what is drawn is <see cref="Label"/>'s value.</summary>
    public string Text
    {
        get => _driver.Value;
        set => _driver.SetText(Label, Localization, value);
    }

    public static bool IsMatch(string text) => RightToLeftText.IsMatch(text);

    public static string Reverse(string text) => RightToLeftText.Reverse(text);

    protected override void OnEnable() => ApplyLocalizedFont();

    void ILocalizableText.ApplyLocalizedFont() => ApplyLocalizedFont();

    private void ApplyLocalizedFont() => _driver.ApplyFont(Label, Localization);

    public void SetFontMaterial(TextMaterial? sourceMaterial) { }
}
