/*
 * Runs a self-closing popup on frame ticks from its view. Initialize supplies the boosters and
 * their times and must come before OnShow, which turns them into icon and duration pairs and
 * starts the countdown. Tick then drives the fade and asks the window manager to close, and OnHide
 * unhooks the view and empties the list.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Data;
using Velmora.Popups.Boosters;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Level.Popups;

/// <summary>
/// Shows the timed boosters the level starts with for two seconds: fully for the first, fading
/// over the second, then it closes by itself.
/// </summary>
public sealed class TemporaryBoosterShowUpPopupMediator : LevelPopupMediator<TemporaryBoosterShowUpPopupView, TemporaryBoosterShowUpPopupView.Input>, IOpensWith<TemporaryBoostersArgs>
{
    public const string kSecondsFormat = "{0}s";
    public const float kAppearingTime = 2f;
    public const float kFadeOutStartOn = 1f;

    private List<BoosterType> _temporaryBoosters = new();
    private IReadOnlyDictionary<BoosterType, Vector2>? _temporaryTimes;
    private float _tmpTime;
    private bool _closed;

    public override float GetAlphaBackground() => 0f;

    public void Initialize(TemporaryBoostersArgs args)
    {
        // Copied because OnHide clears this list, which must not empty the caller's.
        _temporaryBoosters = args.Boosters.ToList();
        _temporaryTimes = args.Durations;
    }

    /// <summary>The seconds shown for a booster: its total, 0 without an entry.</summary>
    public string TextOf(BoosterType type) => string.Format(CultureInfo.InvariantCulture, kSecondsFormat, DurationOf(type));

    /// <summary>
    /// Y of the pair is the total shown; a missing entry gives 0, so the label reads "0s".
    /// </summary>
    private float DurationOf(BoosterType type) => _temporaryTimes != null && _temporaryTimes.TryGetValue(type, out var t) ? t.Y : 0f;

    protected override void OnShow()
    {
        var view = _view!;
        var items = _temporaryBoosters.Select(b => (view.Icon(b), new SelectTemporaryBoosterModel { Duration = DurationOf(b) })).ToList();
        view.Show(items);
        _tmpTime = kAppearingTime;
        _closed = false;
        view.TICK += Tick;
    }

    protected override void OnHide()
    {
        if (_view != null)
        {
            _view.TICK -= Tick;
            _view.Release();
        }
        _temporaryBoosters.Clear();
    }

    protected override void OnInput(TemporaryBoosterShowUpPopupView.Input input, object? arg) { }

    private void Tick(float dt)
    {
        // Stops a further tick from closing the window twice.
        if (_closed) return;
        if (_tmpTime < 0f)
        {
            _closed = true;
            _windowManager.Close(this);
            return;
        }
        // The fade lasts one second, so the seconds left serve directly as alpha: 0.4 s left gives
        // 0.4.
        if (_tmpTime < kFadeOutStartOn) _view?.SetAlpha(_tmpTime);
        _tmpTime -= dt;
    }
}
