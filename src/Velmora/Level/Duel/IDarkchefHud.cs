namespace Velmora.Level.Duel;

/// <summary>What the duel shows on the level HUD during the chef's final run.</summary>
public interface IDarkchefHud
{
    /// <summary>Completes once no coin of the HUD is still flying.</summary>
    Task WaitForCoinsToSettleAsync();

    void ShowDarkchefWaitAnimation(float completionTime);

    void UpdateDarkchefCompletionProgress(float remainingTime);

    void HideDarkchefCompletionIcon();

    void ShowDarkchefCheckIcon();

    void HideDarkchefCheckIcon();
}
