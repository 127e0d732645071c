/*
 * Carries the display values of one step row from SeasonPassStepRows.Build to the row's view. The
 * first build becomes the row's model; later builds are copied into that same instance with
 * CopyFrom, and the caller then calls SetChanged so that the row redraws. The properties are
 * plain, so setting one announces nothing by itself.
 */
using Velmora.Core;
using Velmora.Engine.Resources;

namespace Velmora.LiveOps.SeasonPass.Window;

/// <summary>What one step row shows; the window builds it from the season pass and copies fresh values into it on every change.</summary>
public sealed class SeasonPassStepItemModel : Observable
{
    public int StepNumber { get; set; }
    public string FreeRewardText { get; set; } = "";
    public string GoldenRewardText { get; set; } = "";
    public Sprite? FreeRewardIcon { get; set; }
    public Sprite? GoldenRewardIcon { get; set; }
    public SeasonPassRewardVisualState FreeState { get; set; }
    public SeasonPassRewardVisualState GoldenState { get; set; }
    public bool IsFreeClaimButtonEnabled { get; set; }
    public bool IsGoldenClaimButtonEnabled { get; set; }

    public bool IsFreeRewardTimeLimited { get; set; }
    public bool IsGoldenRewardTimeLimited { get; set; }
    /// <summary>
    /// Zero-based position in the configured list, comparable with SeasonPassActiveStepIndex.
    /// StepNumber is the step's own number from the configuration and need not follow from this
    /// index.
    /// </summary>
    public int ConfigStepIndex { get; set; }
    public int SeasonPassActiveStepIndex { get; set; }

    /// <summary>The saved index through which the rows' fills were already shown (−1 none).</summary>
    public int StripFillAnimShownThroughLastCompletedIndex { get; set; } = -1;

    public string ClaimText { get; set; } = "";

    /// <summary>
    /// Copies property by property and raises no change. A property added to this class must be
    /// added here too, or rows already on screen would keep its first value.
    /// </summary>
    public void CopyFrom(SeasonPassStepItemModel other)
    {
        StepNumber = other.StepNumber;
        FreeRewardText = other.FreeRewardText;
        GoldenRewardText = other.GoldenRewardText;
        FreeRewardIcon = other.FreeRewardIcon;
        GoldenRewardIcon = other.GoldenRewardIcon;
        FreeState = other.FreeState;
        GoldenState = other.GoldenState;
        IsFreeClaimButtonEnabled = other.IsFreeClaimButtonEnabled;
        IsGoldenClaimButtonEnabled = other.IsGoldenClaimButtonEnabled;
        IsFreeRewardTimeLimited = other.IsFreeRewardTimeLimited;
        IsGoldenRewardTimeLimited = other.IsGoldenRewardTimeLimited;
        ConfigStepIndex = other.ConfigStepIndex;
        SeasonPassActiveStepIndex = other.SeasonPassActiveStepIndex;
        StripFillAnimShownThroughLastCompletedIndex = other.StripFillAnimShownThroughLastCompletedIndex;
        ClaimText = other.ClaimText;
    }
}
