/*
 * Requests a fixed list of currency sprites on Initialize and drops the results, relying on
 * SpriteManager's cache to keep them for later callers.
 */
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;

namespace Velmora.Content.Sprites;

/// <summary>Requests the currency sprites early, so the first windows show them without a wait.</summary>
public sealed class SpritePreLoaderModule : Module
{
    public static readonly IReadOnlyList<EntityType> CurrencyForLoad =
        [EntityType.Key, EntityType.Gems, EntityType.CoinsFrance, EntityType.CoinsItaly, EntityType.CoinsUSA, EntityType.CoinsGermany];

    [Inject] private SpriteManager _spriteManager = null!;

    public SpritePreLoaderModule() { }

    public SpritePreLoaderModule(SpriteManager spriteManager) => _spriteManager = spriteManager;

    public override void Initialize()
    {
        // The path must match the one GetEntitySprite builds, for example "Currency/Key"; a
        // different spelling would create a separate cache entry.
        foreach (var currency in CurrencyForLoad) _spriteManager.GetSprite("Currency/" + currency);
    }

    public override void Dispose() { }
}
