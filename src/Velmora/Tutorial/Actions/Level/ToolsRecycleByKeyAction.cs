using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Boosters;
using Velmora.Tutorial.UI;
using Velmora.UI.Input;
using Velmora.UI.Links;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>
/// The throw-away lesson on food: frames the first ready (or burnt) pan and completes when the level
/// throws something away. In a kitchen with a bin the food goes through the bin's tap, so the bin gets
/// the second hole, the hand and the only taps the lesson lets through, single and double alike;
/// without one, the pan itself does.
/// </summary>
public sealed class ToolsRecycleByKeyAction : TutorialAction
{
    [Inject] private UILinkManager _uiLinkManager = null!;
    [Inject] private InputManager _inputManager = null!;
    [Inject] private GameStateManager _gameStateManager = null!;

    private TutorialInputDoubleClickCollisionDetector? _collisionDoubleDetector;
    private Velmora.Level.Hub.GameManager? _gameManager;

    /// <summary>What the lesson lets the player tap: the bin, or the framed pan.</summary>
    public Renderer? Target => _collisionDoubleDetector?.ListenRenderer;

    protected override bool InternalDo()
    {
        var kind = TutorialCells.Enum<CookedElementType>(Args, 0);
        var size = TutorialCells.Enum<MaskSize>(Args, 1);
        float angle = TutorialCells.Float(Args, 2);
        _gameManager = CurrentLevel;
        var (list, index) = CircleOnFindToolAction.Find(_gameManager, kind);
        var elements = _uiLinkManager.GetList(list);
        if (index >= elements.Count || elements[index] is not Renderer pan) throw new InvalidOperationException("No pan " + index + " in " + list);
        var bin = TutorialLevel.Play(_gameStateManager)?.LevelModules.OfType<KitchenBinModule>().FirstOrDefault()?.Bin;
        var target = bin ?? pan;
        _collisionDoubleDetector = new TutorialInputDoubleClickCollisionDetector(target);
        _inputManager.CollisionDetector = _collisionDoubleDetector;
        _tutorialManager.ShowMask(pan, true, size);
        _tutorialManager.ShowCircle(pan, size);
        if (bin != null)
        {
            var b = bin.Bounds.Center;
            _tutorialManager.ShowSecondMask(b, size);
        }
        _tutorialManager.ShowHand(target, angle);
        _gameManager.ITEM_RECYCLE += OnItemRecycle;
        return false;
    }

    private void OnItemRecycle(SceneObject item) => Complete(true);

    protected override void InternalDispose()
    {
        _tutorialManager.TryToHideHand();
        _tutorialManager.ShowMask(null, true, MaskSize.Big);
        _tutorialManager.TryToHideCircle();
        _inputManager.CollisionDetector = new TutorialInputDoubleClickCollisionDetector(null);
        if (_gameManager != null) _gameManager.ITEM_RECYCLE -= OnItemRecycle;
    }
}
