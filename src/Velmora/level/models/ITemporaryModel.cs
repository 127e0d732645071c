using Velmora.Data;

namespace Velmora.Level;

/// <summary>Answers how much of a timed booster is left.</summary>
public interface ITemporaryModel
{
    float GetTemporaryBoosterFactor(BoosterType type);
}
