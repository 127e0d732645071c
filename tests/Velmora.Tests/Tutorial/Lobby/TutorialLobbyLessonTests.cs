/*
 * Plays the first kitchen upgrade lesson through the real lobby, once for a player with coins and
 * once for a player without. Both tests boot a returning player, change the coin balance and
 * re-enter the lobby on level index 3, where the lesson is due. The paid run then goes through
 * ordered scenario steps that share one app, each starting on the screen the step before it left
 * open. Helpers below compare the mask's hole with its target in screen space and the tab badges
 * with the shop's own count of recommended upgrades.
 */
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Contracts;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.Tutorial;
using Velmora.Tutorial.Actions.Pointing;
using Velmora.UI.Links;
using Velmora.UI.Windows;

namespace Velmora.Tests.Tutorial.Lobby;

/// <summary>The lobby lessons on the headless app, reached the way a player reaches the lobby.</summary>
[Collection(RealWindowShots.kName)]
public sealed class TutorialLobbyLessonTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly TutorialRoad _road;

    public TutorialLobbyLessonTests() => _road = new TutorialRoad(_h);

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    /// <summary>
    /// Does not wait for the start queue to empty, it only lets two seconds pass; the paid test
    /// checks for itself that no lesson is on.
    /// </summary>
    private void BootToLobby()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        TutorialManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        _h.Advance(2.0);
    }

    /// <summary>Back in the lobby after a lost level, with the player on the level of the given index.</summary>
    private void ReturnToLobbyOn(int index)
    {
        Get<UserManager>().SetLevelIndex(index);
        // The loss route brings the lobby back without a win on record, so the player stays on the
        // index set above.
        var next = Get<ILobbyReturn>().AfterLoss(Get<GameConfig>().GetLevel(index));
        Get<GameStateManager>().SwitchToState(next);
        // Waits on the modules of the new state object, because the lobby being left is a
        // GameLobbyState too.
        Assert.True(_h.StepUntil(() => ((GameLobbyState)next).Modules.OfType<LobbyState>().Any()), "the lobby did not open again");
    }

    private int GrillLevel => Get<ShopManager>().GetLevel((int)ItemUpgradeType.SteakHouseGrill, RestaurantType.SteakHouse);

    [Fact]
    public void The_first_kitchen_upgrade_leads_from_the_kitchen_tab_to_the_grill_and_upgrades_it()
    {
        var scenario = new Scenario();
        scenario.Step("a player on the shop's opening level comes back to the lobby with coins", () =>
        {
            BootToLobby();
            Assert.Null(_road.Step);
            // The coins have to be there before the lobby opens again: without them the lesson is
            // closed unplayed, as the last test shows.
            Get<StorageManager>().ImmediateAddEntities([new Entity(EntityType.CoinsUSA, 5000)]);
            ReturnToLobbyOn(3);
            Assert.True(_h.StepUntil(() => _road.Step != null, 600), "no lobby lesson started");
            Assert.Equal("Lobby_FirstKitchenUpgrade", _road.Step!.Info.Name);
        });
        scenario.Step("the kitchen tab is framed with mask, circle and hand", () =>
        {
            Assert.True(_road.WaitForDialog(t => t.StartsWith("The kitchen shop is open")));
            Assert.True(_road.WaitForPointer());
            // Finished actions stay in the step's list as disposed ones, so the first that is not
            // disposed is the one playing now.
            Assert.IsType<PointOnButtonTutorialAction>(_road.Step!.Actions.First(a => !a.IsDisposed));
            Assert.NotNull(_road.Step.Circle);
            var tab = Get<UILinkManager>().Get<Velmora.Engine.UI.Button>(UILinkKey.NavbarShopButton)!;
            AssertHoleOn(tab);
            _road.AssertHoleOnTarget();
            RealWindowShots.Save(_h, "lobby-kitchen-tab", 3);
        });
        scenario.Step("a tap beside the hole, or in the hole beside the tab, opens nothing; the tab's tap opens the kitchen shop", () =>
        {
            _h.Host.Tap(new System.Numerics.Vector2(540f, 400f));
            _h.Step(3);
            Assert.False(Get<WindowManager>().IsOpen(WindowPopUp.ShopWindow));
            var tab = Get<UILinkManager>().Get<Velmora.Engine.UI.Button>(UILinkKey.NavbarShopButton)!;
            var beside = InHoleBeside(tab);
            // Asking who receives the event shows that the mask itself catches a tap here. That no
            // window opened could also mean that nothing lay under the point.
            Assert.Equal(_road.Step!.Mask!.SceneObject, _h.Host.Runtime.Input!.EventTarget(beside)?.Source);
            _h.Host.Tap(beside);
            _h.Step(3);
            Assert.False(Get<WindowManager>().IsOpen(WindowPopUp.ShopWindow), "a tap in the hole beside the tab reached the lobby");
            _road.TapHole();
            Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.ShopWindow), 120), "the kitchen shop did not open");
        });
        // Both counts are kept outside the steps because the purchase in a later step is measured
        // against them.
        int before = GrillLevel;
        int recommendedBefore = 0;
        scenario.Step("in the shop the grill's upgrade button is framed", () =>
        {
            Assert.True(_road.WaitForDialog(t => t.StartsWith("Upgrade your grill")));
            Assert.True(_road.WaitForPointer());
            _h.Advance(1.0);
            var upgrade = Get<UILinkManager>().Get<Velmora.Engine.UI.Button>(UILinkKey.SteakGrillShop)!;
            AssertHoleOn(upgrade);
            _road.AssertHoleOnTarget();
            RealWindowShots.Save(_h, "lobby-kitchen-upgrade", 3);
            // Taken right before the purchase, with the shop already open, so that the grill's
            // upgrade is the one change between the two readings.
            recommendedBefore = RecommendedUpgrades;
            AssertKitchenBadges();
        });
        scenario.Step("its tap buys the grill's next level and the praise waits for a tap", () =>
        {
            _road.TapHole();
            Assert.True(_road.WaitForDialog(t => t.StartsWith("Great!")));
            // One tap must buy exactly one level; a tap handled twice would give two.
            Assert.Equal(before + 1, GrillLevel);
            // The grill's next step is not due yet on the level its first one was bought.
            Assert.Equal(recommendedBefore - 1, RecommendedUpgrades);
            _h.Advance(1.2);
            _road.TapToContinue();
            Assert.True(_h.StepUntil(() => _road.Step == null, 120), "the lesson did not end");
            Assert.Contains("Lobby_FirstKitchenUpgrade", _road.Manager.CompletedSteps);
            _h.AssertNoInjectionError();
        });
        scenario.Step("every kitchen tab counts the upgrades still recommended, in the shop and back in the lobby", () =>
        {
            AssertKitchenBadges();
            Get<WindowManager>().Close(WindowPopUp.ShopWindow);
            Assert.True(_h.StepUntil(() => !Get<WindowManager>().IsOpen(WindowPopUp.ShopWindow), 300), "the kitchen shop did not close");
            _h.Advance(1.0);
            // The same check runs again here because closing the shop leaves a different set of
            // tabs active.
            AssertKitchenBadges();
        });
    }

    /// <summary>
    /// Counted for the restaurant of the level the player stands on, and computed anew at each
    /// read, so it follows purchases.
    /// </summary>
    private int RecommendedUpgrades =>
        Get<ShopManager>().RecommendedUpgradesCount(Get<UserManager>().LevelInfo.Type);

    /// <summary>
    /// Searches the loaded scenes instead of one known button, so that a tab in the shop and a tab
    /// in the lobby are both held to the same number. Inactive tabs are left out.
    /// </summary>
    private void AssertKitchenBadges()
    {
        var tabs = _h.Host.Runtime.Scenes.LoadedScenes
            .SelectMany(s => s.RootObjects)
            .SelectMany(o => o.GetComponentsInChildren<Velmora.Lobby.Navbar.NavbarButton>())
            .Where(b => b.Action == Velmora.UI.Behaviours.NavbarInput.Shop && b.SceneObject.ActiveInHierarchy)
            .ToList();
        // Without this the loop below would pass on an empty list.
        Assert.NotEmpty(tabs);
        foreach (var tab in tabs) Assert.Equal(RecommendedUpgrades, tab.RedDot!.Value);
    }

    /// <summary>A screen point the hole shows but the target's rectangle does not cover.</summary>
    private System.Numerics.Vector2 InHoleBeside(Velmora.Engine.Scenes.Component target)
    {
        // Walks away from the hole's centre in steps of 2 up to 398, trying a vertical and a
        // diagonal point each time: at 10 these are the centre plus (0, -10) and plus (10, -10).
        // The first point inside a hole and outside the target wins.
        var mask = _road.Step!.Mask!;
        var rect = (Velmora.Engine.UI.RectTransform)target.SceneObject.Transform;
        var centre = _road.HoleOnScreen()!.Value;
        for (float dy = 0f; dy < 400f; dy += 2f)
            foreach (var p in new[] { centre + new System.Numerics.Vector2(0f, -dy), centre + new System.Numerics.Vector2(dy, -dy) })
            {
                // Holes and rectangles are kept in the local space of their own objects, so the
                // same screen point is converted once for the mask and once for the target.
                bool inHole = mask.Holes.Any(h => h.Contains(Velmora.Engine.UI.UIGeometry.ScreenToLocal(mask.SceneObject, p)));
                bool onTarget = rect.Rect.Contains(Velmora.Engine.UI.UIGeometry.ScreenToLocal(target.SceneObject, p));
                if (inHole && !onTarget) return p;
            }
        throw new InvalidOperationException("the hole shows nothing beside its target");
    }

    private void AssertHoleOn(Velmora.Engine.Scenes.Component target)
    {
        var hole = _road.HoleOnScreen() ?? throw new InvalidOperationException("no hole");
        var rect = (Velmora.Engine.UI.RectTransform)target.SceneObject.Transform;
        var centre = Velmora.Engine.UI.UIGeometry.LocalToScreenPoint(target.SceneObject, rect.Rect.Center);
        // Centres may lie less than 12 apart: an offset of (8, 8) is about 11.3 and passes, (9, 8)
        // is about 12.04 and fails.
        Assert.True(System.Numerics.Vector2.Distance(hole, centre) < 12f, $"the hole at {hole} misses its target at {centre}");
    }

    [Fact]
    public void A_player_who_cannot_pay_for_the_grill_is_not_sent_to_the_kitchen()
    {
        BootToLobby();
        var storage = Get<StorageManager>();
        // Spends exactly the balance, leaving zero whatever the returning player started with.
        storage.SpendEntity(EntityType.CoinsUSA, storage.GetCoins(EntityType.CoinsUSA));
        ReturnToLobbyOn(3);
        // The result is left unchecked on purpose: the lesson may appear briefly or not at all,
        // and the next line demands only that none is on.
        _h.StepUntil(() => _road.Step != null, 120);
        Assert.True(_h.StepUntil(() => _road.Step == null, 60), "the lesson ran without the coins");
        Assert.False(Get<WindowManager>().IsOpen(WindowPopUp.ShopWindow));
        // The lesson counts as completed although nothing was shown, so being short of coins uses
        // it up.
        Assert.Contains("Lobby_FirstKitchenUpgrade", _road.Manager.CompletedSteps);
    }
}
