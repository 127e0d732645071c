using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Tutorial.UI;
using Velmora.UI.Input;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>
/// The throw-away lesson on a tool: frames it and lets only it be tapped (twice, as the bin wants),
/// and completes when the level throws something away. For the plates a steak is laid on the first
/// plate to throw away, and taken off again when the lesson ends, however it ends.
/// </summary>
public sealed class ToolsRecycleAction : WaitForToolAction
{
    [Inject] private InputManager _inputManager = null!;

    private TutorialInputDoubleClickCollisionDetector? _collisionDoubleDetector;
    private ItemUpgradeType _itemUpgradeType;
    private Velmora.Level.Hub.GameManager? _gameManager;

    protected override ItemUpgradeType Key => _itemUpgradeType;

    protected override bool InternalDo()
    {
        _itemUpgradeType = TutorialCells.Enum<ItemUpgradeType>(Args, 0, ignoreCase: true);
        _gameManager = CurrentLevel;
        var plate = FirstPlate();
        if (_itemUpgradeType == ItemUpgradeType.SteakHousePlates && plate != null) plate.Add(Ingredient.SteakHouseSteak);
        plate?.SetChanged();
        _gameManager.ITEM_RECYCLE += OnItemRecycle;
        WaitForTool();
        return false;
    }

    private Velmora.Level.Models.SpotModel? FirstPlate() =>
        _gameManager?.FindKitchen(KitchenType.Kitchen1)?.Spots is { Length: > 0 } spots ? spots[0] : null;

    protected override void OnToolAdded(Renderer renderer)
    {
        _collisionDoubleDetector = new TutorialInputDoubleClickCollisionDetector(renderer);
        _inputManager.CollisionDetector = _collisionDoubleDetector;
        _tutorialManager.ShowMask(renderer, true, Args.Count == 3 ? TutorialCells.Enum<MaskSize>(Args, 2) : MaskSize.Big);
        _tutorialManager.ShowHand(renderer, TutorialCells.Float(Args, 1));
    }

    private void OnItemRecycle(SceneObject item) => Complete(true);

    protected override void InternalDispose()
    {
        _tutorialManager.TryToHideHand();
        _tutorialManager.ShowMask(null, true, MaskSize.Big);
        _inputManager.CollisionDetector = new TutorialInputDoubleClickCollisionDetector(null);
        if (_gameManager != null) _gameManager.ITEM_RECYCLE -= OnItemRecycle;
        base.InternalDispose();
        if (_itemUpgradeType == ItemUpgradeType.SteakHousePlates) FirstPlate()?.RemoveAll();
    }
}
