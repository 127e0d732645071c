using Velmora.Core.Injection;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Tutorial.UI;
using Velmora.UI.Input;
using Velmora.UI.Links;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>The throw-away lesson on food: frames the first ready (or burnt) pan and completes when the level throws something away.</summary>
public sealed class ToolsRecycleByKeyAction : TutorialAction
{
    [Inject] private UILinkManager _uiLinkManager = null!;
    [Inject] private InputManager _inputManager = null!;

    private TutorialInputDoubleClickCollisionDetector? _collisionDoubleDetector;
    private Velmora.Level.Hub.GameManager? _gameManager;

    protected override bool InternalDo()
    {
        var kind = TutorialCells.Enum<CookedElementType>(Args, 0);
        var size = TutorialCells.Enum<MaskSize>(Args, 1);
        float angle = TutorialCells.Float(Args, 2);
        _gameManager = CurrentLevel;
        var (list, index) = kind == CookedElementType.Fried
            ? (CircleOnFindToolAction.GetFriedKey(_gameManager), CircleOnFindToolAction.GetFriedIndex(_gameManager))
            : (CircleOnFindToolAction.GetBurnedKey(_gameManager), CircleOnFindToolAction.GetBurnedIndex(_gameManager));
        var elements = _uiLinkManager.GetList(list);
        if (index >= elements.Count || elements[index] is not Renderer pan) throw new InvalidOperationException("No pan " + index + " in " + list);
        _collisionDoubleDetector = new TutorialInputDoubleClickCollisionDetector(pan);
        _inputManager.CollisionDetector = _collisionDoubleDetector;
        _tutorialManager.ShowMask(pan, true, size);
        _tutorialManager.ShowCircle(pan, size);
        _tutorialManager.ShowHand(pan, angle);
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
