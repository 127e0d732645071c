using Velmora.Core;

namespace Velmora.Lobby.Huds.BigPrize;

/// <summary>What the big prize button shows: the time left of the running chain.</summary>
public sealed class BigPrizeButtonHudModel : Observable
{
    public string TimerText { get; set; } = "";
}
