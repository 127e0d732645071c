using Velmora.Core.Contracts;

namespace Velmora.Data.Economy;

/// <summary>
/// The reward collect popup's arguments: the rewards shown as cards and the name of the popup's look
/// (the ordinary one when the name is unknown). Kept here because the storage opens it.
/// </summary>
public sealed record RewardsCollectArgs(IReadOnlyList<Entity> Rewards, string ScreenType = OpenGiftWindowAction.kDefaultScreen) : IWindowArgs
{
    public string Window => OpenGiftWindowAction.kWindow;
}
