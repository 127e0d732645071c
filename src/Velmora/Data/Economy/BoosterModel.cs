using Velmora.Data.Records;

namespace Velmora.Data.Economy;

/// <summary>What the buy-booster popup is opened with: the booster, the level it is bought for and where its price comes from.</summary>
public sealed record BoosterModel(EntityType Booster, LevelInfo? Level, GameConfig? Config, StorageManager Storage, int Index);
