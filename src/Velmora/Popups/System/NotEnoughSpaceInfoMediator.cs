using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.UI.Windows;

namespace Velmora.Popups.System;

/// <summary>Tells the player the device has no room left; it closes through its close button or the dimmed background.</summary>
public sealed class NotEnoughSpaceInfoMediator : BaseWindowMediator<NotEnoughSpaceInfoView>
{
    [Inject] private LocalizationManager _localization = null!;

    protected override void Show() =>
        _view?.SetTexts(_localization.Get("not_enough_space_device_title"), _localization.Get("not_enough_space_device_info"));

    protected override void Hide() { }
}
