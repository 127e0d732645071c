using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects.Fly;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.UI.GameViews;

namespace Velmora.Level.Play;

/// <summary>
/// The boosters of a level: those taken into it are selected as it starts, and bought extras
/// (seconds, customers, a second chance) turn into changes of the level's limits. A bought extra
/// flies as its icon from the middle of the kitchen to the goal counter and counts when it lands.
/// Every extra was paid for (coins, gems or an ad), so none is ever dropped: one bought while another
/// flies waits its turn and flies when that one has landed; customers fly beside any extra.
/// </summary>
public sealed class LevelBoosters
{
    public const int kAdditionalSeconds = 30;
    public const int kAdditionalADSSeconds = 10;
    public const int kAdditionalCustomers = 3;
    public const int kAdditionalADSCustomer = 1;

    /// <summary>The goal counter's height on the screen, as a share of half the screen above its middle.</summary>
    private const float kGoalCounterHeight = 0.85f;

    [Inject] private AudioManager _audio = null!;
    [Inject] private BoosterManager _boosters = null!;
    [Inject] private GameManager _hub = null!;

    private readonly LevelEffects _effects;
    private readonly Func<LevelView?> _levelView;
    private readonly Func<GameView?> _gameView;
    private readonly Queue<(EntityType Type, int Value, bool Continues)> _waiting = new();
    private CustomCurrencyFlyToHudAction? _flying;
    private bool _landedAtOnce;
    private bool _flyingContinues;

    /// <param name="levelView">The level's view once its scene is up: the icons' pictures and the camera come from it.</param>
    public LevelBoosters(LevelEffects effects, Func<LevelView?> levelView, Func<GameView?> gameView)
    {
        _effects = effects;
        _levelView = levelView;
        _gameView = gameView;
    }

    /// <summary>True while a bought extra is flying to the HUD; another one bought meanwhile waits for it.</summary>
    public bool IsExtraFlying => _flying != null;

    /// <summary>Extras bought while another flew, still to fly.</summary>
    public int WaitingExtras => _waiting.Count;

    public void Subscribe()
    {
        _hub.BOOSTER_SELECTED += OnBoosterSelected;
        _hub.ADDITIONAL_SECONDS_SELECTED += OnAdditionalSeconds;
        _hub.ADDITIONAL_CUSTOMERS_SELECTED += OnAdditionalCustomers;
    }

    /// <summary>Selects the boosters taken into the level, in the order of their values; a pre-level booster counts as used.</summary>
    public void SelectTaken(BoosterType taken)
    {
        foreach (var booster in Enum.GetValues<BoosterType>().OrderBy(b => (int)b))
        {
            if ((taken & booster) != booster) continue;
            _hub.FireSelectBooster(booster);
            if (booster != BoosterType.None) _boosters.FireBooosterPregameUsed(booster);
        }
    }

    public void Dispose()
    {
        _hub.BOOSTER_SELECTED -= OnBoosterSelected;
        _hub.ADDITIONAL_SECONDS_SELECTED -= OnAdditionalSeconds;
        _hub.ADDITIONAL_CUSTOMERS_SELECTED -= OnAdditionalCustomers;
        if (_flying != null) _flying.END_MOVE -= OnExtraLanded;
        _flying = null;
        _waiting.Clear();
    }

    private void OnAdditionalSeconds(int value) => FlyExtra(EntityType.ThirtySeconds, value, continues: false);

    private void OnAdditionalCustomers(int value) => FlyExtra(EntityType.ThreeCustomers, value, continues: false);

    private void OnBoosterSelected(BoosterType type)
    {
        switch (type)
        {
            case BoosterType.ThirtySeconds:
                FlyExtra(EntityType.ThirtySeconds, kAdditionalSeconds, continues: true);
                break;
            case BoosterType.TenSeconds:
                FlyExtra(EntityType.TenSeconds, kAdditionalADSSeconds, continues: true);
                break;
            case BoosterType.ThreeCustomer:
                AddCustomers(kAdditionalCustomers);
                break;
            case BoosterType.OneCustomer:
                AddCustomers(kAdditionalADSCustomer);
                break;
            case BoosterType.TwoCustomers:
                AddCustomers(2);
                break;
            case BoosterType.SecondChance:
                foreach (var k in GameManager.kAllKitchens)
                {
                    var cookers = _hub.FindKitchen(k)?.Cookers;
                    if (cookers == null) continue;
                    foreach (var c in cookers)
                        if (c.Duration <= c.BurntDuration) c.Duration = c.BurntDuration;
                }
                _hub.FireGameEndDecision(GameEndDecision.Continue);
                break;
        }
    }

    private void AddCustomers(int count)
    {
        // Their effect runs beside a flying extra, so customers bought meanwhile count as they land.
        _audio.PlaySound(SoundType.KitchenShopUpgrade);
        // The customers count once their "+N" reaches the goal counter; without effects at once.
        if (!_effects.ShowAddedCustomers(count, () => CustomersLanded(count))) CustomersLanded(count);
    }

    private void CustomersLanded(int count)
    {
        _hub.FireAddDurationObjectiveValue(count);
        _hub.FireGameEndDecision(GameEndDecision.Continue);
    }

    // Without effects the extra counts at once; while another flies it waits for that one to land.
    private void FlyExtra(EntityType type, int value, bool continues)
    {
        if (_flying != null)
        {
            _waiting.Enqueue((type, value, continues));
            return;
        }
        if (_effects.View == null)
        {
            Land(value, continues);
            return;
        }
        _flyingContinues = continues;
        _landedAtOnce = false;
        var flight = _effects.FlyExtra(type, value, GoalCounterPosition(), OnExtraLanded);
        if (!_landedAtOnce && (flight == null || flight.IsComplete))
        {
            // Nothing could fly (no icon to show): the extra was paid for, so it counts now.
            if (flight != null) flight.END_MOVE -= OnExtraLanded;
            Land(value, continues);
            return;
        }
        // A flight that landed while it was asked for is over already.
        _flying = _landedAtOnce ? null : flight;
    }

    private System.Numerics.Vector3 GoalCounterPosition()
    {
        var camera = _levelView()?.SceneObject.Runtime?.MainCamera;
        if (camera == null) return System.Numerics.Vector3.Zero;
        var at = camera.Transform.Position;
        return new System.Numerics.Vector3(at.X, at.Y + camera.OrthographicSize * kGoalCounterHeight, 0f);
    }

    // The first icon down counts the extra; the flight itself plays out on its own.
    private void OnExtraLanded(CurrencyFlyToHudAction action, EntityType type, int value)
    {
        action.END_MOVE -= OnExtraLanded;
        _flying = null;
        _landedAtOnce = true;
        Land(value, _flyingContinues);
        if (_flying == null && _waiting.TryDequeue(out var next)) FlyExtra(next.Type, next.Value, next.Continues);
    }

    private void Land(int value, bool continues)
    {
        _hub.FireAddDurationObjectiveValue(value);
        if (continues) _hub.FireGameEndDecision(GameEndDecision.Continue);
    }
}
