using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.UI;
using Velmora.Tutorial.UI;
using Velmora.UI.Huds;
using Velmora.UI.Links;

namespace Velmora.Tutorial.Actions;

/// <summary>
/// Frames a booster button of the level HUD with mask, circle and hand and a tool with a second hole;
/// completes when the booster is clicked. The tool is only shown; a script that names no tool
/// (three cells) frames the booster alone, so no hole is cut where the lesson has nothing to show.
/// </summary>
public sealed class PointOnBoosterAndToolAction : TutorialAction
{
    [Inject] private UILinkManager _uiLinkManager = null!;
    [Inject] private HudManager _hudManager = null!;
    [Inject] private Timer _timer = null!;

    private TutorialInputCollisionDetector? _collisionDetector;
    private BoosterType _boosterType;
    private ItemUpgradeType _secondToolType;
    private bool _boosterFound;
    private bool _secondToolAdded;
    private Button? _boosterButton;
    private TutorialMaskView? _mask;
    private bool _subscribed;
    private bool _polling;
    private bool _hasSecondTool;

    protected override bool InternalDo()
    {
        _boosterType = TutorialCells.Enum<BoosterType>(Args, 0, ignoreCase: true);
        _hasSecondTool = Args.Count > 3;
        if (_hasSecondTool) _secondToolType = TutorialCells.Enum<ItemUpgradeType>(Args, 3, ignoreCase: true);
        else _secondToolAdded = true;
        TryFrameBooster();
        if (_hasSecondTool && _uiLinkManager.Exists(_secondToolType)) ShowSecond();
        if (_boosterFound && _secondToolAdded) Arm();
        else
        {
            _subscribed = true;
            _uiLinkManager.TOOL_ADDED += OnToolAdded;
        }
        if (!_boosterFound)
        {
            // The booster bar shows once the level's start bar has ended; the search goes on until then.
            _polling = true;
            _timer.POST_TICK += OnPostTick;
        }
        return false;
    }

    private void OnPostTick() => RunGuarded(() =>
    {
        TryFrameBooster();
        if (!_boosterFound) return;
        StopPolling();
        if (!_secondToolAdded) return;
        Unsubscribe();
        if (_collisionDetector == null) Arm();
    });

    private void StopPolling()
    {
        if (_polling) _timer.POST_TICK -= OnPostTick;
        _polling = false;
    }

    private void TryFrameBooster()
    {
        if (_boosterFound || LevelBoosterButtons.Find(_hudManager, _boosterType) is not { } button) return;
        _boosterButton = button;
        var rect = button.SceneObject.UseTransform<RectTransform>();
        var size = TutorialCells.Enum<MaskSize>(Args, 1);
        _tutorialManager.ShowMask(button, true, size);
        _tutorialManager.ShowCircle(button, size);
        _tutorialManager.ShowHand(button, TutorialCells.Float(Args, 2));
        _mask = _tutorialManager.SetUITarget(rect);
        if (_mask != null) _mask.Target = rect;
        button.OnClick.AddListener(OnBoosterClicked);
        _boosterFound = true;
        // Moving the first hole clears the second, so a tool shown before comes back.
        if (_hasSecondTool && _secondToolAdded) ShowSecond();
    }

    private void ShowSecond()
    {
        _secondToolAdded = true;
        var renderer = _uiLinkManager.Get(_secondToolType);
        if (renderer == null) return;
        var size = TutorialCells.Enum<MaskSize>(Args, 4);
        _tutorialManager.ShowSecondMask(renderer.Bounds.Center, size);
        if (TutorialCells.Flag(Args, 5)) _tutorialManager.ShowSecondCircle(renderer.Bounds.Center, size);
    }

    private void OnToolAdded(ItemUpgradeType type) => RunGuarded(() =>
    {
        if (type == _secondToolType && !_secondToolAdded) ShowSecond();
        TryFrameBooster();
        if (!_boosterFound || !_secondToolAdded) return;
        StopPolling();
        Unsubscribe();
        if (_collisionDetector == null) Arm();
    });

    // A booster button carries no scene renderer, so world taps stay refused and its click completes the action.
    private void Arm()
    {
        _collisionDetector = new TutorialInputCollisionDetector(null, false, false);
        _collisionDetector.COLLIDED += OnCollided;
        _tutorialManager.CollisionDetector = _collisionDetector;
    }

    private void OnCollided(Renderer renderer) => Complete(true);

    private void OnBoosterClicked()
    {
        _boosterButton?.OnClick.RemoveListener(OnBoosterClicked);
        Complete(true);
    }

    private void Unsubscribe()
    {
        if (_subscribed) _uiLinkManager.TOOL_ADDED -= OnToolAdded;
        _subscribed = false;
    }

    protected override void InternalDispose()
    {
        Unsubscribe();
        StopPolling();
        _boosterButton?.OnClick.RemoveListener(OnBoosterClicked);
        _tutorialManager.TryToHideHand();
        _tutorialManager.TryToHideSecondMask();
        _tutorialManager.TryToHideSecondCircle();
        _tutorialManager.ShowMask(null, true, MaskSize.Big);
        _tutorialManager.TryToHideCircle();
        if (_mask != null) _mask.Target = null;
        if (_collisionDetector == null) return;
        _collisionDetector.COLLIDED -= OnCollided;
        _tutorialManager.CollisionDetector = new TutorialInputCollisionDetector(null, false, false);
    }
}
