/*
 * Turns a LoadCustomerPopupModel into widget state and passes the retry and close buttons on as
 * DownloadInput values. Listeners are attached on enabling and released on disabling. Refresh
 * keeps no state of its own: each call rewrites the texts, the bar and both containers from the
 * model, so it can be repeated freely. Widgets are optional, and an unset one is skipped.
 */
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Download;

/// <summary>The load customer popup: the customer's silhouette, a bar with the megabytes, and the error panel with retry and close.</summary>
public sealed class LoadCustomerPopupView : BaseWindowView<DownloadInput>
{
    public KitWindowFrame? Frame { get; set; }
    public Image? CustomerImage { get; set; }
    public KitProgressBar? ProgressSlider { get; set; }
    public Text? DownloadingText { get; set; }
    public Text? PleaseWaitText { get; set; }
    public SceneObject? LoadingContainer { get; set; }
    public SceneObject? ErrorContainer { get; set; }
    public Text? ErrorText { get; set; }
    public KitButton? RetryButton { get; set; }
    public KitButton? ErrorCloseButton { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (RetryButton?.Button is { } retry) AddListener(retry, DownloadInput.RetryClicked);
        if (ErrorCloseButton?.Button is { } close) AddListener(close, DownloadInput.CloseClicked);
    }

    protected override void OnDisabled()
    {
        if (RetryButton?.Button is { } retry) RemoveListener(retry);
        if (ErrorCloseButton?.Button is { } close) RemoveListener(close);
        base.OnDisabled();
    }

    public void Refresh(LoadCustomerPopupModel model)
    {
        if (Frame != null) Frame.TitleText = model.Title;
        if (DownloadingText != null) DownloadingText.Value = model.DownloadingCustomerText;
        if (PleaseWaitText != null) PleaseWaitText.Value = model.PleaseWaitText;
        if (ErrorText != null) ErrorText.Value = model.ErrorText;
        if (RetryButton != null) RetryButton.Text = model.RetryText;
        if (ErrorCloseButton != null) ErrorCloseButton.Text = model.CloseText;
        if (ProgressSlider != null) ProgressSlider.Value = model.Progress;
        // The megabytes are written on the bar itself, over the fill.
        ProgressSlider?.SetCaption(model.ProgressText);
        LoadingContainer?.SetActive(model.IsLoading);
        // A stopped download counts as failed while it is short of full: IsLoading false with
        // Progress 0.4 shows the error panel, while IsLoading false with Progress 1 hides both
        // containers.
        ErrorContainer?.SetActive(!model.IsLoading && model.Progress < 1f);
    }
}
