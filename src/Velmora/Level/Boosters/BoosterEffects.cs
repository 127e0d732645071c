using Velmora.Level.Hub;
using Velmora.Level.Models;

namespace Velmora.Level.Boosters;

/// <summary>What the booster kinds do to the kitchens, shared by their permanent, timed and limited forms.</summary>
public static class BoosterEffects
{
    public const float kExtraCoinsFactor = 1.3f;
    public const float kEasyComboTimer = 4f;

    public static IEnumerable<BaseCookerModel> AllCookers(GameManager hub)
    {
        foreach (var k in GameManager.kAllKitchens)
        {
            var cookers = hub.FindKitchen(k)?.Cookers;
            if (cookers == null) continue;
            foreach (var c in cookers) yield return c;
        }
    }

    public static void SetBurnProof(GameManager hub, bool value)
    {
        hub.Model.IsBurnProof = value;
        foreach (var c in AllCookers(hub))
        {
            c.IsBurnProof = value;
            c.SetChanged();
        }
    }

    /// <summary>
    /// Food that is cooking is done at once with its whole burn window left; burnt food stays burnt.
    /// Every drink machine finishes its batch on the next step.
    /// </summary>
    public static void InstantCook(GameManager hub)
    {
        hub.Model.CookingFactor = 0;
        var cookers = AllCookers(hub).ToArray();
        foreach (var c in cookers)
            if (c.Duration >= 0f) c.Duration = c.BurntDuration;
        foreach (var c in cookers)
        {
            c.FriedDuration = 0f;
            c.SetChanged();
        }
        // Idle machines too: a zero countdown completes their batch on the next step. Soup pots keep their own time.
        foreach (var k in GameManager.kAllKitchens)
        {
            if (hub.FindKitchen(k)?.DrinkMakers is not { } makers) continue;
            foreach (var m in makers)
            {
                if (m is not Velmora.Level.Tools.Drinks.DrinkMakerModel maker || maker is Velmora.Level.Tools.Drinks.SoupModel) continue;
                maker.Duration = 0f;
                maker.SetChanged();
            }
        }
    }

    /// <summary>Gives every cooker its own shop cooking time back, times the level's cooking factor.</summary>
    public static void RestoreCookingTimes(GameManager hub)
    {
        foreach (var c in AllCookers(hub))
        {
            c.FriedDuration = c.ShopFriedDuration * hub.Model.CookingFactor;
            c.SetChanged();
        }
    }
}
