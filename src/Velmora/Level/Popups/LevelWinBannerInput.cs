namespace Velmora.Level.Popups;

/// <summary>What the win banner's view tells its mediator.</summary>
public enum LevelWinBannerInput
{
    AnimationComplete = 0,
}
