/*
 * Shows a timed booster's duration as text by observing its model: setting Model draws once, and
 * each later change notification draws again through OnObjectChanged.
 */
using System.Globalization;
using Velmora.Core;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Popups.Boosters;

/// <summary>A timed booster's duration label ("45s"), bound to its model and redrawn on every change.</summary>
public sealed class SelectTemporaryBoosterView : Component, IObserver
{
    public const string kSecondsFormat = "{0}s";

    private SelectTemporaryBoosterModel? _model;

    public Text? Label { get; set; }

    public SelectTemporaryBoosterModel? Model
    {
        get => _model;
        set
        {
            // Setting the same model again returns here, so the view is not added as its observer
            // twice.
            if (ReferenceEquals(_model, value)) return;
            _model?.RemoveObserver(this);
            _model = value;
            if (_model == null) return;
            _model.AddObserver(this);
            Draw(_model);
        }
    }

    /// <summary>
    /// 45 gives "45s" and 2.5 gives "2.5s"; the invariant culture keeps the decimal point whatever
    /// the device's language.
    /// </summary>
    public static string TextOf(float duration) => string.Format(CultureInfo.InvariantCulture, kSecondsFormat, duration);

    public void OnObjectChanged(Observable observable)
    {
        if (observable is SelectTemporaryBoosterModel model) Draw(model);
    }

    /// <summary>
    /// Setting null unsubscribes, so the model stops notifying a destroyed view.
    /// </summary>
    protected override void OnDestroy() => Model = null;

    private void Draw(SelectTemporaryBoosterModel model)
    {
        if (Label != null) Label.Value = TextOf(model.Duration);
    }
}
