namespace Velmora.LiveOps.SeasonPass.Window;

/// <summary>What the season pass window raises; claims carry the step number, hints a <see cref="SeasonPassHintData"/>.</summary>
public enum SeasonPassInputs
{
    Close = 0,
    About = 1,
    ClaimFree = 2,
    ClaimGolden = 3,
    ClaimBonusBank = 4,
    HintFree = 5,
    HintGolden = 6,
    DismissHint = 7,
    ActivatePass = 8,
}
