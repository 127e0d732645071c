/*
 * Locks touches, disables the event system and puts up a transparent mask, then polls the current
 * hub on each FIXED_TICK until the tools are ready. InternalDispose unlocks touches and hides the
 * mask, whether the wait finished or was cut short.
 */
using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.UI.Input;

namespace Velmora.Tutorial.Actions;

/// <summary>Holds input until the level's tools are built and its first kitchen has a tool.</summary>
public sealed class WaitToolsInitializedAction : TutorialAction
{
    [Inject] private InputManager _inputManager = null!;
    [Inject] private Timer _timer = null!;

    protected override bool InternalDo()
    {
        _inputManager.LockTouches(this);
        _tutorialManager.FireDisableEventSystem();
        _tutorialManager.TryToHideCircle();
        _tutorialManager.TryToHideHand();
        _tutorialManager.ShowMask(Vector2.Zero, MaskSize.R2, true);
        _tutorialManager.SetMaskAlpha(0f);
        _timer.FIXED_TICK += OnFixedTick;
        return false;
    }

    private void OnFixedTick()
    {
        // No hub yet, or one whose tool modules are not initialized, just means another try on the
        // next tick.
        if (_tutorialManager.CurrentHub() is not { IsToolModulesInitialized: true } hub) return;
        var kitchen = hub.FindKitchen(KitchenType.Kitchen1);
        // A null array counts as 0: null drink makers, 2 cookers and 0 spots make 2 and end the
        // wait, while a sum of 0 keeps it going.
        if (kitchen == null || (kitchen.DrinkMakers?.Length ?? 0) + (kitchen.Cookers?.Length ?? 0) + (kitchen.Spots?.Length ?? 0) == 0) return;
        _timer.FIXED_TICK -= OnFixedTick;
        Complete(true);
    }

    protected override void InternalDispose()
    {
        _timer.FIXED_TICK -= OnFixedTick;
        _inputManager.UnlockTouches(this);
        _tutorialManager.TryToHideMask();
    }
}
