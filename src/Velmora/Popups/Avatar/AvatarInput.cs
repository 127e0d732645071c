namespace Velmora.Popups.Avatar;

/// <summary>The avatar popup's buttons: save, and a picture cell with its <see cref="AvatarModel"/>.</summary>
public enum AvatarInput
{
    ChangeNameConfirmInput = 0,
    FacebookAvatarDefaultClicked = 1,
    AvatarClicked = 2,
}
