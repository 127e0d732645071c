/*
 * Carries the popup's state from the mediator to the view. Members with init are fixed for one
 * opening, while those with set are rewritten when a download starts or on timer ticks.
 */
namespace Velmora.Popups.Download;

/// <summary>What the restaurant download popup shows: its texts, the restaurant and the download's state.</summary>
public sealed class RestaurantDownloadPopupModel
{
    public const float kTargetSizeMB = 0.45f;

    public string Title { get; init; } = "";
    public string DownloadingText { get; set; } = "";
    public string PleaseWaitText { get; init; } = "";
    public string ErrorText { get; init; } = "";
    public string ErrorTitle { get; init; } = "";
    public string RetryText { get; init; } = "";
    public string ContinueText { get; init; } = "";
    public string CloseText { get; init; } = "";
    public bool IsLoading { get; set; }
    public bool IsCompleted { get; set; }
    public float Progress { get; set; }
    public string ProgressText { get; set; } = "";
    /// <summary>
    /// Starts from the constant and is replaced by the bundle's size as soon as StartLoading runs.
    /// </summary>
    public float TargetSizeMB { get; set; } = kTargetSizeMB;
    public float CurrentSizeMB { get; set; }
    public string RestaurantSprite { get; init; } = "";
    public string RestaurantName { get; init; } = "";
}
