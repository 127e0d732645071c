/*
 * Boots the app to the lobby, then runs a gift flight and a bank step through the app's
 * ActionManager. The constructor adds the feature modules, boots, and steps until the lobby window
 * is open and the visit's own sequence has ended. Both tests check storage, effects or windows
 * right after AddAction, before the app is stepped again.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Effects.Fly;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.Actions;
using Velmora.Popups;
using Velmora.Store.Deals.Purchase;
using Velmora.Tests.Harness;
using Velmora.UI.Links;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Actions;

/// <summary>The gift flight and the bank step of the lobby's sequences, run in the lobby of the app.</summary>
public sealed class LobbyGiftAndBankActionsTests : IDisposable
{
    private readonly AppHarness _h = new();

    public LobbyGiftAndBankActionsTests()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        PopupsInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        // The visit's own steps must be over first, or their windows and effects could mix with
        // what a test records.
        Assert.True(_h.StepUntil(() => !Get<LobbyManager>().IsProcessStartActions, 600));
        _h.Advance(1.0);
    }

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    [Fact]
    public void A_gift_is_granted_when_it_flies_and_a_key_also_sends_the_reward_icon_to_its_button()
    {
        var storage = Get<StorageManager>();
        var effects = Get<EffectManager>();
        var links = Get<UILinkManager>();
        var start = new Vector3(1f, 2f, 0f);
        var end = new Vector3(7f, 8f, 0f);
        links.LinkCurrencyStartEndPosition(EntityType.Rewards, start, end);
        var added = new List<EffectAction>();
        // Subscribed before the action is queued, because the flights are added inside AddAction
        // and a later handler would miss them.
        effects.EFFECT_ADDED += added.Add;
        int coins = storage.GetEntityCount(EntityType.CoinsUSA);
        int gems = storage.GetEntityCount(EntityType.Gems);
        int keys = storage.GetEntityCount(EntityType.Key);
        var fly = new FlyGiftsAction(new[] { new Entity(EntityType.CoinsUSA, 150), new Entity(EntityType.Gems, 3), new Entity(EntityType.Key, 1) }, true);

        Get<Velmora.Core.Actions.ActionManager>().AddAction(fly);

        // No step has run since AddAction, so the 150 coins, 3 gems and 1 key are credited at
        // launch, not on landing.
        Assert.Equal(coins + 150, storage.GetEntityCount(EntityType.CoinsUSA));
        Assert.Equal(gems + 3, storage.GetEntityCount(EntityType.Gems));
        Assert.Equal(keys + 1, storage.GetEntityCount(EntityType.Key));
        var rewards = Assert.Single(added.OfType<CustomCurrencyFlyToHudAction>());
        Assert.Equal(EntityType.Rewards, rewards.Type);
        // The custom flight is also a CurrencyFlyToHudAction, so the predicate leaves only the
        // plain one, which carries all three entities.
        var toHud = Assert.Single(added.OfType<CurrencyFlyToHudAction>(), a => a is not CustomCurrencyFlyToHudAction);
        Assert.Equal(3, toHud.Entities.Count);
        Assert.False(fly.IsComplete);

        Assert.True(_h.StepUntil(() => fly.IsComplete, 900));
    }

    [Fact]
    public void The_bank_after_a_deal_stays_shut_while_no_purchase_deal_is_on_sale()
    {
        Assert.False(Get<PurchaseDealManager>().IsDealAvailable);
        var bank = new OpenBank(OpenBank.kAnyType);

        Get<Velmora.Core.Actions.ActionManager>().AddAction(bank);

        // With no deal available the step completes inside AddAction, without a frame passing.
        Assert.True(bank.IsComplete);
        Assert.False(Get<WindowManager>().IsOpen(WindowPopUp.BankPopUp));
    }
}
