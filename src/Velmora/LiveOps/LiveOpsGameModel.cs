namespace Velmora.LiveOps;

/// <summary>The level's view of one running event: the store's record (shared) and the progress collected in this level.</summary>
public sealed class LiveOpsGameModel
{
    public LiveOpsGameModel(LiveOpsModel info)
    {
        Info = info;
    }

    public LiveOpsModel Info { get; }

    public int Progress { get; set; }
}
