/*
 * Displays the login popup's model and turns its three buttons into LoginPopupInput values. The
 * listeners last from OnEnabled to OnDisabled. Apply can be called repeatedly: the mediator does
 * so once on showing and again after each reported error. Parts that were not assigned are
 * skipped.
 */
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Login;

/// <summary>The login popup: why to sign in, one button per service, a back button and the line that tells why a sign-in failed.</summary>
public sealed class LoginPopupView : BaseWindowView<LoginPopupInput>
{
    public KitWindowFrame? Frame { get; set; }
    public Text? MessageText { get; set; }
    public Text? ErrorText { get; set; }
    public KitButton? FacebookLoginButton { get; set; }
    public KitButton? GoogleLoginButton { get; set; }
    public KitButton? BackButton { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Each pattern matches only when both the kit button and its inner Button exist, so a
        // partly assigned view can still be enabled.
        if (FacebookLoginButton?.Button is { } facebook) AddListener(facebook, LoginPopupInput.FacebookLogin);
        if (GoogleLoginButton?.Button is { } google) AddListener(google, LoginPopupInput.GoogleLogin);
        if (BackButton?.Button is { } back) AddListener(back, LoginPopupInput.Back);
    }

    protected override void OnDisabled()
    {
        // Mirrors OnEnabled, so enabling the view again does not stack a second listener on the
        // same button.
        if (FacebookLoginButton?.Button is { } facebook) RemoveListener(facebook);
        if (GoogleLoginButton?.Button is { } google) RemoveListener(google);
        if (BackButton?.Button is { } back) RemoveListener(back);
        base.OnDisabled();
    }

    public void Apply(LoginPopupModel model)
    {
        if (Frame != null) Frame.TitleText = model.Title;
        if (MessageText != null) MessageText.Value = model.Message;
        if (BackButton != null) BackButton.Text = model.BackLocalization;
        if (FacebookLoginButton != null) FacebookLoginButton.Text = model.FacebookLocalization;
        if (GoogleLoginButton != null) GoogleLoginButton.Text = model.GoogleLocalization;
        if (ErrorText != null)
        {
            ErrorText.Value = model.Error;
            // The text's length decides visibility, so applying a model without an error also
            // hides a line left by an earlier failure.
            ErrorText.SceneObject.SetActive(model.Error.Length > 0);
        }
    }
}
