using Velmora.Core;

namespace Velmora.Popups.Accounts;

/// <summary>The two progresses side by side and the texts around them; loading until both records are read.</summary>
public sealed class ChooseProgressSourcePopupModel : Observable
{
    public StoredPlayerData ServerData { get; set; } = new();
    public StoredPlayerData DeviceData { get; set; } = new();
    public string LocalizedTitle { get; set; } = "";
    public string LocalizedServer { get; set; } = "";
    public string LocalizedDevice { get; set; } = "";
    public string LocalizedLevel { get; set; } = "";

    /// <summary>The "last played" line with one {0} for the date.</summary>
    public string LocalizedLastUpdate { get; set; } = "{0}";
    public string AccountName { get; set; } = "";
    public string DeviceName { get; set; } = "";
    public bool HasServerData { get; set; }
    public bool IsLoading { get; set; } = true;

    /// <summary>The device side is the suggested one unless the account's progress is further on.</summary>
    public bool IsDeviceSuggested => !HasServerData || DeviceData.Level >= ServerData.Level;
}
