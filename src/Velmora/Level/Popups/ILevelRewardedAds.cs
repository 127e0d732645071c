namespace Velmora.Level.Popups;

/// <summary>Rewarded ads as the level's popups use them: one request, one answer.</summary>
public interface ILevelRewardedAds
{
    /// <summary>
    /// Shows a rewarded ad for <paramref name="placement"/>; <paramref name="done"/> hears true when
    /// the player earned the reward, false when the ad was closed early, failed or had no fill.
    /// </summary>
    void ShowRewarded(string placement, Action<bool> done);
}
