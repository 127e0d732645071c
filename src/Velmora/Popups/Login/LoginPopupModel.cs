namespace Velmora.Popups.Login;

/// <summary>The login popup's texts; the error line is empty until a sign-in fails.</summary>
public sealed class LoginPopupModel
{
    public string Title { get; init; } = "";
    public string Message { get; init; } = "";
    public string BackLocalization { get; init; } = "";
    public string FacebookLocalization { get; init; } = "";
    public string GoogleLocalization { get; init; } = "";
    public string Error { get; set; } = "";
}
