namespace Velmora.Content;

/// <summary>The queue a load waits in; lower values are served first.</summary>
public enum PrefabPriority
{
    High = 0,
    AboveNormal = 1,
    Normal = 2,
    BelowNormal = 3,
    Low = 4,
}
