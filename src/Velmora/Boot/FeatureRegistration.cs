namespace Velmora.Boot;

/// <summary>
/// Runs the features' registration routines once per process, before the first scene loads,
/// so a feature is present exactly when its routine is listed here. Each routine appends its
/// manager to <see cref="GameStartBehaviour.StartManagers"/> or
/// <see cref="GameStartBehaviour.InitializeManagers"/>.
/// </summary>
public static class FeatureRegistration
{
    private static readonly List<Action> Routines = new()
    {
        () => Velmora.Level.Play.RestaurantInitializationManager.TryAddToModule(GameStartBehaviour.StartManagers),
        // Lobby, hints, tutorial and shop ad offers register here as they land:
        // LobbyInitializationManager.TryAddToModule, TutorialHintManager.TryAddToModule,
        // TutorialManager.TryAddToModule, ShopAdsManager.TryAddToModule.
    };

    private static bool _done;

    public static void RunOnce()
    {
        if (_done) return;
        _done = true;
        foreach (var routine in Routines) routine();
    }
}
