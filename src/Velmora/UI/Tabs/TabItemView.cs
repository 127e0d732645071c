using Velmora.Content.Localization;
using Velmora.Core.Events;
using Velmora.Core.Views;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.UI.Tabs;

/// <summary>One tab button: reports its tab when pressed and shows itself selected or not.</summary>
public sealed class TabItemView : BehaviourComponent
{
    public event Action<Enum>? TAB_CLICKED;

    private readonly List<SceneObject> _activeObjects = new();
    private readonly List<SceneObject> _disablingObjects = new();
    private Color _selectedTextColor = Color.White;
    private Color _deselectedTextColor = new(0.8f, 0.8f, 0.8f);
    // The plain pair suits the default font; languages drawn with the fallback font take the Noto pair.
    private TextMaterial? _selectedTextMaterial;
    private TextMaterial? _deselectedTextMaterial;
    private TextMaterial? _selectedTextNotoMaterial;
    private TextMaterial? _deselectedTextNotoMaterial;

    public Button? Button { get; set; }
    public Text? Label { get; set; }
    public Color SelectedTextColor { get => _selectedTextColor; set => _selectedTextColor = value; }
    public Color DeselectedTextColor { get => _deselectedTextColor; set => _deselectedTextColor = value; }
    public TextMaterial? SelectedTextMaterial { get => _selectedTextMaterial; set => _selectedTextMaterial = value; }
    public TextMaterial? DeselectedTextMaterial { get => _deselectedTextMaterial; set => _deselectedTextMaterial = value; }
    public TextMaterial? SelectedTextNotoMaterial { get => _selectedTextNotoMaterial; set => _selectedTextNotoMaterial = value; }
    public TextMaterial? DeselectedTextNotoMaterial { get => _deselectedTextNotoMaterial; set => _deselectedTextNotoMaterial = value; }

    /// <summary>Shown only while the tab is selected.</summary>
    public List<SceneObject> ActiveObjects => _activeObjects;

    /// <summary>Shown only while the tab is not selected.</summary>
    public List<SceneObject> DisablingObjects => _disablingObjects;

    /// <summary>The tab this button stands for; set by the window's mediator.</summary>
    public Enum? Tab { get; set; }

    public bool IsSelected { get; private set; }

    public bool Selected
    {
        set
        {
            IsSelected = value;
            foreach (var o in _activeObjects) o.SetActive(value);
            foreach (var o in _disablingObjects) o.SetActive(!value);
            if (Label == null) return;
            Label.Color = value ? _selectedTextColor : _deselectedTextColor;
            var material = UsesDefaultFont()
                ? (value ? _selectedTextMaterial : _deselectedTextMaterial)
                : (value ? _selectedTextNotoMaterial : _deselectedTextNotoMaterial);
            if (material == null) return;
            Label.OutlineColor = material.OutlineColor;
            Label.OutlineWidth = material.OutlineWidth;
        }
    }

    /// <summary>Whether the current language's main font is the text system's default; set by the window, default yes.</summary>
    public Func<bool>? MainFontIsDefault { get; set; }

    private bool UsesDefaultFont() => MainFontIsDefault?.Invoke() ?? true;

    protected override void OnEnabled() => Button?.OnClick.AddListener(OnItemClicked);

    protected override void OnDisabled() => Button?.OnClick.RemoveListener(OnItemClicked);

    public void OnItemClicked()
    {
        if (Tab != null) TAB_CLICKED.SafeInvoke(Tab);
    }
}
