using Velmora.Core;

namespace Velmora.Popups.System;

/// <summary>What the update popup shows: its four texts and whether the update is forced (no way to close it).</summary>
public sealed class UpdateGameModel : Observable
{
    public string LocalizationTitle { get; init; } = "";
    public string LocalizationUpdateNow { get; init; } = "";
    public string LocalizationDescription { get; init; } = "";
    public string LocalizationConfirmButton { get; init; } = "";
    public bool IsForceUpdate { get; init; }
}
