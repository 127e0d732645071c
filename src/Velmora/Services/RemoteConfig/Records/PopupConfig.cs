using System.Text.Json.Serialization;
using Velmora.Data.Records;
using Velmora.UI.Windows;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>One popup the lobby may open by itself, with its cap in minutes or its interval in failed levels.</summary>
public sealed class PopupConfig
{
    public PopupConfig()
    {
    }

    public PopupConfig(string popup, float? timeCapMinutes = null, int? failInterval = null)
    {
        Popup = popup;
        TimeCapMinutes = timeCapMinutes;
        FailInterval = failInterval;
    }

    [JsonPropertyName("popup")] public string? Popup { get; set; }

    [JsonPropertyName("time_cap_minutes")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    [RemoteRange(0, RemoteRangeAttribute.kMaxMinutes)]
    public float? TimeCapMinutes { get; set; }

    [JsonPropertyName("fail_interval")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    [RemoteRange(0)]
    public int? FailInterval { get; set; }

    [JsonIgnore] public bool HasValidPopup => TryGetPopupEnum(out _);

    /// <summary>The named window, letter case and surrounding blanks ignored; false for a name the game does not define.</summary>
    public bool TryGetPopupEnum(out WindowPopUp popup)
    {
        popup = 0;
        if (string.IsNullOrWhiteSpace(Popup)) return false;
        if (!Enum.TryParse(Popup.Trim(), true, out WindowPopUp parsed) || !Enum.IsDefined(parsed)) return false;
        popup = parsed;
        return true;
    }
}
