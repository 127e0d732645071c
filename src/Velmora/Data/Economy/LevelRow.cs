namespace Velmora.Data.Economy;

/// <summary>
/// The few columns of a level definition the economy reads, so the economy does not depend on
/// the whole level record; an adapter maps one to the other.
/// </summary>
public sealed class LevelRow
{
    public int Index;
    public RestaurantType Type;
    public int NumberInRestaurant;
    public List<Entity> Rewards = new();
    public BoosterType RecommendedBoost;
}
