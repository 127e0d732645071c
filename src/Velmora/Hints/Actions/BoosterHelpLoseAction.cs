using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Hints.UI;
using Velmora.Popups.Boosters;
using Velmora.UI.Links;

namespace Velmora.Hints.Actions;

/// <summary>
/// Frames a booster button after repeated losses: a hole and a ring on it for five seconds of game
/// time or until the first tap on the cover, whichever comes first.
/// </summary>
public sealed class BoosterHelpLoseAction : TimerCloseLobbyAction
{
    public const float kDurationAction = 5f;
    public const float kScaleMask = 0.8f;
    public const float kScaleCircle = 0.8f;

    [Inject] private UILinkManager _uiLinkManager = null!;

    private TutorialHintMaskView? _mask;

    protected override bool InternalDo()
    {
        base.InternalDo();
        _timerDelayer!.DelayAction(kDurationAction, OnComplete);
        if (!Enum.TryParse<UILinkKey>(Cell(0), ignoreCase: true, out var key) || !Enum.IsDefined(key))
            throw new FormatException("No link key '" + Cell(0) + "'");
        // Without the booster's button on screen the hint only waits out its time.
        if (_uiLinkManager.Get<SelectBoosterView>(key) is not { } booster)
        {
            Log.Warning(Channel.TutorialHint, "No booster button under " + key);
            return false;
        }
        // The button sits on the popup's canvas: the hole goes around its rectangle.
        _tutorialHintManager.ShowMask(booster, kScaleMask);
        _tutorialHintManager.ShowCircle(booster, kScaleCircle);
        _mask = _tutorialHintManager.GetMask();
        if (_mask != null) _mask.CLOSE += OnComplete;
        return false;
    }

    protected override void InternalDispose()
    {
        base.InternalDispose();
        if (_mask != null) _mask.CLOSE -= OnComplete;
        _mask = null;
        _tutorialHintManager.TryToHideDialog();
        _tutorialHintManager.TryToHideMask();
        _tutorialHintManager.TryToHideCircle();
    }
}
