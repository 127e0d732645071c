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

    /// <summary>True while a bought extra is flying to the HUD; another one bought meanwhile is dropped.</summary>
    public bool IsExtraFlying => _flying != null;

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
        // Customers bought while another extra is still flying are dropped, like the extra itself.
        if (_flying != null) return;
        _audio.PlaySound(SoundType.KitchenShopUpgrade);
        // The customers count once their "+N" reaches the goal counter; without effects at once.
        if (!_effects.ShowAddedCustomers(count, () => CustomersLanded(count))) CustomersLanded(count);
    }

    private void CustomersLanded(int count)
    {
        _hub.FireAddDurationObjectiveValue(count);
        _hub.FireGameEndDecision(GameEndDecision.Continue);
    }

    // Without effects the extra counts at once.
    private void FlyExtra(EntityType type, int value, bool continues)
    {
        if (_flying != null) return;
        if (_effects.View == null)
        {
            Land(value, continues);
            return;
        }
        Velmora.Engine.Resources.Sprite? icon = null;
        _levelView()?.SceneObject.Runtime?.Resources.TryLoadSprite("Sprites/Icons/" + type, out icon);
        _flyingContinues = continues;
        _landedAtOnce = false;
        var flight = _effects.Requests.FireCustomCurrencyFlyToHud(type, value, icon, System.Numerics.Vector3.Zero, GoalCounterPosition, OnExtraLanded);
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

    private void OnExtraLanded(CustomCurrencyFlyToHudAction action)
    {
        action.END_MOVE -= OnExtraLanded;
        _flying = null;
        _landedAtOnce = true;
        Land(action.Value, _flyingContinues);
    }

    private void Land(int value, bool continues)
    {
        _hub.FireAddDurationObjectiveValue(value);
        if (continues) _hub.FireGameEndDecision(GameEndDecision.Continue);
        if (_gameView() is { } gameView) gameView.EffectCameraIsActive = true;
    }
}
