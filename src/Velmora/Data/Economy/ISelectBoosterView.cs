using System.Numerics;

namespace Velmora.Data.Economy;

/// <summary>A booster button of the level start popup, as the booster manager drives it.</summary>
public interface ISelectBoosterView
{
    BoosterType Type { get; }

    /// <summary>World position, for the hint bubble and the click effect.</summary>
    Vector3 Position { get; }

    /// <summary>Stops the button's running pulse, resets the picture's scale and pulses it up to <paramref name="scale"/> and back.</summary>
    void PlaySelectPulse(float scale, float duration);
}
