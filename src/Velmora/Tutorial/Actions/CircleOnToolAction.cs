/*
 * Points the player at one linked element and then waits for a click. InternalDo shows the mask,
 * circle and optional hand at once and starts a delay that OnTick drives on the timer's post tick;
 * when it runs out, the inherited wait begins. InternalDispose stops the ticking and takes the
 * pointers down.
 */
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Engine.Scenes;
using Velmora.UI.Links;

namespace Velmora.Tutorial.Actions;

/// <summary>Frames a linked UI element and, a second later, waits for a touch to end.</summary>
public sealed class CircleOnToolAction : WaitOnClickAction
{
    public const float kDuration = 1.0f;

    [Inject] private UILinkManager _uiLinkManager = null!;

    private TimerDelayer? _timerDelayer;

    protected override bool InternalDo()
    {
        var key = TutorialCells.Enum<UILinkKey>(Args, 0);
        var size = TutorialCells.EnumOr(Args, 1, MaskSize.Big);
        var target = _uiLinkManager.Get<Component>(key) ?? throw new FormatException("Nothing linked under " + key);
        _tutorialManager.ShowMask(target, true, size);
        _tutorialManager.ShowCircle(target, size);
        // The hand appears only with exactly three arguments, the third being the number passed on
        // to it.
        if (Args.Count == 3) _tutorialManager.ShowHand(target, TutorialCells.Float(Args, 2));
        _timerDelayer = new TimerDelayer(() => _timer.Time);
        _timerDelayer.DelayAction(kDuration, () => StartWaitForClick(kDefaultAlpha, 0f));
        _timer.POST_TICK += OnTick;
        return false;
    }

    private void OnTick() => _timerDelayer?.Tick();

    protected override void InternalDispose()
    {
        base.InternalDispose();
        // Without this the timer would go on calling the handler after the action is disposed.
        _timer.POST_TICK -= OnTick;
        _timerDelayer?.Reset();
        _tutorialManager.TryToHideHand();
        _tutorialManager.ShowMask(null, true, MaskSize.Big);
        _tutorialManager.TryToHideCircle();
    }
}
