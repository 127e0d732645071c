namespace Velmora.LiveOps.SeasonPass.Window;

/// <summary>What a step row raises, always with the row's step number.</summary>
public enum SeasonPassStepItemInputs
{
    ClaimFree = 0,
    ClaimGolden = 1,
    HintFree = 2,
    HintGolden = 3,
}
