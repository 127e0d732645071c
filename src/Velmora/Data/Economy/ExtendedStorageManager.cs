using Velmora.Core.Timing;
using Velmora.Data.Save;
using Velmora.Data.Timing;

namespace Velmora.Data.Economy;

/// <summary>The inventory with its add operations open to the reward flows.</summary>
public sealed class ExtendedStorageManager : StorageManager
{
    public ExtendedStorageManager()
    {
    }

    public ExtendedStorageManager(DataManager dataManager, DateTimeManager dateTimeManager, IEconomyTables tables)
        : base(dataManager, dateTimeManager, tables)
    {
    }

    public void AddEntity(Entity entity) => AddEntityInternal(entity);

    public void AddEntitySilent(Entity entity) => AddEntityInternalSilent(entity);
}
