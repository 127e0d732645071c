using Velmora.Data;

namespace Velmora.Level.Models;

/// <summary>Answers how much of a timed booster is left.</summary>
public interface ITemporaryModel
{
    float GetTemporaryBoosterFactor(BoosterType type);
}
