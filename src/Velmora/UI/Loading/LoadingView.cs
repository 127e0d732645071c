using System.Globalization;
using Velmora.Core.Views;

namespace Velmora.UI.Loading;

/// <summary>
/// The loading screen view bound to a <see cref="LoadingModel"/>: percentage "{0}%", bar value,
/// the tip or the label, and which background shows. Drawing children are added by
/// <see cref="LoadingView"/>'s builder when the drawing components are available.
/// </summary>
public partial class LoadingView : BehaviourWithModel<LoadingModel>
{
    public const string kItemsEffectLayer = "Items";
    public const string kLoadingEffectLayer = "Loading";
    public const float kRotationDuration = 2f;
    public const float kRotationAngle = -360f;

    public string PercentageText { get; private set; } = "";

    public float BarValue { get; private set; }

    public bool IsProgressBarShown { get; private set; }

    public string TipText { get; private set; } = "";

    public string LoadingText { get; private set; } = "";

    public bool IsTipShown { get; private set; }

    public bool IsLabelShown { get; private set; }

    public bool IsFirstLoadingBackground { get; private set; }

    public bool IsDefaultBackground { get; private set; }

    public bool IsChefVsChefBackground { get; private set; }

    public string SortingLayer { get; private set; } = kLoadingEffectLayer;

    public LoadingScreenState ViewState { get; private set; } = LoadingScreenState.Hidden;

    /// <summary>Degrees the spinning circle has turned (it turns while the screen shows).</summary>
    public float CircleAngle { get; private set; }

    protected override void OnApplyModel(LoadingModel? model)
    {
        IsProgressBarShown = model != null;
        if (model == null) { Redraw(); return; }
        PercentageText = FormatPercent(model.Progress);
        IsDefaultBackground = !model.IsFirstLoading && !model.IsDelayedChefVsChef;
        IsFirstLoadingBackground = model.IsFirstLoading;
        IsChefVsChefBackground = model.IsDelayedChefVsChef;
        Redraw();
    }

    protected override void OnModelChanged(LoadingModel model)
    {
        PercentageText = FormatPercent(model.Progress);
        BarValue = model.Progress;
        TipText = model.LocalizationTip;
        LoadingText = model.LocalizationLoading;
        IsLabelShown = !model.IsTipSet;
        IsTipShown = model.IsTipSet;
        Redraw();
    }

    public void SwitchToViewState(LoadingScreenState state)
    {
        ViewState = state;
        SortingLayer = state == LoadingScreenState.LoadingWithWindow ? kItemsEffectLayer : kLoadingEffectLayer;
        SceneObjectActive(state != LoadingScreenState.Game);
        Redraw();
    }

    /// <summary>"{0}%" of the progress times 100, truncated toward zero (0.999 shows 99%).</summary>
    public static string FormatPercent(float progress) =>
        string.Format(CultureInfo.InvariantCulture, "{0}%", (int)(progress * 100f));

    /// <summary>Turns the circle; called by the drawing part once per frame while shown.</summary>
    protected void AdvanceCircle(float deltaTime) =>
        CircleAngle = (CircleAngle + kRotationAngle * deltaTime / kRotationDuration) % 360f;

    partial void RedrawVisuals();

    partial void SetVisualsActive(bool active);

    private void Redraw() => RedrawVisuals();

    private void SceneObjectActive(bool active) => SetVisualsActive(active);
}
