/*
 * Carries progress, texts and flags from LoadingMediator to LoadingView; the setters announce
 * nothing, so a writer calls SetChanged once its changes are in place.
 */
using Velmora.Core;

namespace Velmora.UI.Loading;

/// <summary>What the loading view draws.</summary>
public sealed class LoadingModel : Observable
{
    public string LocalizationTip { get; set; } = "";

    public string LocalizationLoading { get; set; } = "";

    public float Progress { get; set; }

    public (float R, float G, float B, float A) Color { get; set; } = (1f, 1f, 1f, 1f);

    public bool IsFirstLoading { get; set; }

    public bool IsDelayedChefVsChef { get; set; }

    public bool IsTipSet { get; set; }
}
