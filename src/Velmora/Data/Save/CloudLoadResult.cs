namespace Velmora.Data.Save;

/// <summary>A cloud read: whether the service answered at all, and the record it held (if any).</summary>
public readonly record struct CloudLoadResult(bool Answered, DataManager.User? Record, CloudSaveSource Source)
{
    public bool Success => Record != null;
}
