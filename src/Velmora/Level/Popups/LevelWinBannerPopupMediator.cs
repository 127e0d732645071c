/*
 * Runs the celebration between a won level and its win popup. Initialize keeps the rewards and
 * silences the audio; OnShow builds the model, subscribes to the view's events and starts its
 * sequence. The view's AnimationComplete input closes the window, and OnHide then opens the win
 * popup, so a close by the back key leads there too. In between, the handlers turn the view's
 * events into sound, vibration and the order of the level's top bar.
 */
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Data;
using Velmora.Level.Hud;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Level.Popups;

/// <summary>
/// The celebration between a won level and its win popup: plays the banner's sequence, closes
/// itself at its end, and its closing opens the win popup with the rewards it was given.
/// </summary>
public sealed class LevelWinBannerPopupMediator : LevelPopupMediator<LevelWinBannerPopupView, LevelWinBannerInput>, IOpensWith<LevelWinBannerArgs>
{
    public const float kPopupLifetime = 2.8f;
    public const string kLocalizedChefTitle = "level_win_chef_prase";
    public const int kGoalMaxValue = 10;

    [Inject] private AudioManager _audio = null!;
    [Inject] private HapticManager _haptics = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private Velmora.UI.Huds.HudManager _huds = null!;

    /// <summary>
    /// Held from Initialize until OnHide passes them to the win popup.
    /// </summary>
    private IReadOnlyList<Entity> _rewards = [];

    public LevelWinBannerModel? Model { get; private set; }

    public override float GetAlphaBackground() => 0f;

    // A tap beside the banner does not cut the celebration short; the back key still may.
    public override bool IsAccessClose => false;

    public void Initialize(LevelWinBannerArgs args)
    {
        _rewards = args.Rewards;
        _audio.StopAll();
    }

    protected override void OnShow()
    {
        var view = _view!;
        // Without a hub the difficulty is that of level 0.
        int index = Hub?.Model.LevelIndex ?? 0;
        Model = new LevelWinBannerModel
        {
            Difficulty = _config.GetLevel(index).Difficulty,
            GoalMaxValue = kGoalMaxValue,
            GoalCurrentValue = 0,
            Duration = kPopupLifetime,
            LocalizedChefTitle = Text(kLocalizedChefTitle, "The chef is proud of you!"),
        };
        if (view.LogoText != null) view.LogoText.Value = Text("level_win_banner_logo", "Well cooked!");
        // Subscribed before Play, so the handlers are in place for the first cue; OnHide removes
        // the same three.
        view.SOUND += OnSound;
        view.FIREWORK += OnFirework;
        view.DUEL_FRAME_DONE += OnDuelFrameDone;
        if (_windowManager.IsOpen(WindowPopUp.LevelPausePopUp)) _windowManager.Close(WindowPopUp.LevelPausePopUp);
        ChefTopBar()?.SetCanvasOrderValueForChefTopBar(LevelHudView.kChefTopBarAboveOrder, true);
        view.Play(Model);
    }

    protected override void OnHide()
    {
        if (_view != null)
        {
            _view.SOUND -= OnSound;
            _view.FIREWORK -= OnFirework;
            _view.DUEL_FRAME_DONE -= OnDuelFrameDone;
        }
        // Repeats what OnDuelFrameDone does, because an ordinary level never raises that event and
        // a duel can be closed before it.
        ChefTopBar()?.SetCanvasOrderValueForChefTopBar(0, false);
        Model = null;
        // The field is emptied before the next window opens, so this mediator keeps no hold on
        // rewards already handed over.
        var rewards = _rewards;
        _rewards = [];
        _windowManager.Open(new LevelWinArgs(rewards));
    }

    protected override void OnInput(LevelWinBannerInput input, object? arg)
    {
        if (input == LevelWinBannerInput.AnimationComplete) _windowManager.Close(this);
    }

    /// <summary>
    /// Null when the current HUD is not the level's, which is why callers use a null-conditional
    /// call.
    /// </summary>
    private LevelHudMediator? ChefTopBar() => _huds.Single as LevelHudMediator;

    private void OnSound(SoundType sound) => _audio.PlaySound(sound);

    private void OnFirework() => _haptics.PerformFireworksVibration();

    private void OnDuelFrameDone() => ChefTopBar()?.SetCanvasOrderValueForChefTopBar(0, false);
}
