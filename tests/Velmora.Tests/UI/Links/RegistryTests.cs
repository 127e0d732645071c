/*
 * Pins down how the UI finds things at run time: the link registry, the currency counters coins
 * fly to, and the bank's entrance flag. Registry and counter tests take their manager from a newly
 * composed game graph through FromGame, so nothing linked in one test is seen by another. Private
 * Counter objects stand for on-screen counters and record what the manager does to them. The key
 * tests guard the names and numbers of UILinkKey, which script cells refer to by name.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Currency;
using Velmora.UI.Links;
using Velmora.UI.Loading;
using Velmora.UI.Windows;

namespace Velmora.Tests.UI.Links;

public sealed class RegistryTests
{
    /// <summary>
    /// Makes a component on an object that belongs to no scene, which is enough for links that are
    /// compared by reference.
    /// </summary>
    private static SpriteRenderer Sprite(string name) => new SceneObject(name).AddComponent<SpriteRenderer>();

    // The registry and the counters as the game's graph fills them (its game view, its sounds).
    private static T FromGame<T>() => Velmora.Boot.GameGraph.Compose().Get<T>();

    [Fact]
    public void Single_links_replace_and_announce_and_lists_keep_their_other_members()
    {
        var links = FromGame<UILinkManager>();
        var added = new List<UILinkKey>();
        // The handler is attached before the first link, so the list holds the announcements in
        // order from the start.
        links.KEY_ADDED += added.Add;
        var first = Sprite("Hud1");
        var second = Sprite("Hud2");
        links.Link(UILinkKey.LevelHudView, first);
        links.Link(UILinkKey.LevelHudView, second);
        Assert.Same(second, links.Get<SpriteRenderer>(UILinkKey.LevelHudView));

        var a = Sprite("CookerA");
        var b = Sprite("CookerB");
        links.LinkComponentList(UILinkKey.CookedElementsKitchen2, a);
        links.LinkComponentList(UILinkKey.CookedElementsKitchen2, b);
        links.UnlinkComponentList(UILinkKey.CookedElementsKitchen2, a);
        Assert.Equal(new Component[] { b }, links.GetList(UILinkKey.CookedElementsKitchen2));
        // Replacing a single link announces its key again, and each list addition announces too,
        // which makes four entries. Unlinking a list member adds none.
        Assert.Equal(new[] { UILinkKey.LevelHudView, UILinkKey.LevelHudView, UILinkKey.CookedElementsKitchen2, UILinkKey.CookedElementsKitchen2 }, added);

        links.Link(ItemUpgradeType.SteakHouseGrill, a);
        links.LinkCurrencyStartEndPosition(EntityType.Rewards, new Vector3(1, 2, 0), new Vector3(3, 4, 0));
        // Dispose drops the single links and the item links, but list members and currency
        // positions survive it. Code that relies on a clean registry afterwards has to unlink list
        // members itself.
        links.Dispose();
        Assert.False(links.Exists(UILinkKey.LevelHudView));
        Assert.False(links.Exists(ItemUpgradeType.SteakHouseGrill));
        Assert.Single(links.GetList(UILinkKey.CookedElementsKitchen2));
        Assert.Equal(new[] { new Vector3(1, 2, 0), new Vector3(3, 4, 0) }, links.GetCurrencyStartEndPosition(EntityType.Rewards));
        Assert.Null(links.GetCurrencyStartEndPosition(EntityType.Gems));
    }

    [Fact]
    public void Absent_or_mistyped_links_give_nothing_instead_of_throwing()
    {
        var links = FromGame<UILinkManager>();
        links.Link(UILinkKey.MainGoalIcon, Sprite("Icon"));
        // The key is linked here, but to a SpriteRenderer, so asking for a Button yields null just
        // as an unlinked key does.
        Assert.Null(links.Get<Button>(UILinkKey.MainGoalIcon));
        Assert.Null(links.Get<SpriteRenderer>(UILinkKey.HeaderArea));
        Assert.Empty(links.GetList(UILinkKey.TrayView));
        Assert.Null(links.Get(ItemUpgradeType.SteakHouseGrill));
        Assert.False(links.TryGetCurrencyRect(EntityType.Life).Found);
    }

    [Theory]
    [InlineData("EasyComboBytton", true, 64)]
    [InlineData("SeasonPassKeyViewButton", true, 85)]
    [InlineData("LevelHudView", true, 0)]
    [InlineData("EasyComboButton", false, 0)]
    [InlineData("easyComboBytton", false, 0)]
    [InlineData("64", false, 0)]
    [InlineData("", false, 0)]
    public void Script_cells_name_keys_by_their_exact_member_names(string cell, bool found, int value)
    {
        // Matching is by case-sensitive member name. The cell "64" is refused although 64 is the
        // value of EasyComboBytton, whereas Enum.TryParse alone would accept a number. The
        // spelling of that member is therefore part of the script format.
        Assert.Equal(found, UILinkManager.TryParseKey(cell, out var key));
        if (found) Assert.Equal(value, (int)key);
    }

    [Fact]
    public void The_link_keys_number_eighty_six_in_order()
    {
        var values = Enum.GetValues<UILinkKey>();
        Assert.Equal(86, values.Length);
        // GetValues returns the values sorted, so this demands 0 to 85 without a gap or a
        // duplicate. Adding a key, or inserting one in the middle, breaks this test.
        Assert.Equal(Enumerable.Range(0, 86), values.Select(v => (int)v));
    }

    [Fact]
    public void Currency_counters_stack_and_the_newest_one_animates()
    {
        var manager = FromGame<CurrencyViewManager>();
        var a = new Counter(new Vector3(1, 0, 0));
        var b = new Counter(new Vector3(2, 0, 0));
        // With no counter registered the position is zero rather than an error.
        Assert.Equal(Vector3.Zero, manager.GetCurrencyViewPosition());
        manager.SetCoinsAnimation(true); // nothing registered: nothing happens

        Assert.Equal(1, manager.AddCurrencyView(a));
        Assert.Equal(2, manager.AddCurrencyView(b));
        manager.SetCoinsAnimation(false); // the flag is armed whatever is passed
        Assert.True(b.IsCoinsAnimation);
        Assert.False(a.IsCoinsAnimation);

        // AddCurrencyView returns the id that removal takes. Id 2 removes b, so a at (1, 0, 0) is
        // the target again, and the unknown id 7 is ignored. Adding b once more gives 3, since ids
        // are not reused.
        manager.RemoveCurrencyView(2);
        manager.RemoveCurrencyView(7);
        Assert.Equal(new Vector3(1, 0, 0), manager.GetCurrencyViewPosition());
        Assert.Equal(3, manager.AddCurrencyView(b));
        manager.PlayScaleAnimation();
        Assert.Equal(1, b.Gains);
        Assert.False(manager.TryGetLifesCurrencyViewPosition().Found);
    }

    [Fact]
    public void Coins_aim_at_the_newest_counter_shown_else_the_oldest_registered()
    {
        var manager = FromGame<CurrencyViewManager>();
        var lobby = new Counter(new Vector3(1, 0, 0));
        var shop = new Counter(new Vector3(2, 0, 0));
        var popup = new Counter(new Vector3(3, 0, 0));
        manager.AddCurrencyView(lobby);
        manager.AddCurrencyView(shop);
        int popupId = manager.AddCurrencyView(popup);
        // (lobby, shop, popup shown) -> the counter coins fly to
        foreach (var (l, s, p, expected) in new[]
        {
            (true, true, true, popup), (true, true, false, shop), (true, false, false, lobby), (false, false, false, lobby), (false, true, false, shop),
        })
        {
            (lobby.Shown, shop.Shown, popup.Shown) = (l, s, p);
            Assert.Same(expected, manager.Visible);
            Assert.Equal(expected.FlyDestination, manager.GetCurrencyViewPosition());
        }
        popup.Shown = false;
        shop.Shown = true;
        manager.PlayScaleAnimation();
        manager.SetCoinsAnimation(true);
        // The popup is newer but hidden, so both the scale animation and the coin flag go to the
        // shop.
        Assert.Equal((0, 1), (popup.Gains, shop.Gains));
        Assert.True(shop.IsCoinsAnimation);
        manager.RemoveCurrencyView(popupId);
    }

    [Fact]
    public void The_bank_entrance_plays_once_per_finished_loading_screen()
    {
        var loading = new LoadingManager();
        var bank = new BankPopupManager();
        bank.Bind(loading);
        bank.Initialize(new GameConfig());

        Assert.False(bank.IsStartAnimationNeeded());
        // Two completions before a read still arm the entrance once. The first
        // IsStartAnimationNeeded call returns true and clears it, so a caller must not query it
        // merely to look.
        bank.LoadingComplete();
        bank.LoadingComplete();
        Assert.True(bank.IsStartAnimationNeeded());
        Assert.False(bank.IsStartAnimationNeeded());
    }

    /// <summary>
    /// A counter whose visibility the test can switch. Gains counts the calls to
    /// AcquiringCoinsWithAnimation, and the audio manager passed in is not used.
    /// </summary>
    private sealed class Counter(Vector3 destination) : ICurrencyView
    {
        public bool Shown { get; set; } = true;
        public bool IsShown => Shown;
        public bool IsCoinsAnimation { get; set; }
        public Vector3 FlyDestination => destination;
        public int Gains { get; private set; }
        public void AcquiringCoinsWithAnimation(Velmora.Core.Audio.AudioManager? audioManager) => Gains++;
    }
}
