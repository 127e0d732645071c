/*
 * Shows a RestaurantDownloadPopupModel on the widgets the template assigned. Bind is meant for the
 * start of an opening: it writes the fixed texts and the picture, then calls Refresh, which the
 * mediator repeats on its own for the bar, the caption and the visible parts. Retry leaves as a
 * DownloadInput, while the other two buttons call the window's close handler. Unset widgets are
 * skipped throughout.
 */
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Sprite = Velmora.Engine.Resources.Sprite;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Download;

/// <summary>
/// The restaurant download popup: the restaurant's picture and name, a bar with the megabytes, and either
/// the loading texts, the continue button once done, or the error panel with retry and close.
/// </summary>
public sealed class RestaurantDownloadPopupView : BaseWindowView<DownloadInput>
{
    public KitWindowFrame? Frame { get; set; }
    public Image? RestaurantImage { get; set; }
    public Text? RestaurantTitle { get; set; }
    public KitProgressBar? ProgressSlider { get; set; }
    public Text? DownloadingText { get; set; }
    public Text? PleaseWaitText { get; set; }
    public SceneObject? LoadingContainer { get; set; }
    public SceneObject? ErrorContainer { get; set; }
    public Text? ErrorTitle { get; set; }
    public Text? ErrorText { get; set; }
    public KitButton? RetryButton { get; set; }
    public KitButton? ErrorCloseButton { get; set; }
    public KitButton? ContinueButton { get; set; }
    public Func<string, Sprite?>? LoadSprite { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (RetryButton?.Button is { } retry) AddListener(retry, DownloadInput.RetryClicked);
        // The error panel's close and the continue button share one handler, so leaving after a
        // failure and after a finished download take the same path.
        if (ErrorCloseButton?.Button is { } close) close.OnClick.AddListener(OnCloseClicked);
        if (ContinueButton?.Button is { } next) next.OnClick.AddListener(OnCloseClicked);
    }

    protected override void OnDisabled()
    {
        // Each listener is removed the way it was added: retry through the base helper, the other
        // two from OnClick with the same method.
        if (RetryButton?.Button is { } retry) RemoveListener(retry);
        if (ErrorCloseButton?.Button is { } close) close.OnClick.RemoveListener(OnCloseClicked);
        if (ContinueButton?.Button is { } next) next.OnClick.RemoveListener(OnCloseClicked);
        base.OnDisabled();
    }

    /// <summary>The parts that stay as they are for one opening.</summary>
    public void Bind(RestaurantDownloadPopupModel model)
    {
        if (Frame != null) Frame.TitleText = model.Title;
        if (RestaurantTitle != null) RestaurantTitle.Value = model.RestaurantName;
        // When no loader is set or it finds no sprite, the picture keeps the logo the template put
        // there.
        if (RestaurantImage != null && LoadSprite?.Invoke(model.RestaurantSprite) is { } sprite) RestaurantImage.Sprite = sprite;
        if (ErrorTitle != null) ErrorTitle.Value = model.ErrorTitle;
        if (ErrorText != null) ErrorText.Value = model.ErrorText;
        if (PleaseWaitText != null) PleaseWaitText.Value = model.PleaseWaitText;
        if (RetryButton != null) RetryButton.Text = model.RetryText;
        if (ErrorCloseButton != null) ErrorCloseButton.Text = model.CloseText;
        if (ContinueButton != null) ContinueButton.Text = model.ContinueText;
        Refresh(model);
    }

    public void Refresh(RestaurantDownloadPopupModel model)
    {
        if (ProgressSlider != null) ProgressSlider.Value = model.Progress;
        // The megabytes are written on the bar itself, over the fill.
        ProgressSlider?.SetCaption(model.ProgressText);
        if (DownloadingText != null) DownloadingText.Value = model.DownloadingText;
        // Stopping short of full means failure: IsLoading false with Progress 0.4 gives true,
        // while a finished download with Progress 1 gives false and shows the continue button
        // instead.
        bool failed = !model.IsLoading && model.Progress < 1f;
        ContinueButton?.SceneObject.SetActive(model.IsCompleted);
        ErrorContainer?.SetActive(failed);
        // The bar stays up in every state, so a finished download still shows it full; the wait
        // line alone follows IsLoading.
        LoadingContainer?.SetActive(true);
        PleaseWaitText?.SceneObject.SetActive(model.IsLoading);
    }
}
