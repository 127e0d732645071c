using Velmora.Data;

namespace Velmora.Boot;

/// <summary>
/// The features' registration routines, so a feature is present exactly when its routine is
/// listed here. Each routine appends its manager to the game's <see cref="FeatureList"/>.
/// </summary>
public static class FeatureRegistration
{
    private static readonly Action<FeatureList>[] kRoutines =
    {
        Velmora.Level.Play.RestaurantInitializationManager.TryAddToModule,
        Velmora.Lobby.LobbyInitializationManager.TryAddToModule,
        Velmora.Popups.PopupsInitializationManager.TryAddToModule,
        Velmora.Tutorial.TutorialManager.TryAddToModule,
        Velmora.Hints.TutorialHintManager.TryAddToModule,
        Velmora.LiveOps.Gifts.GiftsInitializationManager.TryAddToModule,
    };

    /// <summary>A list with every listed feature registered.</summary>
    public static FeatureList CreateDefault()
    {
        var features = new FeatureList();
        foreach (var routine in kRoutines) routine(features);
        return features;
    }
}
