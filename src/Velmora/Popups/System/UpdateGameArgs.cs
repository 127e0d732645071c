using Velmora.UI.Windows;

namespace Velmora.Popups.System;

/// <summary>The update popup's arguments: whether the update is forced (the popup cannot be dismissed) and the store page to open.</summary>
public sealed record UpdateGameArgs(bool IsForced = false, string? Link = null) : WindowArgs(WindowPopUp.UpdateGamePopup);
