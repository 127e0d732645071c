using Velmora.Core.Views;
using Velmora.Data;
using Velmora.Engine.UI;

namespace Velmora.UI.Hints;

/// <summary>One entity row of a hint with items: its type, icon path and count text.</summary>
public sealed class HintItemView : BehaviourComponent
{
    public Text? CountText { get; set; }

    /// <summary>The item's picture, when the row draws one.</summary>
    public Image? IconImage { get; set; }

    public EntityType Type { get; private set; }

    public string Icon { get; private set; } = "";

    public string Count => CountText?.Value ?? _count;

    private string _count = "";

    public void Set(EntityType type, string count, string icon)
    {
        Type = type;
        Icon = icon;
        _count = count;
        if (CountText != null) CountText.Value = count;
        if (IconImage != null && SceneObject.Runtime is { } runtime && runtime.Resources.TryLoadSprite(Velmora.UI.Rewards.EntityIcons.Resolve(icon), out var sprite))
            IconImage.Sprite = sprite;
    }
}
