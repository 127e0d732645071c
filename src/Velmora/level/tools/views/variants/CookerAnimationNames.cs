namespace Velmora.Level.Tools;

/// <summary>
/// The pieces of the animation names that the animated cookers share: the upgrade look and
/// the clip per food state.
/// </summary>
public static class CookerAnimationNames
{
    public const string kUpgraded = "Upgraded";
    public const string kDefault = "Default";

    public static string GetUpgradedName(bool isUpgraded) => isUpgraded ? kUpgraded : kDefault;

    /// <summary>Clip of a state for cookers that have no separate burnt clip; unknown states get no name.</summary>
    public static string GetCookerAnimationName(CookerFoodType type) => type switch
    {
        CookerFoodType.None => "Idle",
        CookerFoodType.Raw => "Cooking",
        CookerFoodType.Fried => "Cooked",
        _ => "",
    };
}
