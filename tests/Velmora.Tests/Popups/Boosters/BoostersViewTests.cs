/*
 * Tests the booster card at three depths: a lone card fed with hand-made models, cards inside the
 * booster pack popup of a running app, and the BoosterModel constructor that fills a card from
 * configuration and storage. Assigning Model is what makes a card draw, so the first test needs no
 * app at all. The other two boot to the lobby and take expected prices, counts and levels from the
 * live configuration instead of fixed numbers.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Scenes;
using Velmora.Level.Play;
using Velmora.Level.Popups;
using Velmora.Lobby;
using Velmora.Popups.Boosters;
using Velmora.Tests.Harness;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups.Boosters;

/// <summary>The booster card: what it draws for its model, and the booster pack popup listing its boosters on cards.</summary>
public sealed class BoostersViewTests
{
    /// <summary>
    /// Builds a card on a bare scene object, so nothing but the assigned model can influence what
    /// it shows.
    /// </summary>
    private static BoostersView Card() =>
        BoostersView.Build(new SceneObject("Frame"), "Card", System.Numerics.Vector2.Zero, System.Numerics.Vector2.One, new PopupKit(null));

    [Fact]
    public void An_open_booster_shows_price_pack_and_buy_a_locked_one_its_level_greyed_and_a_coming_soon_card_only_its_name()
    {
        var open = Card();
        // The count is drawn with a leading x, so 3 reads as x3, while the price stays a plain
        // number.
        open.Model = new BoosterModel { Type = EntityType.BurnProofer, Price = 15, Count = 3, IsLevelOpen = true, LocalizationName = "Burn proofer" };
        Assert.Equal(("Burn proofer", "15", "x3"), (open.NameText, open.PriceText, open.CountText));
        Assert.True(open.ShowsUnlocked);
        Assert.False(open.ShowsLocked);
        Assert.True(open.BuyButton!.SceneObject.ActiveSelf);
        Assert.False(open.FreeButton!.SceneObject.ActiveSelf);
        Assert.False(open.IconGreyed);

        var locked = Card();
        locked.Model = new BoosterModel { Type = EntityType.InstantCook, IsLevelOpen = false, UnlockedAtLevel = "Unlocked at level 13", LocalizationName = "Instant cook" };
        Assert.True(locked.ShowsLocked);
        Assert.False(locked.ShowsUnlocked);
        Assert.True(locked.IconGreyed);
        Assert.Equal("Unlocked at level 13", locked.UnlockText);

        // The free flag replaces the buy button with the free one; the two are not shown together.
        var free = Card();
        free.Model = new BoosterModel { Type = EntityType.DoubleCoins, IsLevelOpen = true, IsFreeButton = true, LocalizationFree = "Free" };
        Assert.True(free.FreeButton!.SceneObject.ActiveSelf);
        Assert.False(free.BuyButton!.SceneObject.ActiveSelf);

        var soon = Card();
        // IsLevelOpen is left false, yet the card must not look locked: the coming-soon type wins
        // over the level. The name is filled with a marker to prove that the shown text comes from
        // the other field.
        soon.Model = new BoosterModel { Type = BoosterModel.kComingSoon, LocalizationComingSoon = "Coming soon", LocalizationName = "unused" };
        Assert.Equal("Coming soon", soon.NameText);
        Assert.False(soon.ShowsUnlocked);
        Assert.False(soon.ShowsLocked);
    }

    [Fact]
    public void The_booster_pack_lists_its_boosters_on_cards_priced_from_the_bank_and_a_card_opens_the_sale_of_its_booster()
    {
        using var harness = new AppHarness();
        RestaurantInitializationManager.TryAddToModule(harness.Features);
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(harness.Features);
        harness.BootReturning();
        Assert.True(harness.StepUntilState<GameLobbyState>());
        var context = harness.Entry!.Context!;
        var config = context.Get<GameConfig>();
        var storage = context.Get<StorageManager>();
        // The level at which the first two boosters of the pack are open and the third is not yet.
        int third = storage.GetUnlockedLevel(BoosterPackPopupMediator.kBoosters[2].ToEntity());
        int second = storage.GetUnlockedLevel(BoosterPackPopupMediator.kBoosters[1].ToEntity());
        // The levels must differ, otherwise the second and third booster would open together and
        // no level could show two open cards beside a locked one.
        Assert.True(second < third);
        // Levels count from one and indexes from zero: if the second booster opens at level 5,
        // index 4 puts the player exactly there.
        context.Get<UserManager>().SetLevelIndex(second - 1);
        var windows = context.Get<WindowManager>();

        windows.Open(WindowPopUp.BoosterPackPopup);
        harness.Advance(0.8);
        var view = windows.Stack.OfType<BaseWindowMediator<BoosterPackPopupView>>().Single().View!;
        // The first matching row sets the price, in case the bank lists the same booster in more
        // than one pack size.
        var row = config.BankBoosters!.First(r => r.Type == EntityType.BurnProofer);
        Assert.Equal((row.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), "x" + row.Count), (view.Cards[0].PriceText, view.Cards[0].CountText));
        Assert.Equal(new[] { true, true, false }, view.Cards.Select(c => c.ShowsUnlocked));
        Assert.True(view.Cards[2].IconGreyed);
        // Only the number is looked for, so the wording around it can change.
        Assert.Contains(third.ToString(System.Globalization.CultureInfo.InvariantCulture), view.Cards[2].UnlockText);

        view.Cards[0].BuyButton!.OnClick.Invoke();
        harness.Advance(0.6);
        // The cast gives null for a mediator of another type, and the last assert would then
        // throw.
        var sale = windows.GetMediatorByWindowType(WindowPopUp.BuyBooster) as BuyBoosterPopupMediator;
        Assert.True(windows.IsOpen(WindowPopUp.BuyBooster));
        Assert.Equal(EntityType.BurnProofer, sale!.Model!.Type);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_booster_model_takes_price_and_pack_from_the_first_bank_row_one_booster_when_the_count_is_fixed(bool fixedCount)
    {
        using var harness = new AppHarness();
        harness.BootReturning();
        Assert.True(harness.StepUntilState<GameLobbyState>());
        var context = harness.Entry!.Context!;
        var config = context.Get<GameConfig>();
        var storage = context.Get<StorageManager>();
        var row = config.BankBoosters!.First(r => r.Type == EntityType.DoubleCoins);
        int opens = storage.GetUnlockedLevel(EntityType.DoubleCoins);

        // Index opens - 2 is the last level before the booster opens and opens - 1 the level that
        // opens it. With an opening level of 5 these are indexes 3 and 4, levels 4 and 5. The
        // booster must therefore open at level 2 or later.
        var before = new BoosterModel(EntityType.DoubleCoins, config.GetLevel(opens - 2), config, storage, fixedCount);
        var at = new BoosterModel(EntityType.DoubleCoins, config.GetLevel(opens - 1), config, storage, fixedCount);

        // A fixed count changes only the number of boosters to one; the price is still that of the
        // whole row.
        Assert.Equal((row.Price, fixedCount ? 1 : row.Count), (at.Price, at.Count));
        Assert.Equal(opens, at.LevelOpen);
        Assert.False(before.IsLevelOpen);
        Assert.True(at.IsLevelOpen);
    }
}
