using Velmora.Engine.Scenes;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.System;

/// <summary>The waiting cover shown while an advertisement loads: a turning timer and a waiting line, no buttons.</summary>
public sealed class AdsLoadingPopupView : BaseWindowView<AdsLoadingInput>, IUpdatable
{
    private const float kTurnDegreesPerSecond = 180f;

    public SceneObject? Spinner { get; set; }
    public Text? Waiting { get; set; }

    // Enabling hooks no close button: nothing on this cover may dismiss it.
    protected override void OnEnabled() { }

    protected override void OnDisabled() { }

    public void Update()
    {
        if (Spinner != null) Spinner.Transform.LocalRotation -= kTurnDegreesPerSecond * (SceneObject.Runtime?.Time.UnscaledDeltaTime ?? 0f);
    }

    public void SetText(string waiting)
    {
        if (Waiting != null) Waiting.Value = waiting;
    }
}
