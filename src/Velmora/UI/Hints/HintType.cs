namespace Velmora.UI.Hints;

/// <summary>Kinds of hint bubble; each loads the template "Hints/" + its name.</summary>
public enum HintType
{
    BankHint = 0,
    LevelStartHint = 1,
    DailyItemsHint = 2,
    JarHint = 3,
    MapHint = 4,
    ShopUnlock = 5,
    DoubleRowTextHintGardenParty = 6,
    DoubleRowTextHintChefsFlowers = 7,
    ShopGiftHint = 8,
    TournamentHint = 9,
    DailyTasksHint = 10,
    SeasonPassHint = 11,
    GoldenSeasonPassHint = 12,
}
