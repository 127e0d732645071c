using Velmora.Core;
using Velmora.Data.Save;

namespace Velmora.Data.Economy;

public partial class StorageManager
{
    public IReadOnlyList<Entity> PendingTransactions => _transactionItems;

    /// <summary>Records rewards that a popup is about to show; they are granted at the next start if it never closes.</summary>
    public void BeginTransaction(IEnumerable<Entity> entities)
    {
        _transactionItems.AddRange(entities);
        SaveTransactions();
        Log.Info(Channel.Transaction, "Total transaction items " + _transactionItems.Count);
    }

    /// <summary>Removes exactly those entity objects (by identity) once their popup has closed.</summary>
    public void RevertTransaction(IEnumerable<Entity> entities)
    {
        foreach (Entity entity in entities)
        {
            int index = _transactionItems.FindIndex(e => ReferenceEquals(e, entity));
            if (index >= 0) _transactionItems.RemoveAt(index);
        }
        SaveTransactions();
        Log.Info(Channel.Transaction, "Remain transaction items " + _transactionItems.Count);
    }

    /// <summary>Grants everything still pending from an earlier run and empties the list.</summary>
    public void ProcessTransactions()
    {
        if (_transactionItems.Count == 0) return;
        Log.Info(Channel.Transaction, "Add previous items " + _transactionItems.Count);
        List<Entity> pending = _transactionItems;
        _transactionItems = new List<Entity>();
        foreach (Entity entity in pending)
            if (entity != null && entity.Count >= 0) AddEntityInternal(entity);
        SaveTransactions();
    }

    private void SaveTransactions() => _dataManager.Save(DataType.Transactions, _transactionItems);
}
