/*
 * Follows a tutorial reward card in a booted lobby, from the grant to the last landing.
 * BootToLobby comes first in each test and registers a fake counter whose Bounces tells how many
 * copies have landed. The action under test shows one card, drops it at the handover and sends up
 * to three copies to the play button. Tests start it through a lesson's script action, through
 * FireTutorialRewardEntity, or by building it directly, and one clears the effects in flight.
 */
using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Lobby.Actions;
using Velmora.Effects;
using Velmora.Effects.Rewards;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tests.Harness;
using Velmora.Tests.Tutorial;
using Velmora.Tutorial;
using Velmora.UI.Currency;
using Velmora.UI.GameViews;
using Velmora.UI.Links;
using Velmora.UI.Windows;

namespace Velmora.Tests.Effects.Rewards;

/// <summary>
/// A lesson's reward card in the running lobby: it shows above the play button, then goes, and
/// one copy per item given (three at most) flies to the play button, each bouncing the counter it feeds.
/// </summary>
[Collection(Velmora.Tests.Level.Popups.RealWindowShots.kName)]
public sealed class TutorialRewardCardTests : IDisposable
{
    /// <summary>The top counter the copies bounce as they land.</summary>
    private sealed class CounterHud(SceneObject place) : ICurrencyView
    {
        public int Bounces { get; private set; }

        public bool IsCoinsAnimation { get; set; }

        public Vector3 FlyDestination => place.Transform.Position;

        public void AcquiringCoinsWithAnimation(AudioManager? audioManager) => Bounces++;
    }

    private readonly AppHarness _h = new();
    private readonly TutorialRoad _road;

    /// <summary>
    /// The road is built on the harness before the boot, and BootToLobby later reads its Step to
    /// see whether a lesson is active.
    /// </summary>
    public TutorialRewardCardTests() => _road = new TutorialRoad(_h);

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    /// <summary>
    /// Registers the modules, boots, waits for a quiet lobby and then adds the counter. The context
    /// is read from here on, so call this before Get or PlayButton.
    /// </summary>
    private CounterHud BootToLobby()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        TutorialManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        // An open lobby window is not enough: start actions or a lesson may still be running, and
        // their effects could mix with the ones under test.
        Assert.True(_h.StepUntil(() => !Get<LobbyManager>().IsProcessStartActions && _road.Step == null, 600));
        _h.Advance(1.0);
        var place = Get<GameView>().HudsLayer.AddChild("TestCounter");
        place.UseTransform<RectTransform>().AnchoredPosition = new Vector2(-300f, 800f);
        var hud = new CounterHud(place);
        Get<CurrencyViewManager>().AddCurrencyView(hud);
        return hud;
    }

    /// <summary>
    /// Looked up through the UI link on each call, so it gives the button's current position; the
    /// assertion fails if the link yields no component.
    /// </summary>
    private Vector3 PlayButton() => Assert.IsAssignableFrom<Component>(Get<UILinkManager>().Get<Component>(UILinkKey.LobbyPlayButton)).Transform.Position;

    [Fact]
    public void A_lessons_reward_is_granted_at_once_shown_below_the_restaurant_and_three_copies_fly_up_to_the_play_button()
    {
        var hud = BootToLobby();
        var effects = Get<EffectManager>();
        int gemsBefore = Get<StorageManager>().Gems;
        // A lesson made up for this test with one script action. Its arguments are text, an item
        // name and a count, and they arrive in storage as 10 gems.
        var lesson = new TutorialInfo("RewardProbe", TriggerType.None, "",
            [new ScriptActionInfo<TutorialActionType>(TutorialActionType.RewardCollect, ["gems", "10"])]);

        _road.Manager.TriggerAction(lesson, false);
        _h.Step(2);
        Assert.Equal(gemsBefore + 10, Get<StorageManager>().Gems);
        var card = Assert.Single(effects.Effects.OfType<TutorialRewardEntityAction>());
        Assert.NotNull(card.Effect);
        Assert.Equal(EntityType.Gems, card.Effect!.Display.Model!.Type);
        Assert.Equal(TutorialRewardEntityAction.kLessonPlace.X, card.Effect.Transform.Position.X, 1f);
        // On the open floor under the restaurant: clear of its sign above and of the play button it flies up to.
        Assert.True(card.Effect.Transform.Position.Y < PlayButton().Y - 200f, "the card does not stand clear below the play button: " + card.Effect.Transform.Position);
        Assert.Empty(card.Copies);

        // Handed over after it has been seen for a moment: the card goes, its copies leave 0.1 s apart.
        _h.Advance(TutorialRewardEntityAction.kShowDuration + 0.05);
        Assert.Null(card.Effect);
        Assert.Single(card.Copies);
        _h.Advance(0.25);
        Assert.Equal(3, card.Copies.Count);
        Assert.Equal(0, hud.Bounces);

        // Each lands 1.82 s after it left, on the play button; the counter bounces once per copy.
        var target = PlayButton();
        // The third copy left about 0.2 s after the handover and lands at about 2.02 s; the clock
        // is now near 2.05 s, so all three have landed.
        _h.Advance(1.75);
        Assert.All(card.Copies, c => Assert.True(Vector3.Distance(c.Transform.Position, target) < 1f, "a copy did not reach the play button"));
        Assert.Equal(3, hud.Bounces);
        Assert.True(_h.StepUntil(() => card.IsComplete && !effects.Effects.Contains(card), 120), "the card's action did not end");
        Assert.Empty(card.Copies);
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void The_card_and_its_copies_are_drawn_in_the_window()
    {
        BootToLobby();
        var card = Get<EffectManager>().FireTutorialRewardEntity(new Entity(EntityType.Gems, 10));
        _h.Advance(0.8);
        Velmora.Tests.Level.Popups.RealWindowShots.Save(_h, "tutorial-reward-card", 3);
        // No handover is requested here, since the card starts it by itself. Once the last copy is
        // out, 0.7 s leaves them in mid-flight, short of the 1.82 s they need.
        Assert.True(_h.StepUntil(() => card.Copies.Count == TutorialRewardEntityAction.kMaxCopies, 180), "the copies did not leave");
        _h.Advance(0.7);
        Velmora.Tests.Level.Popups.RealWindowShots.Save(_h, "tutorial-reward-copies", 3);
        Assert.True(_h.StepUntil(() => card.IsComplete, 300), "the card's action did not end");
    }

    /// <summary>
    /// Type, count given and copies expected: the count itself up to three, so 250 coins still send
    /// 3.
    /// </summary>
    public static TheoryData<EntityType, int, int> Counts => new()
    {
        { EntityType.Gems, 0, 0 },
        { EntityType.Gems, 1, 1 },
        { EntityType.BurnProofer, 2, 2 },
        { EntityType.CoinsUSA, 250, 3 },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void One_copy_flies_per_item_given_three_at_most_and_nothing_given_ends_at_the_handover(EntityType type, int count, int copies)
    {
        var hud = BootToLobby();
        var effects = Get<EffectManager>();
        var card = new TutorialRewardEntityAction(new PurchaseCompleteModel(type, count));
        effects.FireEffectAdd(card);
        card.Show();
        _h.Advance(0.5);
        Assert.False(card.IsComplete);

        card.StartDistributionAnimation(0f);
        // With nothing to send, the handover completes the action within the call itself.
        // Otherwise it stays open until the copies have landed.
        Assert.Equal(copies == 0, card.IsComplete);
        _h.Advance(0.3);
        // By 0.3 s a third copy, due at 0.2 s, has left, and the first landing is still far off.
        Assert.Equal(copies, card.Copies.Count);
        Assert.True(_h.StepUntil(() => card.IsComplete, 300), "the card's action did not end");
        Assert.Equal(copies, hud.Bounces);
    }

    [Fact]
    public void Clearing_the_effects_mid_flight_releases_the_copies_and_completes_nothing()
    {
        var hud = BootToLobby();
        var effects = Get<EffectManager>();
        // DistributeAfter starts the handover with no call to Show or StartDistributionAnimation.
        // After 0.5 s the copies have been leaving for about 0.3 s.
        var card = new TutorialRewardEntityAction(new PurchaseCompleteModel(EntityType.Gems, 5)) { DistributeAfter = 0.2f };
        bool completed = false;
        card.COMPLETE_ACTION += _ => completed = true;
        effects.FireEffectAdd(card);
        _h.Advance(0.5);
        // A separate list is needed because the clearing empties Copies, and the released views
        // are checked afterwards.
        var flying = card.Copies.ToList();
        Assert.NotEmpty(flying);

        effects.FireKillAllEffects();
        // Outlasts the 1.82 s flight, so a late landing or completion would be noticed.
        _h.Advance(3.0);
        Assert.False(completed);
        Assert.Equal(0, hud.Bounces);
        Assert.Empty(card.Copies);
        Assert.All(flying, c => Assert.False(c.SceneObject.ActiveInHierarchy));
    }
}
