namespace Velmora.Popups.Download;

/// <summary>The download popups' buttons: close (continue, the error panel's close) and retry.</summary>
public enum DownloadInput
{
    CloseClicked = 0,
    RetryClicked = 1,
}
