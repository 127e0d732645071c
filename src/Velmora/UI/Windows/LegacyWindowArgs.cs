using System.Numerics;
using Velmora.Core.Contracts;
using Velmora.Data;
using Velmora.UI.Windows.Args;

namespace Velmora.UI.Windows;

/// <summary>
/// Obsolete, internal to the level's play state: it still opens its popups by name with loose values
/// (<see cref="IWindowService.Open(string, object[])"/>). This turns exactly those values into the
/// popups' records. It goes, with that call, once the play state opens its popups by record.
/// </summary>
internal static class LegacyWindowArgs
{
    /// <summary>The record for the values the play state hands <paramref name="window"/>; null for any other values.</summary>
    public static IWindowArgs? From(WindowPopUp window, object[] values) => (window, values) switch
    {
        (WindowPopUp.LevelWinPopUp, [IReadOnlyList<Entity> rewards]) => new LevelWinArgs(rewards),
        (WindowPopUp.LevelRestartPopUp, [int level]) => new LevelRestartArgs(level),
        (WindowPopUp.TemporaryBoosterShowUp, [IEnumerable<BoosterType> boosters, IReadOnlyDictionary<BoosterType, Vector2> durations])
            => new TemporaryBoostersArgs(boosters.ToList(), durations),
        (WindowPopUp.NoAdsDealPopup, [bool beforeInterstitial]) => new NoAdsDealArgs(beforeInterstitial),
        _ => null,
    };
}
