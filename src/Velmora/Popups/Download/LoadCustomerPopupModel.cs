/*
 * Holds the state the mediator writes and the view reads on Refresh; the fixed texts are set once
 * at creation, while the download's values change as it runs.
 */
using Velmora.Data;

namespace Velmora.Popups.Download;

/// <summary>What the load customer popup shows: its texts, the customer and the download's state.</summary>
public sealed class LoadCustomerPopupModel
{
    /// <summary>
    /// Also the total in the progress text and the simulated download's size.
    /// </summary>
    public const float kTargetSizeMB = 0.45f;

    public string Title { get; init; } = "";
    public string DownloadingCustomerText { get; set; } = "";
    public string PleaseWaitText { get; init; } = "";
    public string ErrorText { get; init; } = "";
    public string RetryText { get; init; } = "";
    public string CloseText { get; init; } = "";
    public CustomerType CustomerType { get; set; }
    public bool IsLoading { get; set; }
    public float Progress { get; set; }
    public string ProgressText { get; set; } = DownloadProgressText.Of(0f, kTargetSizeMB);
    public float CurrentSizeMB { get; set; }
    public float TargetSizeMB { get; set; } = kTargetSizeMB;
}
