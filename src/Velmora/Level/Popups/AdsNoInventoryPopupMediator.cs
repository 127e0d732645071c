using Velmora.Core.Injection;
using Velmora.Store.Ads;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Level.Popups;

/// <summary>
/// Shown by the ads manager when a rewarded placement has no ad: try again asks once more and
/// closes when a video is ready; closing tells the ads manager the placement was given up.
/// </summary>
public sealed class AdsNoInventoryPopupMediator : LevelPopupMediator<AdsNoInventoryPopupView, AdsNoInventoryInput>, IOpensWithDefaults<AdsNoInventoryArgs>
{
    [Inject] private AdsManager _ads = null!;

    private string? _key;
    private bool _isTryAgain;

    public override bool IsAccessClose => false;

    /// <summary>The placement the popup was opened for; none when it only explains.</summary>
    public string? Key => _key;

    public AdsNoInventoryArgs Defaults => new();

    public void Initialize(AdsNoInventoryArgs args)
    {
        _key = args.Placement;
        // A try-again of an earlier opening must not keep this one's loading popup up.
        _isTryAgain = false;
    }

    public AdsNoInventoryModel? Model { get; private set; }

    protected override void OnShow()
    {
        Model = new AdsNoInventoryModel
        {
            LocalizationTitle = Text("ads_no_inventory_title", "No video"),
            LocalizationTryAgain = Text("ads_no_inventory_try_again", "Try again"),
            LocalizationTopDescription = Text("ads_no_inventory_top_description", "There is no video to watch right now."),
            LocalizationBottomDescription = Text("ads_no_inventory_bottom_description", "Please try again in a moment."),
            LocalizationClose = Text("back", "Back"),
            WithCloseButton = string.IsNullOrEmpty(_key),
        };
        _view!.Apply(Model);
    }

    protected override void OnHide()
    {
        _view?.Apply(null);
        Model = null;
    }

    protected override void OnInput(AdsNoInventoryInput input, object? arg)
    {
        if (input == AdsNoInventoryInput.TryAgainInput)
        {
            if (string.IsNullOrEmpty(_key)) return;
            _ads.TryToShowRewarded(_key);
            // Without a video the ads manager decides what comes next; this popup waits.
            if (!_ads.IsVideoAvailable(_key)) return;
            _isTryAgain = true;
        }
        _ads.FireNoInventoryClosed(_key ?? "");
        // A ready ad already took this popup down on its way to the loading popup.
        if (_windowManager.IsOpen(WindowPopUp.AdsNoInventory)) _windowManager.Close(this);
    }

    protected override void OnCLOSE_CLICKED()
    {
        base.OnCLOSE_CLICKED();
        if (!_isTryAgain) _windowManager.Close(WindowPopUp.AdsLoading);
    }
}
