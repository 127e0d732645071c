using Velmora.Core.Events;
using Velmora.Core.Views;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Huds;

namespace Velmora.UI.Windows;

/// <summary>The full-screen black layer behind the top window; it catches taps that miss the window.</summary>
public sealed class BackgroundView : BehaviourComponent, IHud
{
    public event Action? CLICKED;

    /// <summary>The full-screen button that takes the taps; set by the template.</summary>
    public Button? CloseButton { get; set; }

    /// <summary>The full-screen image whose colour is the dim; set by the template.</summary>
    public Image? Image { get; set; }

    public bool IsActive { get => SceneObject.ActiveSelf; set => SceneObject.SetActive(value); }

    public SceneObject GameObject => SceneObject;

    public float Alpha => Image?.Color.A ?? 0f;

    public void SetBackground(float alpha)
    {
        if (Image != null) Image.Color = new Color(0f, 0f, 0f, alpha);
    }

    public void InvokeAction() => CLICKED.SafeInvoke();

    protected override void OnEnabled() => CloseButton?.OnClick.AddListener(InvokeAction);

    protected override void OnDisabled() => CloseButton?.OnClick.RemoveListener(InvokeAction);
}
