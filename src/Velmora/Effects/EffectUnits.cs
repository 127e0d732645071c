namespace Velmora.Effects;

/// <summary>How the effects layer's screen units relate to the world lengths the effects are tuned in.</summary>
public static class EffectUnits
{
    /// <summary>Canvas units in one world unit (a 100-pixel icon is one unit wide).</summary>
    public const float kScreenUnitsPerWorldUnit = 100f;
}
