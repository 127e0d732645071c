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
public sealed class ConfirmProgressSourcePopupMediator : ConfirmationPopupMediator, IOpensWith<ConfirmProgressSourceArgs>
{
    public const string kLocalizationTitle = "confirm_progress_title";
    public const string kLocalizationServer = "confirm_progress_source_messageserver?";
    public const string kLocalizationLocal = "confirm_progress_source_messagelocal?";
    public const string kLocalizationYes = ConfirmationPopupModel.kLocalizationYes;
    public const string kLocalizationNo = ConfirmationPopupModel.kLocalizationNo;
    public const string kLocalizationFailed = "confirm_progress_failed";

    [Inject] private DataManager _dataManager = null!;
    [Inject] private ISceneReload _reloadManager = null!;

    private string _serverAuthKey = "";
    private DataManager.User? _user;
    private LoginAppType _loginAppType;
    private bool _isServer;
    private bool _isLinking;

    public void Initialize(ConfirmProgressSourceArgs args)
    {
        _isServer = args.IsServer;
        _serverAuthKey = args.Key;
        _user = args.User;
        _loginAppType = args.App;
    }

    protected override string TitleKey => kLocalizationTitle;

    protected override string MessageKey => _isServer ? kLocalizationServer : kLocalizationLocal;

    protected override void OnYes()
    {
        _hapticManager.PerformButtonUiVibration();
        if (!_isLinking) _ = LinkAndRestartAsync();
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
