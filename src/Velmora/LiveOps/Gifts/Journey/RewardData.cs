using Velmora.Data;

namespace Velmora.LiveOps.Gifts.Journey;

/// <summary>The prize of one reward step and the picture it is shown with.</summary>
public sealed record RewardData(Entity Entity, string Icon);
