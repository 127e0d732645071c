namespace Velmora.LiveOps;

/// <summary>The running events a level is started with, in the untyped form the play state carries.</summary>
public static class LiveOpsLevelSlots
{
    /// <summary>The store's running events and its trailing empty slot; one empty slot without a store.</summary>
    public static object[] For(LiveOpsManager? store)
    {
        var slots = store?.GetRunningRestaurantLiveOps() ?? new LiveOpsModel?[1];
        return slots.Select(m => (object)m!).ToArray();
    }
}
