namespace Velmora.Popups.Community;

/// <summary>The like-us popup's button.</summary>
public enum FacebookLikeUsPopupInput
{
    Like = 0,
}
