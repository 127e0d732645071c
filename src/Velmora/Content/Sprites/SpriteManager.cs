/*
 * Caches AsyncSprite objects by path, so callers asking for the same path share one instance.
 * Typed getters turn a game value into a path, such as "Currency/Gems", and pass it to GetSprite,
 * which finds or creates the entry. Each new sprite is handed this manager and the spinner
 * manager, so both must be injected or passed to the constructor first.
 */
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.Content.Sprites;

/// <summary>One <see cref="AsyncSprite"/> per sprite path, and the sprite paths of the game's vocabulary.</summary>
public sealed class SpriteManager : ISpriteManager, IDisposable
{
    public const string kDefaultAvatarPath = "avatar0default";
    public const string kEntity = "Currency/{0}";
    public const string kRestaurantAdsBubleBox = "RestraurantAdsBubbleBox/{0}";
    public const string kKitchenIcon = "KitchenIcons/Kitchen_{0}";

    [Inject] private PrefabManager _prefabManager = null!;
    [Inject] private ImageOverrideSpinnerManager _imageOverrideSpinnerManager = null!;
    private readonly Dictionary<string, AsyncSprite> _sprites = new(StringComparer.Ordinal);

    public SpriteManager() { }

    public SpriteManager(PrefabManager prefabManager, ImageOverrideSpinnerManager spinnerManager)
    {
        _prefabManager = prefabManager;
        _imageOverrideSpinnerManager = spinnerManager;
    }

    /// <summary>Whether the first restaurant shows number 21's icon (an A/B condition).</summary>
    public Func<bool> IsDifferentFirstRestaurant { get; set; } = () => false;

    /// <summary>The coin currency of the current map.</summary>
    public Func<EntityType> CurrentCoinsType { get; set; } = () => EntityType.CoinsUSA;

    /// <summary>
    /// Entries leave the map only in Dispose, so this counts the distinct paths requested since
    /// then, including sprites that were disposed on their own.
    /// </summary>
    public int Count => _sprites.Count;

    public PrefabResult GetPrefabResult(string name) => _prefabManager.Get(name, false, PrefabPriority.BelowNormal);

    public AsyncSprite? GetSprite(string? path, string? defaultSprite = null)
    {
        // Without a path the default becomes both path and cache key, so an empty avatar name
        // yields the shared "avatar0default" entry.
        if (string.IsNullOrEmpty(path)) path = defaultSprite;
        if (string.IsNullOrEmpty(path)) return null;
        if (_sprites.TryGetValue(path, out var known))
        {
            // Reloading the same object, rather than replacing it, keeps references held elsewhere
            // valid. For a known path the defaultSprite argument is ignored; the one from the
            // first request stays.
            if (known.IsDisposed) known.Reload();
            return known;
        }
        var sprite = new AsyncSprite(path, _imageOverrideSpinnerManager, this, defaultSprite);
        _sprites[path] = sprite;
        return sprite;
    }

    public AsyncSprite? GetEntitySprite(EntityType type) => GetSprite("Currency/" + type);
    public AsyncSprite? GetEntitySprite(string id) => GetSprite("Currency/" + id);
    public AsyncSprite? GetRestaurantAdsBubbleBox(string name) => GetSprite("RestraurantAdsBubbleBox/" + name);

    /// <summary>
    /// Kitchen 1 gives "KitchenIcons/Kitchen_21" when the condition holds and
    /// "KitchenIcons/Kitchen_1" otherwise; the condition is asked on each call, and only for
    /// kitchen 1.
    /// </summary>
    public AsyncSprite? GetKitchenIcon(int kitchenNumber) =>
        GetSprite("KitchenIcons/Kitchen_" + (kitchenNumber == 1 && IsDifferentFirstRestaurant() ? 21 : kitchenNumber));

    public AsyncSprite? GetMainGoalSprite(MainGoalType goal) => GetSprite("MainGoal_" + goal);
    public AsyncSprite? GetSecondaryGoalSprite(SecondaryGoalType goal) => GetSprite("SecondaryGoal_" + goal);
    public AsyncSprite? GetDurationObjectiveSprite(DurationObjectiveType type) => GetSprite("DurationObjective_" + type);
    public AsyncSprite? GetCurrentCoins() => GetSprite("Currency/" + CurrentCoinsType());
    public AsyncSprite? GetCharacterAvatar(CharacterAvatarType avatar) => GetSprite("Avatars/" + avatar);
    public AsyncSprite? GetAvatar(string avatar) => GetSprite(avatar, kDefaultAvatarPath);
    public AsyncSprite? GetLocalAvatar(string avatar) => GetSprite(avatar, kDefaultAvatarPath);
    public AsyncSprite? GetFacebookAvatar(string facebookId) => GetAvatar(AsyncAvatarLoader.kFBPrefix + facebookId);
    /// <summary>
    /// No default is passed, so an empty name gives null here, where GetAvatar would give the
    /// default avatar.
    /// </summary>
    public AsyncSprite? GetBotAvatar(string avatar) => GetSprite(avatar);
    public static string GetRemoteAvatarPath(string avatar) => AsyncBotAvatarLoader.kBotAvatarPrefix + avatar;
    public static string GetLocalAvatarName(string avatar) => avatar;

    public void Dispose()
    {
        foreach (var sprite in _sprites.Values) sprite.Dispose();
        _sprites.Clear();
    }
}
