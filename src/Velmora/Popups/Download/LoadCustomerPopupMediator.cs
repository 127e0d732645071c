/*
 * Downloads one customer's pictures and copies the state of the load into the model the view
 * draws. Initialize has to run before Show: it creates the model, takes the download manager and
 * subscribes to it. Show starts the load; Hide stops it and lets the manager go. The result can
 * come through the call's callback or the manager's event, and both end in Complete or Fail. The
 * model announces no changes, so they appear only when the view's Refresh is called.
 */
using Velmora.Content.Customers;
using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Popups.Rewards;
using Velmora.UI.Windows;

namespace Velmora.Popups.Download;

/// <summary>
/// Fetches one customer character's pictures with a bar and, once they are here, closes and hands over to
/// the new-customer reward. Closing stops the download and clears the download manager's memory, so an
/// unfinished load starts over next time.
/// </summary>
public sealed class LoadCustomerPopupMediator : BaseWindowMediator<LoadCustomerPopupView>, IOpensWith<LoadCustomerArgs>
{
    /// <summary>
    /// Used only by the simulated manager: 0.45 MB at this speed takes about 4.5 seconds.
    /// </summary>
    public const float kSpeedMBPerSecond = 0.1f;
    /// <summary>
    /// Added to the customer's number to get the entity for the reward: customer 7 becomes entity
    /// 1007.
    /// </summary>
    public const int kCustomerEntityBase = 1000;

    [Inject] private LocalizationManager _localization = null!;
    [Inject] private ICustomerImageDownloadManager _sharedDownloads = null!;

    /// <summary>
    /// Set from Initialize until Hide. While it is null, StartLoading does nothing and Hide skips
    /// its clean-up.
    /// </summary>
    private ICustomerImageDownloadManager? _downloads;
    private CustomerType _customerType;
    private Action<CustomerType>? _onLoaded;
    private bool _completed;

    public LoadCustomerPopupModel? Model { get; private set; }

    public void Initialize(LoadCustomerArgs args)
    {
        Model = new LoadCustomerPopupModel
        {
            Title = _localization.Get("load_customer_title"),
            DownloadingCustomerText = _localization.Get("load_customer_loading"),
            PleaseWaitText = _localization.Get("load_customer_wait"),
            ErrorText = _localization.Get("load_customer_error"),
            RetryText = _localization.Get("retry"),
            CloseText = _localization.Get("back"),
        };
        _downloads = _sharedDownloads;
        // Size and speed can be set only on the simulated manager; another implementation is used
        // as it is.
        if (_downloads is DummyCustomerImageDownloadManager simulated)
        {
            simulated.TargetSizeMB = LoadCustomerPopupModel.kTargetSizeMB;
            simulated.SpeedMBPerSecond = kSpeedMBPerSecond;
        }
        _downloads.CustomerDownloadComplete += OnDownloadComplete;
        _downloads.CustomerDownloadProgress += OnProgress;
        _customerType = args.Customer;
        Model.CustomerType = _customerType;
        _onLoaded = args.OnLoaded;
    }

    protected override void Show()
    {
        if (_view != null) _view.INPUT_RECEIVED += OnInput;
        if (Model != null) _view?.Refresh(Model);
        // The first character's value is 0, which also means "none given": it waits for a retry.
        if (_customerType != default) StartLoading();
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
        if (_downloads != null)
        {
            if (_customerType != default) _downloads.StopDownload(_customerType);
            // Both handlers come off before Dispose and before the reference is dropped, so later
            // events no longer reach this popup.
            _downloads.CustomerDownloadComplete -= OnDownloadComplete;
            _downloads.CustomerDownloadProgress -= OnProgress;
            _downloads.Dispose();
            _downloads = null;
        }
    }

    /// <summary>
    /// Serves the first load and the retry alike, so it resets the flag, the bar and the texts
    /// before asking for the download.
    /// </summary>
    private void StartLoading()
    {
        if (Model == null || _downloads == null) return;
        _completed = false;
        Model.Progress = 0f;
        Model.IsLoading = true;
        Model.DownloadingCustomerText = _localization.Get("load_customer_loading");
        Model.ProgressText = DownloadProgressText.Of(0f, LoadCustomerPopupModel.kTargetSizeMB);
        _view?.Refresh(Model);
        _downloads.DownloadCustomerImage(_customerType, success =>
        {
            if (success) Complete();
            else Fail();
        });
    }

    private void OnProgress(CustomerType type, float progress)
    {
        if (Model == null) return;
        Model.Progress = progress;
        Model.TargetSizeMB = LoadCustomerPopupModel.kTargetSizeMB;
        // Progress is a fraction from 0 to 1: 0.2 of 0.45 MB is 0.09, shown as "0.09mb / 0.45mb".
        Model.CurrentSizeMB = progress * LoadCustomerPopupModel.kTargetSizeMB;
        Model.ProgressText = DownloadProgressText.Of(Model.CurrentSizeMB, Model.TargetSizeMB);
        _view?.Refresh(Model);
    }

    private void OnDownloadComplete(CustomerType type, bool success)
    {
        // The event names its customer, and results for other customers are ignored.
        if (type != _customerType) return;
        if (success) Complete();
        else Fail();
    }

    // The manager reports a success both by its event and by the call's callback; the hand-over runs once.
    private void Complete()
    {
        if (_completed || Model == null) return;
        _completed = true;
        Model.IsLoading = false;
        Model.Progress = 1f;
        _view?.Refresh(Model);
        // The caller hears of the pictures first, then this window closes, and the reward opens
        // last.
        _onLoaded?.Invoke(_customerType);
        _windowManager.Close(WindowPopUp.LoadCustomerPopup);
        _windowManager.Open(new CustomerRewardArgs([new((EntityType)(kCustomerEntityBase + (int)_customerType), 1)]));
    }

    /// <summary>
    /// May run twice for one failure, by event and by callback; the second run writes the same
    /// values again.
    /// </summary>
    private void Fail()
    {
        if (Model == null) return;
        Model.IsLoading = false;
        Model.Progress = 0f;
        _view?.Refresh(Model);
    }

    private void OnInput(DownloadInput input, object? arg)
    {
        switch (input)
        {
            case DownloadInput.CloseClicked: _windowManager.Close(WindowPopUp.LoadCustomerPopup); break;
            case DownloadInput.RetryClicked: StartLoading(); break;
        }
    }
}
