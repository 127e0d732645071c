namespace Velmora.UI.Behaviours;

/// <summary>Colour kinds of a numbered badge.</summary>
public enum NotificationType
{
    Green = 0,
    Red = 1,
}
