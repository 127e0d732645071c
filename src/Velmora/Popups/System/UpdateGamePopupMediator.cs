using Velmora.Content.Localization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Popups.Pages;
using Velmora.UI.Windows;

namespace Velmora.Popups.System;

/// <summary>
/// Tells the player a newer version exists and opens the store page. A forced update cannot be
/// dismissed: its close button is hidden, and neither the background nor the back key closes it.
/// </summary>
public sealed class UpdateGamePopupMediator : BaseWindowMediator<UpdateGamePopupView>, IOpensWith<UpdateGameArgs>
{
    [Inject] private LocalizationManager _localization = null!;
    [Inject] private PageOpener _pages = null!;

    private bool _isForce;
    private string? _link;

    public bool IsForceUpdate => _isForce;

    public override bool IsAccessClose => base.IsAccessClose && !_isForce;

    public void Initialize(UpdateGameArgs args)
    {
        _isForce = args.IsForced;
        _link = args.Link;
    }

    protected override void Show()
    {
        if (_view == null) return;
        // A forced update says that this version no longer plays; an optional one tells what the update brings.
        _view.Model = new UpdateGameModel
        {
            LocalizationTitle = _localization.Get("update_title"),
            LocalizationUpdateNow = _localization.Get("update_now"),
            LocalizationDescription = _localization.Get(_isForce ? "update_description_forced" : "update_description"),
            LocalizationConfirmButton = _localization.Get("update"),
            IsForceUpdate = _isForce,
        };
        _view.INPUT_RECEIVED += OnInput;
    }

    protected override void Hide()
    {
        if (_view == null) return;
        _view.INPUT_RECEIVED -= OnInput;
        _view.Model = null;
    }

    // The popup stays open: a player who comes back without updating still sees it.
    private void OnInput(UpdateGameInput input, object? arg)
    {
        Log.Info(Channel.Window, "Store page requested by the update popup" + (_isForce ? " (forced)" : ""));
        _pages.Open(_link);
    }
}
