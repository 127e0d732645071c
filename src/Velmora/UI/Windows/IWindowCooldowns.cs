namespace Velmora.UI.Windows;

/// <summary>
/// The cooldowns of windows a popup opens by itself in place of the action the player asked for
/// (the kitchen shop before a level starts or restarts): a popup below the lobby asks through this,
/// the lobby's auto-open manager keeps them.
/// </summary>
public interface IWindowCooldowns
{
    /// <summary>True while the window waits its minutes before a play button may open it again.</summary>
    bool HasPlayCooldown(WindowPopUp window);

    void SetPlayCooldown(WindowPopUp window);

    /// <summary>True while the window waits more failures before a retry may open it again.</summary>
    bool HasRestartCooldown(WindowPopUp window);

    void SetRestartCooldown(WindowPopUp window);

    /// <summary>One more failure passed.</summary>
    void IncrementRestartCooldown(WindowPopUp window);
}
