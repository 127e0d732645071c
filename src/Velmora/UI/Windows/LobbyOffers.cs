using Velmora.Core.Actions;

namespace Velmora.UI.Windows;

/// <summary>
/// The offer generators the lobby lists consult (deals, chef's gold, rate-us): each yields the
/// actions of its window for this visit, given whether the player's level moved on. A feature that
/// has an offer adds its generator here; an offer without one is simply absent from the lists.
/// </summary>
public sealed class LobbyOffers
{
    private readonly Dictionary<WindowPopUp, Func<bool, IEnumerable<ActionBase>>> _generators = new();

    public void Add(WindowPopUp window, Func<bool, IEnumerable<ActionBase>> generator) => _generators[window] = generator;

    public bool Has(WindowPopUp window) => _generators.ContainsKey(window);

    /// <summary>The window's actions, evaluated now; none without a generator.</summary>
    public IEnumerable<ActionBase> Generate(WindowPopUp window, bool isProgressLevelChanged) =>
        _generators.TryGetValue(window, out var generator) ? generator(isProgressLevelChanged).ToList() : Enumerable.Empty<ActionBase>();
}
