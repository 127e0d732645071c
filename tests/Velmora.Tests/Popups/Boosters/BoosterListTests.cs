/*
 * Exercises the booster list on a booted app, from button clicks through to storage counts. The
 * constructor brings every test to the lobby; a test then sets the player's level, opens the list
 * in the gift popup or mounts the tab through ShowTab, and presses panel buttons directly.
 * Boosters arrive through a separate rewards popup, which CollectGift closes to measure the
 * payout. The tutorial tests instead queue an action and check which window it opened. Level and
 * gems must be set before the list is shown.
 */
using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Lobby;
using Velmora.Popups.Bank;
using Velmora.Popups.Boosters;
using Velmora.Tests.Harness;
using Velmora.Tutorial;
using Velmora.UI.GameViews;
using Velmora.UI.Hints;
using Velmora.UI.Links;
using Velmora.UI.Tabs;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups.Boosters;

/// <summary>
/// The booster list in both of its homes: the choose-any-booster gift popup and the bank's boosters
/// tab (shown here under a stand-in bank), and the tutorial actions that open such windows by name.
/// </summary>
public sealed class BoosterListTests : IDisposable
{
    private readonly AppHarness _h = new();

    /// <summary>
    /// Both modules are added before the boot, and reaching the lobby is asserted here so that a
    /// failed start is not mistaken for a fault in a popup.
    /// </summary>
    public BoosterListTests()
    {
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(_h.Features);
        TutorialManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
    }

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Works only after the boot in the constructor, because Entry and Context are dereferenced
    /// without a check.
    /// </summary>
    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    private WindowManager Windows => Get<WindowManager>();

    private StorageManager Storage => Get<StorageManager>();

    private HintManager Hints => Get<HintManager>();

    // Level 1 has no booster open yet; the last level has them all.
    private void AtLevel(bool allOpen) => Get<UserManager>().SetLevelIndex(allOpen ? Get<GameConfig>().LevelsCount - 1 : 0);

    /// <summary>
    /// Single makes a missing or doubled panel fail at once, so types must be unique in the list.
    /// </summary>
    private static BoostersView Panel(BankBoostersTabView list, EntityType type) => list.BoosterPanels.Single(p => p.Type == type);

    /// <summary>
    /// Finds the view through the mediator on the window stack, and fails if the popup is there
    /// twice. The 0.8 seconds give it time to open before its buttons are used.
    /// </summary>
    private ChooseAnyBoosterPopupView OpenChooseAny()
    {
        Windows.Open(WindowPopUp.ChooseAnyBoosterPopup);
        _h.Advance(0.8);
        Assert.True(Windows.IsOpen(WindowPopUp.ChooseAnyBoosterPopup));
        return Windows.Stack.OfType<BaseWindowMediator<ChooseAnyBoosterPopupView>>().Single().View!;
    }

    // The gift popup the storage opens pays out when it closes.
    private int CollectGift(EntityType type)
    {
        // Read before the popup closes, since closing is what pays out; the difference is then the
        // gift alone, whatever the player owned already.
        int before = Storage.GetEntityCount(type);
        Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.RewardsCollectPopup), 120), "no gift popup opened");
        Windows.Close(WindowPopUp.RewardsCollectPopup);
        _h.Advance(1.5);
        return Storage.GetEntityCount(type) - before;
    }

    [Fact]
    public void A_locked_booster_is_offered_for_free_and_taking_it_closes_the_popup_and_grants_one()
    {
        AtLevel(allOpen: false);
        var view = OpenChooseAny();
        var list = view.BankBoostersTabView!;
        Assert.Equal("Pick a free booster", view.TitleTexts[0].Value);
        var burnProofer = Panel(list, EntityType.BurnProofer);
        Assert.True(burnProofer.ShowsUnlocked && !burnProofer.ShowsLocked, "a gift shows its button, not the lock");
        Assert.True(burnProofer.FreeButton!.SceneObject.ActiveInHierarchy);
        Assert.True(burnProofer.IconGreyed, "level 1 should not have opened the burn proofer");
        // Coming-soon slots are left out because they are placeholders with nothing to give; the
        // other panels must each offer exactly one booster for free.
        Assert.All(list.BoosterPanels.Where(p => p.Type != BoosterModel.kComingSoon), p => Assert.Equal(1, p.Model!.Count));
        Assert.All(list.BoosterPanels.Where(p => p.Type != BoosterModel.kComingSoon), p => Assert.True(p.Model!.IsFreeButton));

        burnProofer.FreeButton!.OnClick.Invoke();
        _h.Advance(0.6);
        Assert.False(Windows.IsOpen(WindowPopUp.ChooseAnyBoosterPopup));
        Assert.Equal(1, CollectGift(EntityType.BurnProofer));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_main_button_names_the_opening_level_only_for_a_locked_booster(bool allOpen, bool hint)
    {
        AtLevel(allOpen);
        var panel = Panel(OpenChooseAny().BankBoostersTabView!, EntityType.DoubleCoins);
        panel.MainButton!.OnClick.Invoke();
        // One step is enough for the hint to appear. An open booster gives none, a locked one
        // names its level, and in both cases the popup has to stay.
        _h.Step();
        Assert.Equal(hint, Hints.IsOpen());
        if (hint) Assert.Equal("Level " + Storage.GetUnlockedLevel(EntityType.DoubleCoins), Hints.InfoPanel!.InfoText);
        Assert.True(Windows.IsOpen(WindowPopUp.ChooseAnyBoosterPopup));
    }

    [Fact]
    public void The_popup_refuses_its_close_button_the_back_button_and_the_background_and_a_coming_soon_slot_gives_nothing()
    {
        var view = OpenChooseAny();
        // The mediator just opened is the last on the stack.
        var mediator = Windows.Stack.Last();
        Assert.False(mediator.IsAccessClose);
        // A view without a close button passes this step untested, so the back button and the
        // background are tried as well.
        view.CloseButton?.OnClick.Invoke();
        view.BackButtonHandle();
        Windows.Background.OnBackgroundClicked();
        Panel(view.BankBoostersTabView!, BoosterModel.kComingSoon).FreeButton!.OnClick.Invoke();
        // The wait comes before the asserts so that a close or a gift that takes a moment would
        // still be caught.
        _h.Advance(1.0);
        Assert.True(Windows.IsOpen(WindowPopUp.ChooseAnyBoosterPopup));
        Assert.False(Windows.IsOpen(WindowPopUp.RewardsCollectPopup));
    }

    /// <summary>
    /// Plays the bank's part for the tab: it records each tab switch asked for, and lets a test
    /// raise the free burn proofer event, which reaches the tab only once it has subscribed.
    /// </summary>
    private sealed class StandInBank : BankBoostersTabMediator.IOwner
    {
        public event Action? SET_FREE_BOOSTER_BURN_PROOFER;
        public List<BankTab> Switched { get; } = new();
        public void SwitchToTab(BankTab tab) => Switched.Add(tab);
        public void OfferFreeBurnProofer() => SET_FREE_BOOSTER_BURN_PROOFER?.Invoke();
    }

    /// <summary>
    /// Mounts the tab as its owner would: inject, mediate on the windows layer, then show. The view
    /// is looked up under that layer, and Single demands that no other boosters tab is mounted
    /// there. The caller has to call Unmediate when done.
    /// </summary>
    private (BankBoostersTabMediator Tab, BankBoostersTabView View) ShowTab(StandInBank bank)
    {
        var tab = new BankBoostersTabMediator(bank);
        Get<Injector>().Inject(tab);
        var gameView = Get<GameView>();
        tab.Mediate(gameView.Templates.Get(BankBoostersTabView.kTemplatePath)!, gameView.WindowsLayer);
        tab.InternalShow();
        _h.Advance(1.5);
        var view = gameView.WindowsLayer.GetComponentsInChildren<BankBoostersTabView>().Single();
        return (tab, view);
    }

    /// <summary>
    /// Sets the exact balance by spending all gems and adding the wanted number: with 50 owned and
    /// 1000 asked for, 50 go and 1000 come. For zero the adding is skipped.
    /// </summary>
    private void SetGems(int gems)
    {
        Storage.SpendEntity(EntityType.Gems, Storage.GetEntityCount(EntityType.Gems));
        if (gems > 0) Storage.ImmediateAddEntities(new[] { new Entity(EntityType.Gems, gems) });
    }

    [Theory]
    // level open, gems, what happens: a sale, the gems tab, or the opening level's hint
    [InlineData(true, 1000, "bought")]
    [InlineData(true, 0, "gems tab")]
    [InlineData(false, 1000, "hint")]
    public void Buying_in_the_tab_spends_gems_only_for_an_open_booster_the_player_can_pay(bool allOpen, int gems, string outcome)
    {
        AtLevel(allOpen);
        SetGems(gems);
        var bank = new StandInBank();
        var (tab, view) = ShowTab(bank);
        // The price comes from the tab's own model, so the test holds when the bank's prices
        // change.
        var model = tab.Models.Single(m => m.Type == EntityType.DoubleCoins);

        Panel(view, EntityType.DoubleCoins).BuyButton!.OnClick.Invoke();
        _h.Step();

        // Gems may drop only on a sale. The player without gems is sent to the gems tab, and the
        // locked booster brings a hint even though 1000 gems are there.
        Assert.Equal(outcome == "bought" ? gems - model.Price : gems, Storage.GetEntityCount(EntityType.Gems));
        Assert.Equal(outcome == "gems tab" ? new[] { BankTab.Gems } : Array.Empty<BankTab>(), bank.Switched);
        Assert.Equal(outcome == "hint", Hints.IsOpen());
        // The bought pack arrives through the gift popup, so the count is checked only after that
        // has been collected.
        if (outcome == "bought") Assert.Equal(model.Count, CollectGift(EntityType.DoubleCoins));
        tab.Unmediate();
    }

    [Fact]
    public void The_free_burn_proofer_shows_its_free_button_linked_for_the_tutorial_until_it_is_taken()
    {
        AtLevel(allOpen: true);
        var bank = new StandInBank();
        var (tab, view) = ShowTab(bank);
        var panel = Panel(view, EntityType.BurnProofer);
        Assert.False(panel.FreeButton!.SceneObject.ActiveSelf);
        // Despite its name, FreeInstantCook is the button registered under the burn proofer's
        // link, which is where the tutorial finds it. The link exists even while the button is
        // hidden.
        Assert.Same(view.FreeInstantCook, Get<UILinkManager>().Get<Velmora.Engine.UI.Button>(UILinkKey.BankBurnProofer));

        bank.OfferFreeBurnProofer();
        Assert.True(panel.FreeButton.SceneObject.ActiveSelf);
        Assert.False(panel.BuyButton!.SceneObject.ActiveSelf);

        // Taking the gift swaps the buttons back, so the offer holds for one booster only.
        panel.FreeButton.OnClick.Invoke();
        Assert.False(panel.FreeButton.SceneObject.ActiveSelf);
        Assert.True(panel.BuyButton.SceneObject.ActiveSelf);
        Assert.Equal(1, CollectGift(EntityType.BurnProofer));

        // Hiding must drop both the link and the panel's model, or the tutorial could be led to a
        // button that is no longer shown.
        tab.InternalHide();
        Assert.False(Get<UILinkManager>().Exists(UILinkKey.BankBurnProofer));
        Assert.Null(panel.Model);
        tab.Unmediate();
    }

    /// <summary>
    /// The default action accepts a name with a small first letter or the member's number, here 66,
    /// while the window action gets the exact name. The bank action's cell names a tab, and the
    /// window that opens is the bank itself.
    /// </summary>
    [Theory]
    [InlineData(TutorialActionType.OpenPopupDefault, "chooseAnyBoosterPopup", WindowPopUp.ChooseAnyBoosterPopup)]
    [InlineData(TutorialActionType.OpenPopupDefault, "66", WindowPopUp.ChooseAnyBoosterPopup)]
    [InlineData(TutorialActionType.OpenWindowTutorial, "ChooseAnyBoosterPopup", WindowPopUp.ChooseAnyBoosterPopup)]
    [InlineData(TutorialActionType.OpenPopupBank, "boosters", WindowPopUp.BankPopUp)]
    public void The_tutorial_opens_windows_by_member_name(TutorialActionType type, string cell, WindowPopUp opened)
    {
        var action = TutorialActionMap.Create(type);
        // Info and the injected services are in place before the action is queued, as the manager
        // may run it from then on.
        action.Info = new ScriptActionInfo<TutorialActionType>(type, [cell]);
        Get<Injector>().Inject(action);
        Get<ActionManager>().AddAction(action);
        _h.Advance(0.8);
        Assert.True(Windows.IsOpen(opened));
        Assert.True(action.IsSuccess);
    }

    /// <summary>
    /// Differs from the accepted row only in letter case, and the refused action must also report
    /// that it did not succeed.
    /// </summary>
    [Fact]
    public void Opening_by_exact_name_refuses_another_letter_case()
    {
        var action = TutorialActionMap.Create(TutorialActionType.OpenWindowTutorial);
        action.Info = new ScriptActionInfo<TutorialActionType>(TutorialActionType.OpenWindowTutorial, ["chooseanyboosterpopup"]);
        Get<Injector>().Inject(action);
        Get<ActionManager>().AddAction(action);
        _h.Advance(0.8);
        Assert.False(Windows.IsOpen(WindowPopUp.ChooseAnyBoosterPopup));
        Assert.False(action.IsSuccess);
    }
}
