using System.Numerics;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Level.Audio;
using Velmora.Level.Customers;
using Velmora.Level.Models;
using Velmora.Level.Orders;
using Velmora.Store.RestaurantAds;

namespace Velmora.Level.Hub;

/// <summary>
/// The hub of one level: holds the level's shared state, raises its events so producers and
/// consumers never meet, does the serving arithmetic and pauses the level.
/// </summary>
public partial class GameManager : IGameManager, IRestaurantAdsLevel, IDisposable
{
    public static readonly KitchenType[] kAllKitchens = Enum.GetValues<KitchenType>();

    private readonly float _durationServingDish;
    private readonly Kitchen?[] _kitchens = new Kitchen?[5];
    private readonly bool _isDifferentFirstRestaurant;
    private bool _isToolModulesInitialized;

    public GameManager(LevelInfo level, GameConfig config, DDAAdjustment ddaAdjustment, float configuredComboTimer,
        bool isDifferentFirstRestaurant = false, LevelClock? clock = null, Velmora.Core.Audio.AudioManager? audioManager = null)
    {
        _isDifferentFirstRestaurant = isDifferentFirstRestaurant;
        Model = new GameModel(level, ddaAdjustment, configuredComboTimer);
        Config = config;
        _durationServingDish = config.HasValue(GameParam.DurationServingDish) ? config.GetValue(GameParam.DurationServingDish) : 0f;
        Clock = clock ?? new LevelClock();
        AudioStrategy = RestaurantAudioStrategy.Create(level.Type, isDifferentFirstRestaurant, audioManager);
        if (level.Difficulty == DifficultyType.Darkchef) AudioStrategy.SetBackgroundMusic(Velmora.Core.Audio.SoundType.DarkChefBgMusic);
        CountCalculatePrice = 0;
    }

    public GameModel Model { get; }

    public GameConfig Config { get; }

    public LevelClock Clock { get; }

    /// <summary>The level's sounds, called by every kitchen tool.</summary>
    public AudioStrategy AudioStrategy { get; }

    /// <summary>The level seed; every random choice of the level draws from it.</summary>
    public int Seed { get; set; }

    public List<ClientController> Clients { get; } = new();

    /// <summary>Open orders by place index, in the order the places were filled.</summary>
    public Dictionary<int, OrderController> Orders { get; } = new();

    public bool IsPaused { get; private set; }

    public Vector3 LastRecycledItemPosition { get; private set; }

    public float CountCalculatePrice { get; private set; }

    public bool IsDifferentFirstRestaurant => _isDifferentFirstRestaurant;

    /// <summary>Pauses or resumes every running animation; the composition points it at the tween system.</summary>
    public Action<bool>? TweensPause { get; set; }

    /// <summary>Switches the effect camera: off while the level is paused, on while it runs.</summary>
    public Action<bool>? EffectCameraActive { get; set; }

    public ISelectedBoosterModel SelectedBoosterModel => Model;

    public bool IsToolModulesInitialized => _isToolModulesInitialized && AreKitchensReady();

    public void SetToolModulesInitialized() => _isToolModulesInitialized = true;

    public bool AreKitchensReady()
    {
        var k = _kitchens[(int)KitchenType.Kitchen1];
        if (k == null) return false;
        return k.DrinkMakers is { Length: > 0 } || k.Cookers is { Length: > 0 } || k.Spots is { Length: > 0 };
    }

    public Kitchen GetKitchen(KitchenType kitchen)
    {
        int i = (int)kitchen;
        if (i < 0 || i >= _kitchens.Length) throw new ArgumentOutOfRangeException(nameof(kitchen), kitchen, "Not a kitchen");
        return _kitchens[i] ??= new Kitchen();
    }

    /// <summary>The kitchen when some tool created it, else null.</summary>
    public Kitchen? FindKitchen(KitchenType kitchen) => _kitchens[(int)kitchen];

    public void SetPause(bool value)
    {
        EffectCameraActive?.Invoke(!value);
        PAUSED?.Invoke(value);
        IsPaused = value;
        TweensPause?.Invoke(value);
    }

    public void ApplyTemporaryBoosterDuration(BoosterType type, float duration)
    {
        if (!TemporaryBoosterHelper.IsTemporaryType(type)) return;
        Model.TemporaryBoosterDurations[type] = new Vector2(duration, duration);
    }

    /// <summary>Seconds a customer needs from where it stands to its walk's target.</summary>
    public float CalculateWalkTimeDuration(ClientController client, GameConfig config)
    {
        float speed = config.GetValue(GameParam.WalkingSpeed);
        float distance = Vector2.Distance(client.Model.Position, client.TargetPosition);
        return speed > 0f ? distance / speed : 0f;
    }

    public virtual void Dispose()
    {
    }
}
