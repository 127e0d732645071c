/*
 * Plays a complete reward handout in the booted lobby, with a fake HUD registered as a currency
 * view. Storage is credited first; three reward cards then fly to the HUD while a booster action
 * flies to the play button. CountersHud copies amounts from storage at construction and on each
 * landing, so its figures lag behind until a card arrives. The test stops the clock after each
 * landing and finally compares running effects and input locks with the state before the reward.
 */
using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Effects.Rewards;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tests.Harness;
using Velmora.UI.Currency;
using Velmora.UI.GameViews;
using Velmora.UI.Input;
using Velmora.UI.Windows;

namespace Velmora.Tests.Effects.Rewards;

/// <summary>A reward handed out in the running app: its cards fly to the HUD counters and the booster to the play button.</summary>
public sealed class RewardDistributionTests : IDisposable
{
    /// <summary>
    /// A HUD with a coins and a gems counter, as the reward screens find it: the counters keep the
    /// amounts they showed until a flight lands on them.
    /// </summary>
    private sealed class CountersHud : ICurrencyView
    {
        private readonly StorageManager _storage;

        /// <summary>
        /// The first Refresh takes the opening amounts, giving the test a baseline that agrees with
        /// storage.
        /// </summary>
        public CountersHud(StorageManager storage, SceneObject coins)
        {
            _storage = storage;
            Coins = coins;
            Refresh();
        }

        public SceneObject Coins { get; }

        public int ShownCoins { get; private set; }

        public int ShownGems { get; private set; }

        public int Bounces { get; private set; }

        public bool IsCoinsAnimation { get; set; }

        /// <summary>
        /// Read from the transform on every access, so it follows the counter if that moves.
        /// </summary>
        public Vector3 FlyDestination => Coins.Transform.Position;

        /// <summary>
        /// Called once per landing card. Refresh copies both amounts, and storage was credited
        /// beforehand, so the coins landing already brings the gems figure up to date as well.
        /// </summary>
        public void AcquiringCoinsWithAnimation(AudioManager? audioManager)
        {
            Bounces++;
            Refresh();
        }

        private void Refresh()
        {
            ShownCoins = _storage.GetCoins(EntityType.CoinsUSA);
            ShownGems = _storage.Gems;
        }
    }

    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Entry and Context are nullable, so use this after BootReturning.
    /// </summary>
    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    [Fact]
    public void Coins_gems_and_a_booster_fly_to_the_hud_the_counters_follow_each_landing_and_nothing_is_left_running()
    {
        // Both modules are registered before the boot, because the waits below depend on the lobby
        // state and its window.
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        _h.Advance(1.0);

        var storage = Get<StorageManager>();
        var effects = Get<EffectManager>();
        var input = Get<InputManager>();
        var rewards = Get<CollecRewardsManager>();
        var huds = Get<GameView>().HudsLayer;
        var coinsPlace = huds.AddChild("TestCoinsCounter");
        coinsPlace.UseTransform<RectTransform>().AnchoredPosition = new Vector2(-300f, 800f);
        var hud = new CountersHud(storage, coinsPlace);
        int hudId = Get<CurrencyViewManager>().AddCurrencyView(hud);
        int coinsBefore = hud.ShownCoins, gemsBefore = hud.ShownGems;
        int playButtonBounces = 0;
        effects.ANIMATE_PLAY_BUTTON_SCALE += () => playButtonBounces++;
        int locksBefore = input.LockCount;

        // The reward is granted first; the screens show it arriving.
        var reward = new[] { new Entity(EntityType.CoinsUSA, 250), new Entity(EntityType.Gems, 7), new Entity(EntityType.BurnProofer, 2) };
        storage.ImmediateAddEntities(reward);
        // Storage already holds the 250 coins here; the HUD still shows the old amount because
        // nothing has landed.
        Assert.Equal(coinsBefore, hud.ShownCoins);

        rewards.OnDistributionAnimationStart();
        var cards = reward.Select(e => new RewardEntityAction(new PurchaseCompleteModel(e.Id, e.Count))).ToList();
        foreach (var card in cards)
        {
            effects.FireEffectAdd(card);
            card.Show();
        }
        EffectAction? ended = null;
        rewards.OnDistributionAnimationEnded += a => ended = a;
        // The end of the distribution is tied to the last card, which sets off last. Its
        // completion makes the manager raise the ended event with that same card, as checked
        // below.
        cards[^1].COMPLETE_ACTION += rewards.OnDistributionAnimationEnd;
        var booster = new GrantBoosterAction(Vector3.Zero, new Vector3(0f, -700f, 0f), RewardIcons.Load(_h.Host.Runtime.Resources, EntityType.BurnProofer));
        effects.FireEffectAdd(booster);
        // Three cards plus one booster action.
        Assert.Equal(4, effects.EffectsCount);
        Assert.True(input.LockCount > locksBefore);

        // The delays are 0, 0.4 and 0.8 s, so the landings fall near 0.82, 1.22 and 1.62 s. The
        // clock is read at 0.9, 1.3 and 1.7 s, shortly after each one.
        for (int i = 0; i < cards.Count; i++) cards[i].StartDistributionAnimation(0.4f * i);
        // The first card lands 0.82 s after it sets off; the others are still on their way.
        _h.Advance(0.9);
        Assert.Equal(1, hud.Bounces);
        Assert.Equal(coinsBefore + 250, hud.ShownCoins);
        _h.Advance(0.4);
        Assert.Equal(2, hud.Bounces);
        Assert.Equal(gemsBefore + 7, hud.ShownGems);
        _h.Advance(0.4);
        Assert.Equal(3, hud.Bounces);

        Assert.True(_h.StepUntil(() => effects.EffectsCount == 0, 300), "effects still running: " + effects.EffectsCount);
        // The booster action sends three icons and each bounces the button once; the cards add
        // nothing to this count.
        Assert.Equal(3, playButtonBounces);
        Assert.Same(cards[^1], ended);
        // The total is compared with its value before the reward, and the two possible holders are
        // then asked by name, so a lock left by either would show.
        Assert.Equal(locksBefore, input.LockCount);
        Assert.False(input.IsLocked(booster));
        Assert.False(input.IsLocked(rewards));
        Get<CurrencyViewManager>().RemoveCurrencyView(hudId);
        _h.AssertNoInjectionError();
    }
}
