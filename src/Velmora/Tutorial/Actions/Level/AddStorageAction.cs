using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>Grants what a lesson hands out, without a popup, and records the lesson as done so the grant is never given twice by a replay.</summary>
public sealed class AddStorageAction : TutorialAction
{
    [Inject] private StorageManager _storageManager = null!;

    protected override bool InternalDo()
    {
        var type = TutorialCells.Enum<EntityType>(Args, 0, ignoreCase: true);
        int count = (int)TutorialCells.Float(Args, 1);
        _storageManager.ImmediateAddEntities([new Entity(type, count)]);
        _tutorialManager.Save();
        return true;
    }
}
