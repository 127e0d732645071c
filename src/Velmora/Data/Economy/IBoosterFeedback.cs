using System.Numerics;

namespace Velmora.Data.Economy;

/// <summary>The screen feedback of booster taps: the level-start hint bubble and the click burst.</summary>
public interface IBoosterFeedback
{
    /// <summary>Opens the level-start hint with <paramref name="message"/>; the same text again closes it.</summary>
    void ToggleLevelStartHint(string message, Vector3 position);

    void ShowBoosterClickEffect(Vector3 position);
}
