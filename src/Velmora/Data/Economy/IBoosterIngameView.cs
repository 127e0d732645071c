using System.Numerics;

namespace Velmora.Data.Economy;

/// <summary>An in-level booster button, as the booster manager drives it.</summary>
public interface IBoosterIngameView
{
    BoosterType Type { get; }

    Vector3 Position { get; }

    void AnimateBoosterClick();
}
