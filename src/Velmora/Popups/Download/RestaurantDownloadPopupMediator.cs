/*
 * Runs one opening of the restaurant download popup. Initialize stores the restaurant, Show builds
 * the model, binds the view and starts the download, and from then on every timer tick copies the
 * bundle result's progress into the model and refreshes the view. The model is the state shared by
 * the start, the ticks and the view. Retry goes through StartLoading again, which replaces the
 * result the ticks read.
 */
using Velmora.Content.Bundles;
using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Popups.Download;

/// <summary>
/// Downloads the current restaurant's bundle in front of the kitchen shop and shows its megabytes, with a
/// retry after a failure. It marks nothing itself: whether the shop opens directly next time is answered by
/// the bundle cache. The download goes on in the manager when the popup is closed.
/// </summary>
public sealed class RestaurantDownloadPopupMediator : BaseWindowMediator<RestaurantDownloadPopupView>, IOpensWith<RestaurantDownloadArgs>
{
    [Inject] private LocalizationManager _localization = null!;
    [Inject] private RestaurantDownloadManager _downloads = null!;
    [Inject] private Timer _timer = null!;

    private AssetBundleResult? _assetBundleResult;
    private int _restaurantNumber;

    public RestaurantDownloadPopupModel? Model { get; private set; }

    /// <summary>
    /// Has to run before Show, which casts this number back to a restaurant; without it the number
    /// stays 0.
    /// </summary>
    public void Initialize(RestaurantDownloadArgs args) => _restaurantNumber = (int)args.Restaurant;

    protected override void Show()
    {
        var type = (RestaurantType)_restaurantNumber;
        Model = new RestaurantDownloadPopupModel
        {
            Title = _localization.Get("load_restaurant_title"),
            DownloadingText = _localization.Get("restaurant_loading_description"),
            PleaseWaitText = _localization.Get("load_wait"),
            ErrorText = _localization.Get("load_error"),
            ErrorTitle = _localization.Get("download_failed"),
            RetryText = _localization.Get("retry"),
            ContinueText = _localization.Get("language_button_continue"),
            CloseText = _localization.Get("back"),
            RestaurantSprite = PictureOf(type),
            RestaurantName = _localization.GetRestaurantName(type),
        };
        _view?.Bind(Model);
        if (_view != null) _view.INPUT_RECEIVED += OnInput;
        // Needs Model to be set, since StartLoading returns at once on null; it also gives the
        // first tick a result to read.
        StartLoading();
        _timer.TICK += UpdateProgress;
    }

    protected override void Hide()
    {
        // The timer's event would otherwise keep this mediator referenced and go on calling
        // UpdateProgress after the popup is hidden.
        _timer.TICK -= UpdateProgress;
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
    }

    /// <summary>
    /// The enum member's name becomes the last part of the path, so renaming a member changes which
    /// sprite is looked up.
    /// </summary>
    public static string PictureOf(RestaurantType type) => "Sprites/Backgrounds/" + type;

    private void StartLoading()
    {
        if (Model == null) return;
        _assetBundleResult = _downloads.DownloadRestaurant();
        Model.TargetSizeMB = _downloads.GetBundleSize();
        Model.Progress = 0f;
        Model.IsLoading = true;
        Model.IsCompleted = false;
        Model.DownloadingText = _localization.Get("restaurant_loading_description");
        Model.ProgressText = DownloadProgressText.Of(0f, RestaurantDownloadPopupModel.kTargetSizeMB);
        _view?.Refresh(Model);
    }

    private void UpdateProgress()
    {
        if (Model == null) return;
        float progress;
        // A restaurant in no bundle has nothing to fetch: it counts as downloaded at once.
        if (_assetBundleResult == null || _assetBundleResult.IsCompleted)
        {
            Model.IsLoading = false;
            Model.IsCompleted = true;
            progress = 1f;
        }
        else progress = _assetBundleResult.Progress;
        // Returning here leaves Progress at its last value, 0 from StartLoading or for example 0.4
        // from an earlier tick. With IsLoading false, that value below 1 is what makes the view
        // show its error panel.
        if (_assetBundleResult is { IsError: true })
        {
            Model.IsLoading = false;
            _view?.Refresh(Model);
            return;
        }
        Model.Progress = progress;
        // Megabytes are derived from the fraction: progress 0.5 of a 0.8 MB bundle gives 0.4.
        Model.CurrentSizeMB = progress * Model.TargetSizeMB;
        Model.ProgressText = DownloadProgressText.Of(Model.CurrentSizeMB, Model.TargetSizeMB);
        _view?.Refresh(Model);
    }

    private void OnInput(DownloadInput input, object? arg)
    {
        switch (input)
        {
            case DownloadInput.CloseClicked: _windowManager.Close(this); break;
            // The tick handler is still attached from Show, so a retry needs no new subscription.
            case DownloadInput.RetryClicked: StartLoading(); break;
        }
    }
}
