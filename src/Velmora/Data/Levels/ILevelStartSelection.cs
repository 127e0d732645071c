using Velmora.Data.Economy;

namespace Velmora.Data.Levels;

/// <summary>
/// The boosters waiting for the lobby's play button: the level start popup hands its choice here
/// before it sends the player to the kitchen shop, so the shop's play starts the level with them.
/// </summary>
public interface ILevelStartSelection
{
    void SetBoostersModel(ISelectedBoosterModel model);

    void DisposeBoostersModel();
}
