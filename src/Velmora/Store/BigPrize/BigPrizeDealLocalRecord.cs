namespace Velmora.Store.BigPrize;

/// <summary>
/// The game's own big prize chain, used while the remote configuration has no value for the deal:
/// from level 12 on any day of play, and with Monday and Thursday–Friday added to the record's
/// default groups every day of the week lies in a window. Its products are packs of the game configuration.
/// </summary>
public static class BigPrizeDealLocalRecord
{
    public const string kStep1ProductId = "velmora.bigprize.step1";
    public const string kStep2ProductId = "velmora.bigprize.step2";
    public const string kStep3ProductId = "velmora.bigprize.step3";

    public const string kJson = """
        {
          "big_prize_event": {
            "enabled": true,
            "activation": { "min_player_level": 12, "min_game_day": 0 },
            "schedule": {
              "active_weekdays_groups": [[1], [4, 5]],
              "start_time_playerdevice": "00:00",
              "end_time_playerdevice": "23:59"
            },
            "sequential_deal": {
              "offers": [
                { "product_id": "velmora.bigprize.step1", "step": 1, "discount": 50,
                  "prizes": [{ "id": "CoinsUSA", "count": 8000 }, { "id": "IngameFreezeTime", "count": 2 }, { "id": "UnlimitedLives", "count": 60 }] },
                { "product_id": "velmora.bigprize.step2", "step": 2, "discount": 60,
                  "prizes": [{ "id": "CoinsUSA", "count": 25000 }, { "id": "BurnProofer", "count": 3 }, { "id": "InstantCook", "count": 3 }, { "id": "UnlimitedLives", "count": 120 }] },
                { "product_id": "velmora.bigprize.step3", "step": 3, "discount": 70,
                  "prizes": [{ "id": "CoinsUSA", "count": 60000 }, { "id": "DoubleCoins", "count": 3 }, { "id": "IngameServeAll", "count": 3 }, { "id": "UnlimitedLives", "count": 240 }] }
              ]
            }
          }
        }
        """;
}
