using System.Globalization;
using Velmora.Engine.Scenes;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Debug.Console;

/// <summary>
/// The frame rate in a corner of the screen, shown from the first time the console opens: the rate
/// over the last interval, a slowly following median and the average since it was shown.
/// Measured on the unscaled frame time, so a paused or sped-up game does not change it.
/// </summary>
public sealed class FPSDisplay : Component, IUpdatable
{
    /// <summary>Seconds each shown rate is counted over.</summary>
    public const float kUpdateInterval = 0.5f;

    /// <summary>How far the median moves towards each new rate.</summary>
    public const float kMedianLearnRate = 0.05f;

    private float _accum;
    private int _frames;
    private float _timeLeft = kUpdateInterval;
    private int _intervals;

    /// <summary>The text the rates are written to.</summary>
    public Text? UguiText { get; set; }

    public float CurrentFPS { get; private set; }
    public float FPSMedian { get; private set; }
    public float FPSAverage { get; private set; }

    /// <summary>The console opened: the display shows from now on.</summary>
    public void OnActivated() => SceneObject.SetActive(true);

    public void Update()
    {
        if (SceneObject.Runtime is not { } runtime) return;
        float delta = runtime.Time.UnscaledDeltaTime;
        if (delta <= 0f) return;
        _timeLeft -= delta;
        _accum += delta;
        _frames++;
        if (_timeLeft > 0f) return;
        CurrentFPS = _frames / _accum;
        _intervals++;
        FPSMedian = _intervals == 1 ? CurrentFPS : FPSMedian + (CurrentFPS - FPSMedian) * kMedianLearnRate;
        FPSAverage += (CurrentFPS - FPSAverage) / _intervals;
        if (UguiText != null)
            UguiText.Value = string.Format(CultureInfo.InvariantCulture, "{0:0} FPS (median {1:0}, average {2:0})", CurrentFPS, FPSMedian, FPSAverage);
        _timeLeft = kUpdateInterval;
        _accum = 0f;
        _frames = 0;
    }
}
