using Velmora.Core;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Data.Save;
using Velmora.UI.Windows;

namespace Velmora.Popups.Accounts;

/// <summary>
/// Asks whether to delete the player's data. Yes removes everything of the player on this machine, with
/// touches locked while it runs so the question cannot be answered twice, then starts the game afresh
/// in this run: the lock always ends with the deletion, whether it worked or not.
/// </summary>
public sealed class DeleteDataConfirmationPopupMediator : ConfirmationPopupMediator
{
    public const string kLocalizationTitle = "delete_data_q";
    public const string kLocalizationMessage = "delete_data_and_progress_q";
    public const string kLocalizationYes = ConfirmationPopupModel.kLocalizationYes;
    public const string kLocalizationNo = ConfirmationPopupModel.kLocalizationNo;

    [Inject] private DataManager _dataManager = null!;
    [Inject] private ISceneReload _reloadManager = null!;

    /// <summary>The deletion started by the last yes, for whoever must wait for it.</summary>
    public Task Deletion { get; private set; } = Task.CompletedTask;

    protected override string TitleKey => kLocalizationTitle;

    protected override string MessageKey => kLocalizationMessage;

    // Touches are locked while the deletion runs, so a second yes cannot reach it.
    protected override void OnYes()
    {
        if (Deletion.IsCompleted) Deletion = DeleteAsync();
    }

    private async Task DeleteAsync()
    {
        _inputManager.LockTouches(this);
        _hapticManager.PerformButtonUiVibration();
        bool deleted = false;
        try
        {
            await _dataManager.RemoveAllPlayerDataAsync();
            deleted = true;
        }
        catch (Exception e)
        {
            _hapticManager.PerformButtonUiVibration();
            Log.Error(Channel.Core, "RELOAD EXCEPTION: " + e);
        }
        finally
        {
            // A lock left behind would leave a game that no tap reaches until the app is restarted.
            _inputManager.UnlockTouches(this);
        }
        _windowManager.Close(this);
        // The saved record is gone and the data manager stopped: the game starts again as on a first start.
        if (deleted) _reloadManager.ReloadScene();
    }
}
