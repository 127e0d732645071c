namespace Velmora.Data.Save;

public sealed partial class DataManager
{
    /// <summary>An account node's value: which record belongs to the account, and which one did before.</summary>
    public sealed class Account
    {
        public string? DeviceName;
        public string? UserId;
        public DateTime LastUpdateTime;
        public string? PreviousUserId;
    }
}
