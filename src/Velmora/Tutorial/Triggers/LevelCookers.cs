using Velmora.Core;
using Velmora.Level.Hub;
using Velmora.Level.Models;

namespace Velmora.Tutorial.Triggers;

/// <summary>Attaches an observer to every cooker of a level's kitchens, in kitchen order.</summary>
public static class LevelCookers
{
    public static IEnumerable<BaseCookerModel> All(GameManager hub)
    {
        foreach (var type in GameManager.kAllKitchens)
        {
            if (hub.FindKitchen(type)?.Cookers is not { } cookers) continue;
            foreach (var cooker in cookers) if (cooker != null) yield return cooker;
        }
    }

    /// <summary>Removes the observer first, so observing again after a rebuild never doubles it.</summary>
    public static void Observe(GameManager hub, IObserver observer)
    {
        Forget(hub, observer);
        foreach (var cooker in All(hub)) cooker.AddObserver(observer);
    }

    public static void Forget(GameManager hub, IObserver observer)
    {
        foreach (var cooker in All(hub)) cooker.RemoveObserver(observer);
    }
}
