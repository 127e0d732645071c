using Velmora.Engine.UI;

namespace Velmora.Content.Localization;

/// <summary>What both text components do to the engine text they drive: the language's font and material, and the right-to-left rule.</summary>
internal sealed class LocalizedTextDriver
{
    public string Value { get; private set; } = "";

    public bool IsRightToLeftLayout { get; private set; }

    public TextMaterial? Material { get; set; }

    public void SetText(Text label, LocalizationManager? manager, string? value)
    {
        var (layout, text) = RightToLeftText.Apply(value ?? "", manager?.IsRightToLeft ?? false, label.ResolveFont().Name);
        IsRightToLeftLayout = layout;
        Value = text;
        // The engine lays out left to right only, so a right-to-left line is drawn in reversed order.
        label.Value = layout ? RightToLeftText.Reverse(text) : text;
    }

    public void ApplyFont(Text label, LocalizationManager? manager)
    {
        if (manager == null || !manager.IsInitialized) return;
        if (!ReferenceEquals(label.Font, manager.MainFont)) label.Font = manager.MainFont;
        var material = manager.GetMaterialForCurrentFont(Material);
        if (material == null || material == Material) return;
        Material = material;
        label.OutlineColor = material.OutlineColor;
        label.OutlineWidth = material.OutlineWidth;
    }
}
