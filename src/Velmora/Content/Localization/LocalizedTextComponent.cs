using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Content.Localization;

/// <summary>
/// What the game's text components share: they drive the text of their object with the
/// language's main font, the matching material and right-to-left layout.
/// </summary>
public abstract class LocalizedTextComponent : Component, ILocalizableText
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

    protected override void OnEnable() => ApplyLocalizedFont();

    public void ApplyLocalizedFont() => _driver.ApplyFont(Label, Localization);

    public void SetFontMaterial(TextMaterial? sourceMaterial) { }
}
