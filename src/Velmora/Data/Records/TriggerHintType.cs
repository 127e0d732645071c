namespace Velmora.Data.Records;

/// <summary>Triggers of gameplay hint scripts. The tutorial and hint code adds the members between the ends as it grows.</summary>
public enum TriggerHintType
{
    None = 0,
    DontBurnTrigger = 1,
    CoinsLoseTrigger = 2,
    LikesLoseTrigger = 3,
    LevelStartAfterLoseSecondaryGoal = 4,
    LevelStartAfterLoseCoinsGoal = 5,
    LevelStartAfterLoseLikesGoal = 6,
    LevelStartAfterLoseDishesGoal = 7,
    DishesLoseTrigger = 8,
    HelpHandRestaurant = 9,
    EmptyTable = 10,
    CookingTable = 11,
    HelpHandJuiceRestaurant = 12,
    SpecialBun = 13,
    HelpHandWithBurgerRestaurant = 14,
    RequiredToast = 15,
    RequiredFlatbread = 16,
    RequiredStrawTrigger = 17,
    RequiredLettuce = 18,
    RequiredNoodles = 19,
    RequiredBunForHotdog = 20,
    RequiredDecorationTrigger = 21,
    RequiredSandwich = 22,
    RequiredFlatbreadAdanaKebab = 23,
    RequiredPita = 24,
    RequiredBunnyChowBread = 25,
    RequiredIce = 26,
}
