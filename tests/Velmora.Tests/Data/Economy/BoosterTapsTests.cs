/*
 * Checks what happens when a player taps a booster button, on the level start screen through
 * BoosterClicked and during a level through BoosterClickedIngame. A tap can select, unselect,
 * apply, show an unlock hint or open the buy window, depending on whether the booster is unlocked
 * and held. The fakes write down each window, hint, effect, sound and view call, and _events
 * collects the manager's events in order. Tests then compare these records, so they also show
 * which side effects did not happen.
 */
using System.Numerics;
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Tests.Harness;
using Velmora.Tests.Level;

namespace Velmora.Tests.Data.Economy;

public sealed class BoosterTapsTests : IDisposable
{
    private readonly EconomyFixture _rig;
    private readonly BoosterManager _boosters;
    private readonly FakeWindows _windows = new();
    private readonly Feedback _feedback = new();
    private readonly AudioManager _audio = new();
    private readonly Selection _selection = new();
    private readonly List<string> _events = new();

    public BoosterTapsTests()
    {
        // Two boosters are held from the start, and two others open at level 5, which a new user
        // has not reached. Boosters without a bank row are open at once.
        _rig = ModelHarness.Economy(t =>
        {
            t.StartCurrency.AddRange([new Entity(EntityType.BurnProofer, 2), new Entity(EntityType.IngameTrash, 1)]);
            t.BankBoosters.Add(new BankBoosterRow { Type = EntityType.EasyCombo, OpenLevel = 5 });
            t.BankBoosters.Add(new BankBoosterRow { Type = EntityType.IngameServeAll, OpenLevel = 5 });
            for (int i = 0; i < 10; i++) t.Levels.Add(new LevelRow { Index = i });
        });
        _audio.Initialize();
        _boosters = new BoosterManager();
        // The taps' sounds, windows, texts and feedback are the rig's own in the game's graph.
        _rig.Compose(table => table.Use(_boosters).Use(_audio).UseUnder<IWindowService>(_windows)
            .UseUnder<ILocalizationSource>(new Texts()).UseUnder<IBoosterFeedback>(_feedback));
        // Initialize comes after Compose, once the manager sits in the graph with the fake
        // windows, texts and feedback.
        _boosters.Initialize(_rig.Config);
        // The prefix tells apart events that carry the same booster type, so one list can check
        // both their kind and their order.
        _boosters.BOOSTER_SELECTED += t => _events.Add("SELECTED " + t);
        _boosters.BOOSTER_APPLY_INGAME += t => _events.Add("APPLY_INGAME " + t);
        _boosters.BOOSTER_INGAME_USED += t => _events.Add("INGAME_USED " + t);
    }

    public void Dispose()
    {
        _audio.Dispose();
        _rig.Dispose();
    }

    /// <summary>
    /// Names of the sounds played so far, in order. The cast holds as long as the audio manager
    /// runs on the silent backend.
    /// </summary>
    private List<string> Played => ((SilentAudioBackend)_audio.Backend).Played;

    private sealed class Selection : ISelectedBoosterModel
    {
        public BoosterType UsedBoosters { get; set; }
    }

    private sealed class Texts : ILocalizationSource
    {
        public bool IsInitialized => true;
        public bool IsReady => true;
        /// <summary>
        /// The {0} takes the booster's unlock level. A key with no text of its own comes back
        /// unchanged.
        /// </summary>
        public string Get(string key) => key switch
        {
            BoosterManager.kOpenLevel => "Opens at level {0}",
            BoosterManager.kLocalizationRecommended => "Best pick",
            _ => key,
        };
    }

    private sealed class Feedback : IBoosterFeedback
    {
        public List<string> Calls { get; } = new();
        public void ToggleLevelStartHint(string message, Vector3 position) => Calls.Add("hint " + message + " at " + position.X);
        public void ShowBoosterClickEffect(Vector3 position) => Calls.Add("effect at " + position.X);
    }

    /// <summary>
    /// Stands in for the button of either screen, so one class can be passed to both tap methods.
    /// Its X of 7 shows up in the feedback texts and proves that the button's position was handed
    /// on.
    /// </summary>
    private sealed class Button(BoosterType type) : ISelectBoosterView, IBoosterIngameView
    {
        public BoosterType Type => type;
        public Vector3 Position => new(7, 0, 0);
        public List<string> Calls { get; } = new();
        public void PlaySelectPulse(float scale, float duration) => Calls.Add($"pulse {scale} {duration}");
        public void AnimateBoosterClick() => Calls.Add("animate");
    }

    /// <summary>
    /// Whether the booster is held is fixed by the constructor and not read from storage, so a test
    /// can choose it freely. Changes counts the refreshes asked for.
    /// </summary>
    private sealed class IngameItem(BoosterType type, bool have) : IIngameBoosterItemModel
    {
        public BoosterType BoosterType => type;
        public bool IsHaveBooster => have;
        public bool IsSelected { get; set; }
        public int CountBoosters { get; set; }
        public int Changes { get; private set; }
        public void SetChanged() => Changes++;
    }

    /// <summary>
    /// Selected needs more than the flag: DoubleCoins is flagged but not held, so it shows as
    /// unselected while its flag stays. LimitedBurnProofer goes the other way: it starts unflagged
    /// with a count of 0, yet it comes out selected and its flag is added to the selection.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.BurnProofer, BoosterType.BurnProofer, true, 2, true, true, BoosterType.BurnProofer)]
    [InlineData(BoosterType.BurnProofer, BoosterType.None, false, 2, true, true, BoosterType.None)]
    [InlineData(BoosterType.DoubleCoins, BoosterType.DoubleCoins, false, 0, true, true, BoosterType.DoubleCoins)]
    [InlineData(BoosterType.EasyCombo, BoosterType.None, false, 0, false, false, BoosterType.None)]
    [InlineData(BoosterType.LimitedBurnProofer, BoosterType.None, true, 0, true, false, BoosterType.LimitedBurnProofer)]
    public void The_level_start_model_reads_the_inventory_the_unlock_level_and_the_selection(
        BoosterType type, BoosterType used, bool selected, int count, bool open, bool recommended, BoosterType usedAfter)
    {
        _selection.UsedBoosters = used;
        var level = new LevelInfo { RecommendedBoost = BoosterType.BurnProofer | BoosterType.DoubleCoins };

        var model = _boosters.CreateSelectBoosterModel(type, _selection, out BoosterType old, level);

        Assert.Equal((type, selected, count, count > 0, open, recommended), (model.BoosterType, model.IsSelected, model.CountBoosters, model.IsHaveBooster, model.IsLevelOpen, model.IsRecommended));
        Assert.Equal("Best pick", model.LocalizationRecommended);
        // The clock may move between the two reads, so a second of difference is allowed.
        Assert.Equal(_rig.Clock.Now(), model.Now, TimeSpan.FromSeconds(1));
        Assert.Equal(usedAfter, _selection.UsedBoosters);
        // The out value matches the selection after the model was built, including a flag added on
        // the way.
        Assert.Equal(usedAfter, old);
    }

    /// <summary>
    /// Builds a model from a level that recommends nothing. The old value returned with it is what
    /// the first tap has to be given.
    /// </summary>
    private (SelectBoosterModel Model, BoosterType Old) LevelStartModel(BoosterType type)
    {
        var model = _boosters.CreateSelectBoosterModel(type, _selection, out BoosterType old, new LevelInfo());
        return (model, old);
    }

    [Fact]
    public void Tapping_a_held_booster_selects_it_with_a_pulse_a_burst_and_a_sound_and_a_second_tap_unselects_it()
    {
        var button = new Button(BoosterType.BurnProofer);
        var (model, old) = LevelStartModel(BoosterType.BurnProofer);

        _boosters.BoosterClicked(button, [model], _selection, old, true, BuyType.InLobby);

        Assert.True(model.IsSelected);
        Assert.Equal(BoosterType.BurnProofer, _selection.UsedBoosters);
        Assert.Equal([$"pulse {BoosterManager.kMinScale} {BoosterManager.kDuration}"], button.Calls);
        Assert.Equal(["effect at 7"], _feedback.Calls);
        Assert.Equal([nameof(SoundType.BoosterClick)], Played);
        Assert.Equal(["SELECTED BurnProofer"], _events);

        // The selection changed with the first tap, so the current value is passed and not the old
        // one from the model.
        _boosters.BoosterClicked(button, [model], _selection, _selection.UsedBoosters, true, BuyType.InLobby);
        Assert.False(model.IsSelected);
        Assert.Equal(BoosterType.None, _selection.UsedBoosters);
        // Still one call: unselecting plays no pulse.
        Assert.Single(button.Calls);
        // The same event is raised for selecting and unselecting, so a listener has to read the
        // selection to know which one happened.
        Assert.Equal(["SELECTED BurnProofer", "SELECTED BurnProofer"], _events);
    }

    [Fact]
    public void A_selected_booster_stays_selected_when_unselecting_is_not_allowed()
    {
        _selection.UsedBoosters = BoosterType.BurnProofer;
        var (model, old) = LevelStartModel(BoosterType.BurnProofer);

        // The false argument forbids unselecting. The tap still plays its sound, but changes
        // nothing and raises no event.
        _boosters.BoosterClicked(new Button(BoosterType.BurnProofer), [model], _selection, old, false, BuyType.InLobby);

        Assert.True(model.IsSelected);
        Assert.Equal(BoosterType.BurnProofer, _selection.UsedBoosters);
        Assert.Empty(_events);
        Assert.Equal([nameof(SoundType.BoosterClick)], Played);
    }

    /// <summary>
    /// The lock is checked before ownership: EasyCombo is not held, yet no buy window opens, and
    /// the in-level item counts as held, yet it is not applied.
    /// </summary>
    [Fact]
    public void A_locked_booster_explains_its_unlock_level_and_does_nothing_else()
    {
        var (model, old) = LevelStartModel(BoosterType.EasyCombo);
        _boosters.BoosterClicked(new Button(BoosterType.EasyCombo), [model], _selection, old, true, BuyType.InLobby);
        _boosters.BoosterClickedIngame(new Button(BoosterType.IngameServeAll), [new IngameItem(BoosterType.IngameServeAll, true)], _selection, BoosterType.None);

        Assert.Equal(["hint Opens at level 5 at 7", "hint Opens at level 5 at 7"], _feedback.Calls);
        Assert.Empty(_windows.Opened);
        Assert.Empty(_events);
        Assert.Equal(BoosterType.None, _selection.UsedBoosters);
    }

    /// <summary>
    /// On the level start screen the caller passes the buy type, while the in-level tap supplies
    /// InGame by itself.
    /// </summary>
    [Theory]
    [InlineData(false, BuyType.InLobby)]
    [InlineData(true, BuyType.InGame)]
    public void A_booster_not_held_opens_the_buy_window(bool inLevel, BuyType expected)
    {
        if (inLevel)
        {
            var item = new IngameItem(BoosterType.IngameFreezeTime, false);
            _boosters.BoosterClickedIngame(new Button(BoosterType.IngameFreezeTime), [item], _selection, BoosterType.None);
            // The in-level item is told to refresh once, even though nothing was bought or used
            // yet.
            Assert.Equal(1, item.Changes);
        }
        else
        {
            var (model, old) = LevelStartModel(BoosterType.DoubleCoins);
            _boosters.BoosterClicked(new Button(BoosterType.DoubleCoins), [model], _selection, old, true, BuyType.InLobby);
        }

        var (window, args) = Assert.Single(_windows.Opened);
        Assert.Equal(BoosterManager.kBuyBoosterWindow, window);
        var bought = Assert.IsType<BuyBoosterArgs>(args);
        Assert.Equal(inLevel ? EntityType.IngameFreezeTime : EntityType.DoubleCoins, bought.Booster);
        Assert.Equal(expected, bought.BuyType);
        Assert.Empty(_events);
    }

    [Fact]
    public void A_held_in_level_booster_takes_effect_at_once_and_is_spent_only_when_carried_out()
    {
        var button = new Button(BoosterType.IngameTrash);
        _boosters.BoosterClickedIngame(button, [new IngameItem(BoosterType.IngameTrash, true)], _selection, BoosterType.None);

        Assert.True(_boosters.IsOneShot(BoosterType.IngameTrash));
        Assert.Equal(["animate"], button.Calls);
        Assert.Equal(["effect at 7"], _feedback.Calls);
        Assert.Equal(["APPLY_INGAME IngameTrash"], _events);
        // The tap announces the effect but leaves the inventory alone, so an effect that is never
        // carried out costs nothing.
        Assert.Equal(1, _rig.Storage.GetEntityCount(EntityType.IngameTrash));

        // Carrying it out is the second step: it takes the one held, from 1 to 0, and raises the
        // used event.
        _boosters.HandleBoosterUseIngame(BoosterType.IngameTrash, true);
        Assert.Equal(0, _rig.Storage.GetEntityCount(EntityType.IngameTrash));
        // One click sound covers both steps.
        Assert.Equal([nameof(SoundType.BoosterClick)], Played);
        Assert.Equal(["APPLY_INGAME IngameTrash", "INGAME_USED IngameTrash"], _events);
    }

    /// <summary>
    /// The item counts as held and BurnProofer is unlocked, so its type is the sole reason the tap
    /// is ignored: no animation, hint, event or window.
    /// </summary>
    [Fact]
    public void A_type_outside_the_in_level_list_is_ignored()
    {
        var button = new Button(BoosterType.BurnProofer);
        _boosters.BoosterClickedIngame(button, [new IngameItem(BoosterType.BurnProofer, true)], _selection, BoosterType.None);
        Assert.Empty(button.Calls);
        Assert.Empty(_feedback.Calls);
        Assert.Empty(_events);
        Assert.Empty(_windows.Opened);
    }

    [Fact]
    public void Count_changes_refresh_the_matching_button_of_either_screen()
    {
        // The model is built before the inventory grows, so it starts with a count of 0 and has to
        // be refreshed by the call below.
        var (model, _) = LevelStartModel(BoosterType.DoubleCoins);
        var item = new IngameItem(BoosterType.IngameTrash, true);
        var other = new IngameItem(BoosterType.IngameServeAll, true);
        _rig.Storage.AddEntity(new Entity(EntityType.DoubleCoins, 3));
        _rig.Storage.AddEntity(new Entity(EntityType.IngameTrash, 4));

        _boosters.BoosterCountChanged([model], EntityType.DoubleCoins);
        // The list puts another booster first, so the match must go by type and not by position.
        _boosters.BoosterCountChanged([other, item], EntityType.IngameTrash);

        Assert.Equal((true, 3), (model.IsHaveBooster, model.CountBoosters));
        // One was held at the start and four were added, which makes 5, with a single refresh.
        Assert.Equal((5, 1), (item.CountBoosters, item.Changes));
        Assert.Equal(0, other.Changes);
    }
}
