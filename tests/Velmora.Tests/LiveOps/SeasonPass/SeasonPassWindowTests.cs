/*
 * Starts the app on a simulated platform, brings it to the lobby and plays the season pass there,
 * mostly by tapping objects as a player would. Tests begin with BootIntoTheLobby and reach the
 * window through OpenWindowFromTheButton, which also gets past the intro popup. Won levels are
 * reported straight to the season pass manager, while claims and the purchase go through the
 * interface. The results are then compared across the rows' models, the pass's save and the
 * storage counts. xUnit builds a new instance for each test, so the harness, platform and clock
 * are not shared between them.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Engine.Platform.Store;
using Velmora.Engine.Scenes;
using Velmora.Level.Play;
using Velmora.LiveOps.SeasonPass;
using Velmora.LiveOps.SeasonPass.Window;
using Velmora.Lobby;
using Velmora.Lobby.Huds.SeasonPass;
using Velmora.Popups.SeasonPass;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Tests.LiveOps.SeasonPass;

/// <summary>The season pass through the app's own start-up: the lobby button, the window's rows, a claim, the pass bought on the simulated store.</summary>
[Collection(RealWindowShots.kName)]
public sealed class SeasonPassWindowTests : IDisposable
{
    private const int kLevel = 8;
    private readonly AppHarness _h = new();
    private readonly LocalPlatform _platform;
    /// <summary>
    /// The season and its days depend on this date, so it is handed to the app as the device clock
    /// instead of the real time.
    /// </summary>
    private readonly ManualTimeProvider _clock = new() { UtcNow = new DateTimeOffset(2027, 1, 6, 12, 0, 0, TimeSpan.Zero) };

    /// <summary>
    /// Field initializers run before the constructor body, so the harness already exists here and
    /// the platform can share its runtime and data folder. Requiring the consent form is what makes
    /// the boot wait for an accept press.
    /// </summary>
    public SeasonPassWindowTests() => _platform = LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder, new PlatformSettings { ConsentFormRequired = true });

    public void Dispose()
    {
        // The app goes first, because it was booted on the platform and may still use it while
        // stopping.
        _h.Dispose();
        _platform.Dispose();
    }

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    /// <summary>
    /// Builds the path from the root down by recursion, for example Root/Panel/Button for a button
    /// two levels below a root named Root. Taps find their target by this path.
    /// </summary>
    private static string PathOf(SceneObject obj) => obj.Parent == null ? obj.Name : PathOf(obj.Parent) + "/" + obj.Name;

    private PlatformOverlays Overlays => _platform.Context.Overlays;

    private SeasonPassManager Pass => Get<SeasonPassManager>();

    private WindowManager Windows => Get<WindowManager>();

    // A Wednesday in the first week of the month: inside the built-in season's days, at a level that has the pass.
    private void BootIntoTheLobby()
    {
        // The modules have to be registered before the boot below, which starts the app with the
        // features present at that moment.
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning(configure: e => e.Table.DeviceClock = _clock, platform: _platform);
        // The consent overlay has to appear and be accepted before the first screen is awaited.
        // The short-circuit keeps the press from running when the overlay never came.
        Assert.True(_h.StepUntil(() => Overlays.Find(OverlayKind.Consent) != null, 600) && Overlays.Press(LocalConsentForm.kAccept));
        Assert.True(_h.StepUntilFirstScreen());
        // The level is raised before the lobby state is awaited, so the lobby is entered by a user
        // who already has the pass.
        var user = Get<UserManager>();
        while (user.Level < kLevel) user.NextLevel();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.LobbyWindow)));
        // An active feature is not enough: the window's content bundle must be ready as well
        // before a test opens it.
        Assert.True(_h.StepUntil(() => Pass.IsSeasonPassFeatureActive && Pass.IsContentBundleReady, 600), "the season pass did not come up");
        CloseEverythingOverTheLobby();
    }

    private void CloseEverythingOverTheLobby()
    {
        // Gives windows that open by themselves time to appear, so that the loop below finds them.
        _h.Advance(2);
        // Closes from the top of the stack until one window, the lobby's own, is left. The limit
        // of 20 rounds ends the loop even if closing one window keeps opening another.
        for (int i = 0; i < 20 && Windows.CountOpened > 1; i++)
        {
            Windows.Close(Windows.Stack.Last());
            _h.Step(30);
        }
    }

    private SeasonPassWindowMediator OpenWindowFromTheButton()
    {
        var button = Get<HudManager>().GetHud<SeasonPassButtonHudMediator>();
        Assert.NotNull(button);
        // The button's HUD can exist before it is shown, so its presence alone does not make it
        // ready for a tap.
        Assert.True(_h.StepUntil(() => button!.IsShown, 180), "no season pass button in the lobby");
        _h.Host.TapObject(PathOf(button!.HudView!.OpenWindowBtn!.SceneObject));
        Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.SeasonPassWindow), 120), "the button opened no window");
        var window = Assert.IsType<SeasonPassWindowMediator>(Windows.GetWindowMediatorByWindowType(WindowPopUp.SeasonPassWindow));
        // The first opening puts the intro over the window; the opening's fills run under it.
        _h.Advance(3);
        Assert.True(Windows.IsOpen(WindowPopUp.SeasonPassInfoPopup), "the first opening showed no intro");
        Windows.Close(WindowPopUp.SeasonPassInfoPopup);
        _h.Step(30);
        // The window locks input during its opening, and a tap sent before the lock is released
        // would not reach a row.
        Assert.True(_h.StepUntil(() => !window.View!.IsInputLocked, 600), "the opening never let go of the input");
        return window;
    }

    [Fact]
    public void The_button_opens_the_window_with_a_row_per_step_and_a_free_claim_from_its_row_is_granted()
    {
        BootIntoTheLobby();
        var pass = Pass;
        var steps = pass.Config!.Steps!;
        var window = OpenWindowFromTheButton();
        var rows = window.View!.StepItems;

        Assert.Equal(steps.Count, rows.Count);
        // The rows must follow the order of the configured steps, since the checks below pair
        // steps[i] with rows[i].
        Assert.Equal(steps.Select(s => s!.Step), rows.Select(r => r.StepModel!.StepNumber));
        // Every row, the first one too, draws each reward's own picture.
        for (int i = 0; i < rows.Count; i++)
        {
            Assert.Same(SeasonPassRewardPresentation.GetRewardIcon(steps[i]!.Free, pass.Config, window.View.IconMap), rows[i].FreeRewardIcon!.Sprite);
            Assert.Same(SeasonPassRewardPresentation.GetRewardIcon(steps[i]!.Golden, pass.Config, window.View.IconMap), rows[i].GoldenRewardIcon!.Sprite);
        }
        // The introduction step is reached by itself; the next one waits for its stars.
        Assert.Equal(SeasonPassRewardVisualState.Unlocked, rows[0].StepModel!.FreeState);
        // The first step is reached, but without the premium pass its golden reward stays locked.
        Assert.Equal(SeasonPassRewardVisualState.Locked, rows[0].StepModel!.GoldenState);
        Assert.Equal(SeasonPassRewardVisualState.Locked, rows[1].StepModel!.FreeState);
        Assert.Equal(steps[1]!.Step, window.Model!.NextStepNumber);
        Assert.False(pass.ShouldAutoOpenSeasonPassInfoIntro(), "closing the intro did not mark it dismissed");

        // Stars of two won levels complete the second step; its row opens without reopening the window.
        for (int i = 0; i < steps[1]!.Keys; i++) pass.OnLevelWon();
        // A few frames let the open window take up the new stars. The row list was fetched before
        // the wins, so this also shows that the same rows are updated.
        _h.Step(5);
        Assert.Equal(SeasonPassRewardVisualState.Unlocked, rows[1].StepModel!.FreeState);
        Assert.True(rows[1].StepModel!.IsFreeClaimButtonEnabled);

        var storage = Get<StorageManager>();
        // Single fails unless the free reward maps to exactly one entity, which lets one storage
        // count stand for the whole claim.
        var reward = SeasonPassRewardMapper.MapRewardItem(steps[0]!.Free, pass.Config, 0).Single();
        // The count is read before the tap, so the later check measures only what the claim added.
        int before = storage.GetEntityCount(reward.Id);
        Assert.True(rows[0].StepModel!.IsFreeClaimButtonEnabled);
        _h.Host.TapObject(PathOf(rows[0].FreeClaimButton!.SceneObject));
        _h.Advance(1);

        // A claim must show in three places: the step number in the save, the row's state and the
        // stored amount.
        Assert.Contains(steps[0]!.Step, pass.Save!.ClaimedFreeStepNumbers!);
        Assert.Equal(SeasonPassRewardVisualState.Claimed, rows[0].StepModel!.FreeState);
        Assert.Equal(before + reward.Count, storage.GetEntityCount(reward.Id));
        // The taken reward shows its check in place of its button, and the badge counts only the second step.
        Assert.False(rows[0].FreeClaimButton!.SceneObject.ActiveInHierarchy);
        Assert.True(rows[0].FreeClaimedState!.ActiveInHierarchy);
        Assert.Equal(1, Get<HudManager>().GetHud<SeasonPassButtonHudMediator>()!.Model!.AvailableRewardsCount);
        RealWindowShots.Save(_h, "season-pass-window");
    }

    [Fact]
    public void The_purchase_popup_buys_the_pass_and_the_golden_rows_open()
    {
        BootIntoTheLobby();
        var pass = Pass;
        var window = OpenWindowFromTheButton();
        var rows = window.View!.StepItems;
        // These two checks fix the starting point: no access yet and the buy button visible. Both
        // must have turned round after the purchase.
        Assert.False(pass.HasPremiumAccess);
        Assert.True(window.View.ActivatePassButton!.SceneObject.ActiveSelf);
        _h.Host.TapObject(PathOf(rows[0].GoldenHintButton!.SceneObject));
        _h.Step(3);
        RealWindowShots.Save(_h, "season-pass-golden-locked");

        _h.Host.TapObject(PathOf(window.View.ActivatePassButton!.SceneObject));
        Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.SeasonPassPurchasePopup), 120), "the pass button opened no purchase popup");
        var popup = Assert.IsType<SeasonPassPurchasePopupMediator>(Windows.GetMediatorByWindowType(WindowPopUp.SeasonPassPurchasePopup));
        _h.Advance(1);
        RealWindowShots.Save(_h, "season-pass-purchase-popup");
        // Only the end is compared, so whatever currency sign stands before the amount does not
        // matter.
        Assert.EndsWith("4.99", popup.Model!.PriceText);
        _h.Host.TapObject(PathOf(popup.View!.PurchaseButton!.SceneObject));
        // The simulated store needs a moment to put up its purchase dialog, which is then answered
        // by pressing buy on the overlay.
        _h.Step(2);
        var dialog = Overlays.Find(OverlayKind.Purchase);
        Assert.NotNull(dialog);
        Assert.True(Overlays.Press(dialog!, LocalInAppStore.kBuy));
        Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.SeasonPassUnlockedRewardPopup), 300), "no celebration after the purchase");
        // The celebration may open while the purchase popup is still closing, so its closing is
        // awaited separately.
        Assert.True(_h.StepUntil(() => !Windows.IsOpen(WindowPopUp.SeasonPassPurchasePopup), 120), "the purchase popup stayed open");

        Assert.True(pass.HasPremiumAccess);
        Assert.True(pass.HasPermanentCustomersUnlock);
        // The first step was already reached, so access alone opens its golden reward and no
        // further star is needed.
        Assert.Equal(SeasonPassRewardVisualState.Unlocked, rows[0].StepModel!.GoldenState);
        Assert.True(rows[0].StepModel!.IsGoldenClaimButtonEnabled);
        Assert.False(window.View.ActivatePassButton!.SceneObject.ActiveSelf);
        Assert.True(window.View.ActivatedPassiveButton!.ActiveSelf);
        Windows.Close(WindowPopUp.SeasonPassUnlockedRewardPopup);
        _h.Advance(1);
        RealWindowShots.Save(_h, "season-pass-golden-bought");
    }

    [Fact]
    public void The_bonus_bank_pays_its_coins_once_and_its_popup_opens_the_chest_then_flies_the_coins()
    {
        BootIntoTheLobby();
        var pass = Pass;
        int steps = pass.Config!.Steps!.Count;
        // Grants the pass directly on the manager, skipping the store, because this test is about
        // the bank and not the purchase.
        pass.SetPremiumPurchasedThisWindow(SeasonPassManager.kPremiumProductId);
        // Wins levels until the active index equals the step count, meaning no step is left. The
        // cap of 400 keeps a pass that stops advancing from hanging the test; the assertion below
        // then fails.
        for (int i = 0; i < 400 && pass.ActiveStepIndex < steps; i++) pass.OnLevelWon();
        Assert.Equal(steps, pass.ActiveStepIndex);
        var window = OpenWindowFromTheButton();
        var view = window.View!;
        Assert.True(window.Model!.IsBonusBankClaimAvailable);
        Assert.False(view.KeysView!.ActiveSelf);
        Assert.False(view.IsLockFrameActive);
        // Jumps to the bank without an animation, so it is in place for the tap after a few
        // frames.
        view.ScrollRect!.SnapTo((Velmora.Engine.UI.RectTransform)view.BonusBank!.SceneObject.Transform, animate: false);
        _h.Step(3);

        var storage = Get<StorageManager>();
        int coins = storage.GetCoins(EntityType.CoinsUSA);
        int bank = pass.Config.SeasonPassFinalCoinsReward;
        _h.Host.TapObject(PathOf(view.BonusBank.ClaimButton!.SceneObject));
        Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.SeasonPassRewardPopup), 120), "the bank opened no reward popup");
        // The coins are credited by the time the popup opens, before its chest is touched. With
        // 100 coins and a bank of 500 the balance is 600 here and must still be 600 after the card
        // has flown.
        Assert.Equal(coins + bank, storage.GetCoins(EntityType.CoinsUSA));
        Assert.True(pass.Save!.IsFinalCoinsRewardClaimed);
        var popup = Assert.IsType<SeasonPassRewardPopupMediator>(Windows.GetMediatorByWindowType(WindowPopUp.SeasonPassRewardPopup));
        Assert.Equal(SeasonPassRewardPopupPresentation.BonusBankOnly, popup.Presentation);
        _h.Advance(1);
        // No card exists until the chest is tapped; up to then the popup shows only the chest.
        Assert.Empty(popup.Cards);
        Assert.True(popup.View!.Chest!.ActiveSelf);

        _h.Host.TapObject(PathOf(popup.View.ChestButton!.SceneObject));
        Assert.True(_h.StepUntil(() => popup.Cards.Count == 1, 120), "the chest gave no card");
        _h.Advance(1);
        // This presentation offers no collect button, so the second tap on the chest is what sends
        // the card off and closes the popup.
        Assert.False(popup.Model!.ShowCollectButton);
        RealWindowShots.Save(_h, "season-pass-bonus-bank");
        _h.Host.TapObject(PathOf(popup.View.ChestButton!.SceneObject));
        Assert.True(_h.StepUntil(() => !Windows.IsOpen(WindowPopUp.SeasonPassRewardPopup), 600), "the popup stayed after its card flew");
        _h.Advance(2);
        Assert.Equal(coins + bank, storage.GetCoins(EntityType.CoinsUSA));
        Assert.True(view.BonusBank.ClaimedIcon!.ActiveSelf);
        Assert.False(view.BonusBank.ClaimButton!.SceneObject.ActiveSelf);
    }

    /// <summary>The screen point a player would press on the middle of what <paramref name="obj"/> shows, inside the list's mask.</summary>
    private System.Numerics.Vector2 ScreenPointOf(SceneObject obj)
    {
        var input = _h.Host.Runtime.Input!;
        // Drops the cached frame, so the hit list reflects the current scroll position and not an
        // earlier one.
        input.InvalidateFrame();
        string path = PathOf(obj);
        // Matches the object itself or anything drawn beneath it, since a button may draw only
        // through its children. The last match is taken.
        var item = input.CurrentFrame().HitsAtAll().LastOrDefault(i => i.Path.StartsWith(path, StringComparison.Ordinal));
        Assert.True(item != null, path + " draws nothing on screen");
        // A row partly under the list's mask is cut to its visible part. A rectangle from 0 to 100
        // clipped at 60 gives a centre of 30, not 50, so the tap lands on what can be seen.
        var rect = item!.Clip is { } clip ? item.ScreenRect.Intersect(clip) : item.ScreenRect;
        return rect.Center;
    }

    [Fact]
    public void A_row_far_down_the_list_claims_and_hints_from_a_screen_tap_after_the_opening_scrolled_to_it()
    {
        BootIntoTheLobby();
        var pass = Pass;
        var steps = pass.Config!.Steps!;
        // Six steps are completed, so the last reached row has index 5, hence the kReached - 1
        // below.
        const int kReached = 6;
        for (int i = 0; i < 400 && pass.ActiveStepIndex < kReached; i++) pass.OnLevelWon();
        Assert.Equal(kReached, pass.ActiveStepIndex);

        // The lobby button's count sits beside its label, not over the label's end.
        var hud = Get<HudManager>().GetHud<SeasonPassButtonHudMediator>()!;
        _h.Step(2);
        var input = _h.Host.Runtime.Input!;
        input.InvalidateFrame();
        var frame = input.CurrentFrame();
        var buttonPath = PathOf(hud.HudView!.OpenWindowBtn!.SceneObject);
        var label = frame.HitsAtAll().Last(i => i.Path == buttonPath + "/Name");
        var badge = frame.HitsAtAll().Last(i => i.Path == PathOf(hud.HudView.AvailableRewardsCount!.SceneObject));
        Assert.True(hud.HudView.AvailableRewardsCount.SceneObject.ActiveInHierarchy, "the button shows no count");
        // Both rectangles come from the same frame, so they can be compared directly: the label's
        // right edge may touch the badge's left edge but not pass it.
        Assert.True(label.ScreenRect.XMax <= badge.ScreenRect.XMin, $"the badge {badge.ScreenRect} covers the label {label.ScreenRect}");
        RealWindowShots.Save(_h, "season-pass-lobby-button");

        var window = OpenWindowFromTheButton();
        _h.Advance(1);
        var view = window.View!;
        var rows = view.StepItems;
        // The opening brings the last reached row into view, so the list is no longer at its top.
        Assert.True(view.ScrollRect!.Content!.AnchoredPosition.Y > 1f, "the opening did not scroll the list");
        var row = rows[kReached - 1];
        Assert.True(row.StepModel!.IsFreeClaimButtonEnabled);

        var storage = Get<StorageManager>();
        var reward = SeasonPassRewardMapper.MapRewardItem(steps[kReached - 1]!.Free, pass.Config, 0).Single();
        int before = storage.GetEntityCount(reward.Id);
        // Taps a screen point instead of an object path, so the claim works only if the scrolled
        // row is really hit at the place where it is drawn.
        _h.Host.Tap(ScreenPointOf(row.FreeClaimButton!.SceneObject));
        _h.Advance(1);
        Assert.Contains(steps[kReached - 1]!.Step, pass.Save!.ClaimedFreeStepNumbers!);
        Assert.Equal(before + reward.Count, storage.GetEntityCount(reward.Id));

        // Without the pass the golden picture answers with its hint.
        _h.Step(30);
        // Confirms that the claim left the window open and, below, that no hint is showing yet, so
        // a hint found afterwards must come from this tap.
        Assert.True(Windows.IsOpen(WindowPopUp.SeasonPassWindow));
        var hints = Get<Velmora.UI.Hints.HintManager>();
        Assert.False(hints.IsOpen());
        _h.Host.Tap(ScreenPointOf(row.GoldenHintButton!.SceneObject));
        _h.Step(3);
        Assert.True(hints.IsOpen(), "a tap on the scrolled row's golden picture showed no hint");
        RealWindowShots.Save(_h, "season-pass-scrolled-claim");
    }
}
