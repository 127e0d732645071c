namespace Velmora.Services.Difficulty;

/// <summary>
/// The fixed table of difficulty rules: a configuration can order, select and tune them but not add
/// any. Coin "plus" and booster rules match at or above their threshold, "minus" rules at or below;
/// a rule whose threshold section is missing does not match; an unknown name never matches.
/// </summary>
public static class DDARules
{
    public const string kNoneOfTheAbove = "none_of_the_above";

    public static bool Matches(string rule, DDAPlayerState s, DDAThresholds? t)
    {
        var coins = t?.Coins;
        var minus = t?.CoinsMinus;
        var boosters = t?.Boosters;
        int freezeServe = s.FreezeTimeCount + s.ServeAllCount;
        int cookCoins = s.InstantCookCount + s.DoubleCoinsCount;
        return rule switch
        {
            "coins_t1_plus" => coins != null && s.Coins >= coins.Threshold1,
            "coins_t2_plus" => coins != null && s.Coins >= coins.Threshold2,
            "coins_t3_plus" => coins != null && s.Coins >= coins.Threshold3,
            "coins_t4_plus" => coins != null && s.Coins >= coins.Threshold4,
            "coins_t1_minus" => minus != null && s.Coins <= minus.Threshold1,
            "coins_t2_minus" => minus != null && s.Coins <= minus.Threshold2,
            "coins_t3_minus" => minus != null && s.Coins <= minus.Threshold3,
            "coins_t4_minus" => minus != null && s.Coins <= minus.Threshold4,
            "boosters_burnproofer_morethan_t1" => boosters != null && s.BurnProoferCount >= boosters.MoreThanThreshold1,
            "boosters_burnproofer_morethan_t2" => boosters != null && s.BurnProoferCount >= boosters.MoreThanThreshold2,
            "boosters_freeze_serveall_morethan_t1" => boosters != null && freezeServe >= boosters.MoreThanThreshold1,
            "boosters_freeze_serveall_morethan_t2" => boosters != null && freezeServe >= boosters.MoreThanThreshold2,
            "boosters_instantcook_extracoins_morethan_t1" => boosters != null && cookCoins >= boosters.MoreThanThreshold1,
            "boosters_instantcook_extracoins_morethan_t2" => boosters != null && cookCoins >= boosters.MoreThanThreshold2,
            kNoneOfTheAbove => true,
            _ => false,
        };
    }
}
