using Velmora.Data;

namespace Velmora.Level.Boosters;

/// <summary>
/// Everything cooks at once while the timed instant cook lasts. At its end each cooker gets its
/// own tool's shop time back, not one shared value.
/// </summary>
public sealed class InstantCookTemporaryModule : TemporaryBoosterModule
{
    protected override BoosterType Type => BoosterType.TemporaryInstantCook;
    protected override BoosterType PermanentType => BoosterType.InstantCook;
    protected override void Begin() => BoosterEffects.InstantCook(_gameManager);

    protected override void End()
    {
        _gameManager.Model.CookingFactor = 1;
        _gameManager.Model.SetChanged();
        BoosterEffects.RestoreCookingTimes(_gameManager);
    }
}
