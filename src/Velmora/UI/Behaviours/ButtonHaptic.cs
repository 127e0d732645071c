using Velmora.Core.Settings;
using Velmora.Core.Views;
using Velmora.Engine.UI;

namespace Velmora.UI.Behaviours;

/// <summary>Makes every click of its object's button ask for the button vibration.</summary>
public sealed class ButtonHaptic : BehaviourComponent
{
    private Button? _hapticButton;

    /// <summary>The game's haptics, handed in by the view or mediator that owns the button.</summary>
    public HapticManager? Haptics { get; set; }

    protected override void OnStart()
    {
        _hapticButton = GetComponent<Button>();
        _hapticButton?.OnClick.AddListener(Vibrate);
    }

    protected override void OnDestroyed()
    {
        _hapticButton?.OnClick.RemoveListener(Vibrate);
        base.OnDestroyed();
    }

    private void Vibrate() => Haptics?.PerformButtonUiVibration();
}
