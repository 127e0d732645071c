using Velmora.UI.Windows;

namespace Velmora.Lobby.AutoOpen;

/// <summary>The running auto-open cooldowns as saved: end times per occasion and the restart counters.</summary>
public sealed class AutoOpenData
{
    public Dictionary<WindowPopUp, DateTime> WinLobbyCooldowns { get; set; } = new();
    public Dictionary<WindowPopUp, DateTime> FailLobbyCooldowns { get; set; } = new();
    public Dictionary<WindowPopUp, DateTime> StartLobbyCooldowns { get; set; } = new();
    public Dictionary<WindowPopUp, DateTime> PlayCooldowns { get; set; } = new();
    public Dictionary<WindowPopUp, int> LevelFailPlayCooldowns { get; set; } = new();
}
