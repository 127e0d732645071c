namespace Velmora.Services.Analytics;

/// <summary>How an item action changed the player's balance.</summary>
public enum AnalyticItemEventType
{
    Use_Ingame = 0,
    Purchase_Ingame = 1,
    Reward_Ingame = 2,
    Rewarded_Ads = 3,
}

/// <summary>Where in the game an item action happened; the numbers are the dashboards' codes.</summary>
public enum AnalyticItemEventName
{
    KITCHEN_SHOP = 0,
    BOOSTERS = 1,
    BOOSTER_DEAL = 2,
    LIVES = 3,
    CUPCAKE_OVEN_UPGRADE = 4,
    SKIP_CUPCAKE_COOLDOWN = 5,
    DIAMONDS_BANK = 6,
    CUSTOMERS_BANK = 7,
    DAILY_BONUS = 8,
    DAILY_TASK = 9,
    RESTAURANT_OPENED = 10,
    CUPCAKE_OVEN = 11,
    ACHIEVEMENTS = 12,
    UNLOCK_CHEST_ON_MAP = 13,
    WELCOME_BACK = 14,
    LEVEL_WIN = 15,
    LEVEL_FAIL = 16,
    FACEBOOK_LOGIN = 17,
    FACEBOOK_LIKE = 18,
    MONOPOLY = 19,
    FOOD_RUSH_DISHES = 20,
    FOOD_RUSH_CUSTOMERS = 21,
    EXIT_BANK_AD = 22,
    MORE_COINS_AD = 23,
    BONUS_ZORBEL_AD = 24,
    ONE_CUSTOMER_AD = 25,
    TEN_SECONDS_AD = 26,
    DOUBLE_COINS_AD = 27,
    FREE_LIVES_AD = 28,
    REFRESH_DAILY_TASK_AD = 29,
    KITCHEN_GIFT = 30,
}
