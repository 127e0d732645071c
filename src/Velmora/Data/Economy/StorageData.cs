namespace Velmora.Data.Economy;

/// <summary>The inventory as stored: one entry per kind, in order of last change.</summary>
public sealed class StorageData
{
    public List<Entity>? StorageItems;
}
