namespace Velmora.LiveOps.SeasonPass;

/// <summary>
/// What the manager asks of the season pass window while a chest's rewards fly: show the currency
/// counters the rewards fly to, and hide them again once the flight is over. The window's mediator is it.
/// </summary>
public interface ISeasonPassCurrencyViews
{
    /// <summary>True once the window has been shown at least once (its view exists).</summary>
    bool HasView { get; }

    void ShowCurrencyViews(Action onShown);

    void RefreshFlyTargets();

    void HideCurrencyViews();
}
