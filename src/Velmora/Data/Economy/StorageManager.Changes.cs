/*
 * Changes the inventory: grants end in AddEntityInternal and spends in SpendEntity, and both write
 * through SetModel, save, and bring CurrencyModel into line for the counters. Most kinds hold a
 * plain count, but a limited booster holds an encoded expiry time, so granting one adds minutes to
 * a clock instead of adding to a number. SetModel raises the entity events before the save and
 * before CurrencyModel is updated, so their listeners should read the inventory itself.
 */
using Velmora.Core.Util;

namespace Velmora.Data.Economy;

public partial class StorageManager
{
    protected void AddEntityInternal(Entity entity)
    {
        if (entity.Count < 0) throw new NotSupportedException("Use SpendEntity instead");
        int stored = GetEntityCount(entity.Id);
        int next;
        if (LimitedBoostersHelper.IsLimitedBooster(entity.Id))
        {
            // For a limited booster entity.Count is in minutes. An active one is extended from its
            // end time, an expired one starts from now, and the result may lie at most 30 minutes
            // ahead: 10 minutes left plus 25 gives 35, cut to 30.
            bool active = LimitedBoostersHelper.IsActive(stored, _dateTimeManager, out DateTime now, out DateTime endTime);
            DateTime expiry = (active ? endTime : now).AddMinutes(entity.Count);
            DateTime cap = now.AddMinutes(kLimitedBoosterMaxMinutes);
            if (expiry > cap) expiry = cap;
            // The seconds are counted from the start of the expiry's own month, which may be the
            // month after now. An expiry at 00:20 on the 1st gives 1200.
            var monthStart = new DateTime(expiry.Year, expiry.Month, 1, 0, 0, 0, expiry.Kind);
            int encoded = TimeEncodingHelper.EncodeTimeWithYear(expiry.Year, expiry.Month, (int)(expiry - monthStart).TotalSeconds);
            // A negative result from the encoder is not stored; the former value stays.
            next = encoded < 0 ? stored : encoded;
        }
        else
        {
            next = AddCounts(stored, entity.Count);
        }

        SetModel(entity.Id, next);
        SaveStorage();
        PrintAllEntity();

        bool notify = true;
        switch (entity.Id)
        {
            case EntityType.CoinsUSA or EntityType.CoinsFrance or EntityType.CoinsItaly or EntityType.CoinsGermany:
                CurrencyModel.Coins = next;
                break;
            case EntityType.Gems:
                CurrencyModel.Gems = next;
                break;
            case EntityType.FameBucks:
                CurrencyModel.FameBucks = next;
                break;
            case EntityType.UnlimitedLives:
                // The count is stored like any other and also passed to LivesManager. No currency
                // counter changed, so CurrencyModel is not notified.
                _livesManager.AddUnlimited(entity.Count);
                notify = false;
                break;
            default:
                notify = false;
                break;
        }
        if (notify && !_suppressCurrencyViewNotification) CurrencyModel.SetChanged();
    }

    protected void AddEntityInternalSilent(Entity entity)
    {
        // Only the CurrencyModel notification is held back; its values, the save and the entity
        // events go on as usual. The finally block clears the flag even when a negative count
        // throws, or later grants would stay silent too.
        _suppressCurrencyViewNotification = true;
        try
        {
            AddEntityInternal(entity);
        }
        finally
        {
            _suppressCurrencyViewNotification = false;
        }
    }

    public void AddCoins(EntityType coinType, int count, bool hasAnimation)
    {
        // Set before the grant, because the grant itself notifies the listeners of CurrencyModel.
        _currencyViewManager.SetCoinsAnimation(hasAnimation);
        AddEntityInternal(new Entity(coinType, count));
    }

    public void AddGems(int count) => AddEntityInternal(new Entity(EntityType.Gems, count));

    public void AddFameBucks(int count) => AddEntityInternal(new Entity(EntityType.FameBucks, count));

    public void ImmediateAddEntities(IEnumerable<Entity> entities)
    {
        // Each entity is saved and announced on its own, so a negative count throws midway and
        // leaves the earlier ones granted.
        foreach (Entity entity in entities) AddEntityInternal(entity);
    }

    /// <summary>Grants at once and hands back an empty action, for sequences that expect an animated grant.</summary>
    public Velmora.Core.Actions.ActionBase FlyEntities(IEnumerable<Entity> entities)
    {
        ImmediateAddEntities(entities);
        return new Velmora.Core.Actions.ActionBase();
    }

    /// <summary>Takes <paramref name="count"/> only when that many are held; reports whether it did.</summary>
    public bool SpendEntity(EntityType id, int count)
    {
        if (count < 0) throw new NotSupportedException("Use AddEntityInternal instead");
        int held = GetEntityCount(id);
        int remaining = held - count;
        bool isCoins = id.IsEntityEqualCoins();
        if (remaining >= 0)
        {
            // Raised before the write, so listeners still read the balance from before the
            // purchase.
            if (isCoins) SPENT_COINS?.Invoke(count);
            SetModel(id, remaining);
        }
        SaveStorage();
        PrintAllEntity();
        // On a refusal the counter is set back to what is held: with 10 held and 12 asked,
        // remaining is -2, the inventory keeps 10 and the method returns false.
        int now = remaining >= 0 ? remaining : held;
        if (isCoins || id == EntityType.Gems)
        {
            if (isCoins) CurrencyModel.Coins = now;
            else CurrencyModel.Gems = now;
            CurrencyModel.SetChanged();
        }
        return remaining >= 0;
    }

    public bool SpendCoins(EntityType coinsType, int count) => SpendEntity(coinsType, count);

    public bool SpendGems(int count) => SpendEntity(EntityType.Gems, count);

    public bool SpendFameBucks(int count) => SpendEntity(EntityType.FameBucks, count);

    /// <summary>Counts have no upper bound in play, so a sum past the 32-bit range stops there instead of wrapping negative.</summary>
    private static int AddCounts(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    private void LimitLimitedBoosters()
    {
        foreach (BoosterType booster in LimitedBoostersHelper.LimitedBoosters)
        {
            EntityType type = booster.ToEntity();
            // Adding zero minutes runs the cap again: 50 minutes left become 30, while 12 stay 12.
            // Inactive boosters are skipped, since a grant would write a new expiry for them.
            if (LimitedBoostersHelper.IsActive(GetEntityCount(type), _dateTimeManager)) AddEntityInternal(new Entity(type, 0));
        }
    }
}
