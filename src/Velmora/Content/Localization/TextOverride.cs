using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Content.Localization;

/// <summary>
/// The game's text component: drives the text of its object with the language's main font, the
/// matching material, and right-to-left layout. The engine lays out left to right only, so a
/// right-to-left line is drawn in reversed order.
/// </summary>
public sealed class TextOverride : Component
{
    private string _value = "";

    /// <summary>The localization service, handed in by the owner of the text; none leaves the text as set.</summary>
    public LocalizationManager? Localization { get; set; }

    public TextMaterial? Material { get; set; }

    public Text Label => GetComponent<Text>() ?? SceneObject.AddComponent<Text>();

    public bool IsRightToLeftLayout { get; private set; }

    /// <summary>The text as set (after the right-to-left rule); what is drawn is <see cref="Label"/>'s value.</summary>
    public string Text
    {
        get => _value;
        set
        {
            var manager = Localization;
            var label = Label;
            var (layout, text) = RightToLeftText.Apply(value ?? "", manager?.IsRightToLeft ?? false, label.ResolveFont().Name);
            IsRightToLeftLayout = layout;
            _value = text;
            label.Value = layout ? RightToLeftText.Reverse(text) : text;
        }
    }

    protected override void OnEnable() => ApplyLocalizedFont();

    /// <summary>Takes the main font and the material of the same style in its family.</summary>
    public void ApplyLocalizedFont()
    {
        var manager = Localization;
        if (manager == null || !manager.IsInitialized) return;
        var label = Label;
        if (!ReferenceEquals(label.Font, manager.MainFont)) label.Font = manager.MainFont;
        var material = manager.GetMaterialForCurrentFont(Material);
        if (material != null && material != Material)
        {
            Material = material;
            label.OutlineColor = material.OutlineColor;
            label.OutlineWidth = material.OutlineWidth;
        }
    }

    public void SetFontMaterial(TextMaterial? sourceMaterial) { }
}
