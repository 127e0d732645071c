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

    public Button? Button { get; set; }
    public Text? Label { get; set; }
    public Color SelectedTextColor { get; set; } = Color.White;
    public Color DeselectedTextColor { get; set; } = new(0.8f, 0.8f, 0.8f);
    public List<SceneObject> ActiveObjects { get; } = new();
    public List<SceneObject> DisablingObjects { get; } = new();

    /// <summary>The tab this button stands for; set by the window's mediator.</summary>
    public Enum? Tab { get; set; }

    public bool IsSelected { get; private set; }

    public bool Selected
    {
        set
        {
            IsSelected = value;
            foreach (var o in ActiveObjects) o.SetActive(value);
            foreach (var o in DisablingObjects) o.SetActive(!value);
            if (Label != null) Label.Color = value ? SelectedTextColor : DeselectedTextColor;
        }
    }

    protected override void OnEnabled() => Button?.OnClick.AddListener(OnItemClicked);

    protected override void OnDisabled() => Button?.OnClick.RemoveListener(OnItemClicked);

    public void OnItemClicked()
    {
        if (Tab != null) TAB_CLICKED.SafeInvoke(Tab);
    }
}
