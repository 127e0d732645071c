using Velmora.Content.Localization;
using Velmora.Core;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Data.Save;
using Velmora.UI.Windows;

namespace Velmora.Popups.Accounts;

/// <summary>
/// Asks whether to keep the picked progress. Yes links the account to it and restarts the game on it;
/// the restart waits until the account is written and the record saved, so a failure keeps the device's
/// record as it was, says so here and leaves the choice open.
/// </summary>
public sealed class ConfirmProgressSourcePopupMediator : BaseWindowMediator<ConfirmationPopupView>, IOpensWith<ConfirmProgressSourceArgs>
{
    public const string kLocalizationTitle = "confirm_progress_title";
    public const string kLocalizationServer = "confirm_progress_source_messageserver?";
    public const string kLocalizationLocal = "confirm_progress_source_messagelocal?";
    public const string kLocalizationYes = ConfirmationPopupModel.kLocalizationYes;
    public const string kLocalizationNo = ConfirmationPopupModel.kLocalizationNo;
    public const string kLocalizationFailed = "confirm_progress_failed";

    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private DataManager _dataManager = null!;
    [Inject] private ISceneReload _reloadManager = null!;

    private ConfirmationPopupModel? _model;
    private string _serverAuthKey = "";
    private DataManager.User? _user;
    private LoginAppType _loginAppType;
    private bool _isServer;
    private bool _isLinking;

    public ConfirmationPopupModel? Model => _model;

    public void Initialize(ConfirmProgressSourceArgs args)
    {
        _isServer = args.IsServer;
        _serverAuthKey = args.Key;
        _user = args.User;
        _loginAppType = args.App;
    }

    protected override void Show()
    {
        if (_view == null) return;
        _view.INPUT_RECEIVED += OnInput;
        _model = ConfirmationPopupModel.Localized(_localizationManager, kLocalizationTitle, _isServer ? kLocalizationServer : kLocalizationLocal);
        _view.Model = _model;
        _model.SetChanged();
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
    }

    private void OnInput(ConfirmationPopupInput input, object? arg)
    {
        switch (input)
        {
            case ConfirmationPopupInput.No:
                _hapticManager.PerformButtonUiVibration();
                _windowManager.Close(this);
                break;
            case ConfirmationPopupInput.Yes:
                _hapticManager.PerformButtonUiVibration();
                if (!_isLinking) _ = LinkAndRestartAsync();
                break;
        }
    }

    private async Task LinkAndRestartAsync()
    {
        _isLinking = true;
        bool linked;
        try
        {
            linked = await _dataManager.LinkAccountAndSaveAsync(_serverAuthKey, _user, _loginAppType);
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Core, e);
            linked = false;
        }
        _isLinking = false;
        if (!linked)
        {
            Log.Error(Channel.Core, "[ChooseProgress] The progress could not be linked; the device keeps its own");
            if (_model == null) return;
            _model.Message = _localizationManager.Get(kLocalizationFailed);
            _model.SetChanged();
            return;
        }
        _windowManager.Close(this);
        _reloadManager.ReloadScene();
    }
}
