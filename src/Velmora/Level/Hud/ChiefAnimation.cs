namespace Velmora.Level.Hud;

/// <summary>The one-shot moods of the top bar's chef; after each he goes back to his idle loop.</summary>
public enum ChiefAnimation
{
    Sad = 0,
    Happy = 1,
    LookDown = 2,
}
