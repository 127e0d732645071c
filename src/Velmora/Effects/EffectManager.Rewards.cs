using System.Numerics;
using Velmora.Data;
using Velmora.Effects.Goals;
using Velmora.Effects.Rewards;
using Velmora.Effects.Texts;
using Velmora.Engine.Resources;

namespace Velmora.Effects;

public sealed partial class EffectManager
{
    /// <summary>A daily-task medal (or another entity's icon) flying to the tasks bar along <paramref name="path"/>.</summary>
    public void FireDailyTaskMedalFly(Vector3[] path, EntityType type) => FireEffectAdd(new DailyTaskMedalFlyAction(path, type));

    public void FireEntityFly(EntityType type, Vector3[] path) => FireEffectAdd(new EntityFlyAction(type, path));

    public void FireShopUpgradeFly(Vector3[] path) => FireEffectAdd(new ShopUpgradeFlyToSliderAction(path));

    /// <summary>A reward card, made at once; its screen places, shows and later distributes it.</summary>
    public RewardEntityAction FireRewardEntity(PurchaseCompleteModel model)
    {
        var card = new RewardEntityAction(model);
        FireEffectAdd(card);
        return card;
    }

    /// <summary>A lesson's reward card, shown above the play button and, <paramref name="distributeAfter"/> seconds
    /// later, handed over as copies flying to the button the lesson leads to.</summary>
    public TutorialRewardEntityAction FireTutorialRewardEntity(Entity entity, float distributeAfter = TutorialRewardEntityAction.kShowDuration)
    {
        var card = new TutorialRewardEntityAction(new PurchaseCompleteModel(entity.Id, entity.Count)) { DistributeAfter = distributeAfter };
        FireEffectAdd(card);
        return card;
    }

    /// <summary>Three icons of a granted booster flying from <paramref name="start"/> to the play button.</summary>
    public GrantBoosterAction FireGrantBooster(Vector3 start, Vector3 playButton, Sprite? booster)
    {
        var action = new GrantBoosterAction(start, playButton, booster);
        FireEffectAdd(action);
        return action;
    }

    /// <summary>Six spinning coins pouring from <paramref name="start"/> into the coins counter at <paramref name="counter"/>.</summary>
    public RotatingCoinsAction FireRotatingCoins(Vector3 start, Vector3 counter, int count = RotatingCoinsAction.kFlyingCoinsCount, float delay = 0f)
    {
        var action = new RotatingCoinsAction(start, counter, count, delay);
        FireEffectAdd(action);
        return action;
    }

    /// <summary>Currencies flying to their HUD counters, in turn or all together.</summary>
    public Fly.CurrencyFlyToHudAction FireCurrencyFlyToHud(List<Entity> entities, bool isSimultaneously)
    {
        var action = new Fly.CurrencyFlyToHudAction(entities, isSimultaneously, 0);
        FireEffectAdd(action);
        return action;
    }

    /// <summary>Icons flying between the two points of <paramref name="action"/>; <paramref name="landed"/> hears of each landing,
    /// heard before the flight starts so a flight that lands at once is told too.</summary>
    public Fly.CustomCurrencyFlyToHudAction FireCustomCurrencyFlyToHud(Fly.CustomCurrencyFlyToHudAction action,
        Action<Fly.CurrencyFlyToHudAction, EntityType, int>? landed = null)
    {
        if (landed != null) action.END_MOVE += landed;
        FireEffectAdd(action);
        return action;
    }

    /// <summary>Spinning coins along arcs the screen drew itself, <paramref name="duration"/> each, the first after <paramref name="startDelay"/>.</summary>
    public RotatingCoinsAction FireRotatingCoins(Vector3[][] paths, float duration, float startDelay)
    {
        var action = new RotatingCoinsAction(paths, duration, startDelay);
        FireEffectAdd(action);
        return action;
    }

    /// <summary>A won level's cup flying along <paramref name="path"/> (start, end) to the cups tab, pulsing <paramref name="navBarIcon"/> on arrival.</summary>
    public LobbyCupsFlyAction FireLobbyCupsFly(Vector3[] path, float duration, float delay, float interval, Action? onArrived, Velmora.Engine.Scenes.SceneObject? navBarIcon)
    {
        var action = new LobbyCupsFlyAction(path, duration, delay, interval, onArrived, navBarIcon);
        FireEffectAdd(action);
        return action;
    }

    /// <summary>A won level's season pass key flying along <paramref name="path"/> (start, end) into the season pass button, pulsing <paramref name="hudIcon"/> on landing.</summary>
    public LobbySeasonPassKeyFlyAction FireLobbySeasonPassKeyFly(Vector3[] path, float duration, float delay, float interval, Action? onArrived,
        Velmora.Engine.Scenes.SceneObject? hudIcon)
    {
        var action = new LobbySeasonPassKeyFlyAction(path, duration, delay, interval, onArrived, hudIcon);
        FireEffectAdd(action);
        return action;
    }

    public void FireFadingText(Vector3 position, string text) => FireEffectAdd(new FadingTextAction(position, text));
}
