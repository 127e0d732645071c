/*
 * Plays the win banner as a timeline of one-off cues and eased tracks, both kept in lists with
 * their times in seconds from the start. Play draws the model, resets the parts through Prepare
 * and lets RunMain, or RunDuelFrame followed by RunMain, fill the lists; nothing moves until
 * Update feeds unscaled time to Advance. Advance applies the tracks and then fires the due cues,
 * the last of which is Complete, which reports the end to the mediator. Sounds, fireworks and the
 * duel frame's exit go out as events, so the view itself touches neither audio nor haptics.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Core.Views;
using Velmora.Data.Records;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>
/// The short celebration after a won level: the backdrop darkens, the logo pops up, the goal bar
/// slides in from below with fireworks and trumpets, then everything leaves and the view reports
/// the end. A won duel first drops the duel-won frame in and out. The sequence runs on real time,
/// so the paused level does not hold it.
/// </summary>
public sealed class LevelWinBannerPopupView : BaseWindowView<LevelWinBannerInput>, IUpdatable
{
    public const string kGoldenTrumpetsKey = "Golden_trumpets";
    public const string kLogoKey = "Cooking_text";
    public const float kSecondBounceTime = 0.1f;
    public const float kDurationShow = 0.5f;
    public const float kBouncePosition = -35f;
    /// <summary>
    /// How far the bar and the duel frame are shifted to start or end outside the screen; the bar
    /// comes from and returns to minus this, while the frame enters from plus and leaves towards
    /// minus.
    /// </summary>
    public const float kScreenHeight = 1920f;
    public const string kGoalFormat = "{0}/{1}";
    /// <summary>
    /// The backdrop's opacity at the end of its fade; SetBackdropAlpha multiplies its 0 to 1 share
    /// by this.
    /// </summary>
    public const float kBackdropAlpha = 0.88f;

    // Moments of the main sequence, in seconds from its start.
    public const float kWinSoundAt = 0.2f;
    public const float kLogoAt = 0.5f;
    public const float kBarInAt = 1.9f;
    public const float kBarInDuration = 1f;
    /// <summary>
    /// This, kExtraParticlesAfter, kLogoOutAfter and kFireworksAfter count from the moment the bar
    /// has landed, 2.9 s into the main sequence. The trumpets therefore show at 3.1 s, and the
    /// fireworks go off at 3.7, 4.2, 4.5 and 4.8 s.
    /// </summary>
    public const float kTrumpetsAfter = 0.2f;
    public const float kExtraParticlesAfter = 0.5f;
    public const float kLogoOutAfter = 2.75f;
    public const float kLogoOutDuration = 0.2f;
    /// <summary>
    /// Counted from the moment the logo starts to leave, not from the moment it is gone.
    /// </summary>
    public const float kBarOutDelay = 0.5f;
    public const float kBarOutDuration = 0.3f;
    public static readonly float[] kFireworksAfter = { 0.8f, 1.3f, 1.6f, 1.9f };

    // The duel-won frame: in, held, a small bounce, out.
    public const float kFrameInDuration = 1f;
    public const float kFrameHold = 3f;
    public const float kFrameBounceDown = 0.2f;
    public const float kFrameOutDuration = 1f;

    /// <summary>A sound of the sequence is due.</summary>
    public event Action<SoundType>? SOUND;

    /// <summary>A firework goes off: the phone shakes.</summary>
    public event Action? FIREWORK;

    /// <summary>The duel-won frame has left: the top bar goes back under the popups.</summary>
    public event Action? DUEL_FRAME_DONE;

    public Image? Backdrop { get; set; }
    public RectTransform? Logo { get; set; }
    public Text? LogoText { get; set; }
    public RectTransform? BottomBar { get; set; }
    public Image? BottomBarBackground { get; set; }
    public Text? GoalProgressText { get; set; }
    public Image? GoalProgressFill { get; set; }
    public Text? ChefWinText { get; set; }
    public SceneObject[] Particles { get; set; } = Array.Empty<SceneObject>();
    public SceneObject? ExtraParticles { get; set; }
    public RectTransform[] Trumpets { get; set; } = Array.Empty<RectTransform>();
    public SceneObject? DarkChefWinFrameContainer { get; set; }
    public RectTransform? DarkChefWinFrame { get; set; }
    public Color[] DifficultyBottomBarColors { get; set; } = Array.Empty<Color>();

    /// <summary>
    /// Each cue runs once and is removed. The list need not be sorted, as Advance looks for the
    /// earliest one.
    /// </summary>
    private readonly List<(float At, Action Cue)> _cues = new();
    /// <summary>
    /// Apply receives the linear progress from 0 to 1; the easing is done inside each callback.
    /// </summary>
    private readonly List<(float From, float Duration, Action<float> Apply)> _tracks = new();
    private float _elapsed;
    /// <summary>
    /// The bar's resting height, where its slide in ends and its slide out begins.
    /// </summary>
    private float _barY;
    private bool _running;
    private bool _completed;

    /// <summary>Seconds since the sequence began.</summary>
    public float Elapsed => _elapsed;

    /// <summary>The bottom bar's colour index for a difficulty: normal levels the last, harder ones towards the first.</summary>
    public static int BottomBarIndex(DifficultyType difficulty, int count) =>
        Math.Max(0, Math.Min(Math.Abs(2 - (int)difficulty), count - 1));

    /// <summary>Seconds from the start to the end for a level of this difficulty.</summary>
    public static float TotalDuration(DifficultyType difficulty) => MainDuration + (difficulty == DifficultyType.Darkchef ? DuelFrameDuration : 0f);

    /// <summary>
    /// 1.9 + 1 + 2.75 + 0.5 + 0.3 = 6.45 s. kLogoOutDuration is left out because the logo's 0.2 s
    /// pass within the 0.5 s wait before the bar leaves. This has to match the last cue of RunMain.
    /// </summary>
    public static float MainDuration => kBarInAt + kBarInDuration + kLogoOutAfter + kBarOutDelay + kBarOutDuration;

    /// <summary>
    /// 1 + 3 + 0.2 + 0.1 + 1 = 5.3 s, the start RunDuelFrame hands to RunMain; a duel thus takes
    /// 11.75 s in all.
    /// </summary>
    public static float DuelFrameDuration => kFrameInDuration + kFrameHold + kFrameBounceDown + kSecondBounceTime + kFrameOutDuration;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // A view switched off halfway drops the rest of its sequence, so no later cue fires and
        // AnimationComplete is not reported.
        _cues.Clear();
        _tracks.Clear();
        _running = false;
    }

    /// <summary>Draws the model and starts the sequence from its beginning.</summary>
    public void Play(LevelWinBannerModel model)
    {
        // With three colours the difficulty values 0, 1, 2 and 3 pick indexes 2, 1, 0 and 1, so
        // the duel shares the middle colour. An empty array leaves the bar's colour alone.
        if (BottomBarBackground != null && DifficultyBottomBarColors.Length > 0)
            BottomBarBackground.Color = DifficultyBottomBarColors[BottomBarIndex(model.Difficulty, DifficultyBottomBarColors.Length)];
        if (GoalProgressText != null)
            GoalProgressText.Value = string.Format(CultureInfo.InvariantCulture, kGoalFormat, model.GoalCurrentValue, model.GoalMaxValue);
        if (ChefWinText != null) ChefWinText.Value = model.LocalizedChefTitle;
        // A goal of 0 counts as full, which avoids a division by zero. The cast keeps the
        // fraction: 3 of 10 gives 0.3, where integer division would give 0.
        if (GoalProgressFill != null) GoalProgressFill.FillAmount = model.GoalMaxValue == 0 ? 1f : model.GoalCurrentValue / (float)model.GoalMaxValue;
        // Goes before the Run methods, since it clears the lists they fill.
        Prepare();
        if (model.Difficulty == DifficultyType.Darkchef) RunDuelFrame(0f);
        else RunMain(0f);
        _running = true;
    }

    public void Update()
    {
        if (!_running) return;
        // Without a runtime the step is 0, so the sequence stands still.
        Advance(SceneObject.Runtime?.Time.UnscaledDeltaTime ?? 0f);
    }

    /// <summary>Moves the sequence on by <paramref name="dt"/> seconds of real time.</summary>
    public void Advance(float dt)
    {
        _elapsed += dt;
        // Works on a copy, so a callback may change the list. Progress is capped at 1, so a long
        // step still lands on the end value: a 0.5 s track from 0 gets 1 when the step reaches 0.7
        // s. Where two tracks move the same part in one step, the one registered later writes
        // last.
        foreach (var (from, duration, apply) in _tracks.ToArray())
            if (_elapsed >= from) apply(duration <= 0f ? 1f : Math.Min(1f, (_elapsed - from) / duration));
        // Comes after the pass above, so a finished track has already been applied at 1 before it
        // goes.
        _tracks.RemoveAll(t => _elapsed >= t.From + t.Duration);
        // Fires the due cues by time, however many one step has passed: a first step to 0.6 s
        // plays the win sound of 0.2 s before showing the logo of 0.5 s. Equal times keep the
        // order of registration, because the search replaces its pick only for a strictly smaller
        // time. Cues follow the tracks, so a cue has the last word on a value both set.
        while (_cues.Count > 0)
        {
            int next = 0;
            for (int i = 1; i < _cues.Count; i++) if (_cues[i].At < _cues[next].At) next = i;
            if (_cues[next].At > _elapsed) break;
            var cue = _cues[next].Cue;
            // Removed before it runs, because a cue can close the window and so clear this list
            // through OnDisabled; removing by index afterwards would then fail.
            _cues.RemoveAt(next);
            cue();
        }
    }

    private void Prepare()
    {
        _elapsed = 0f;
        _completed = false;
        _cues.Clear();
        _tracks.Clear();
        BottomBar?.SceneObject.SetActive(false);
        ExtraParticles?.SetActive(false);
        foreach (var p in Particles) p.SetActive(false);
        Logo?.SceneObject.SetActive(false);
        foreach (var t in Trumpets) t.SceneObject.SetActive(false);
        // Both bar tracks measure from this height, so it is read before either of them moves the
        // bar.
        if (BottomBar != null) _barY = BottomBar.AnchoredPosition.Y;
        SetBackdropAlpha(0f);
        // The fade is the one track shared by both sequences; on a duel it runs under the incoming
        // frame.
        Track(0f, kDurationShow, SetBackdropAlpha);
    }

    /// <summary>
    /// Registers the main sequence with its times shifted by start: 0 on an ordinary level, 5.3 on
    /// a duel. From 0 the bar enters at 1.9 s and lands at 2.9 s, the logo goes at 5.85 s, and the
    /// bar leaves from 6.15 to 6.45 s.
    /// </summary>
    private void RunMain(float start)
    {
        // On a duel this is the moment the frame has finished leaving; on an ordinary level the
        // container is hidden already.
        At(start, () => DarkChefWinFrameContainer?.SetActive(false));
        At(start + kWinSoundAt, () => SOUND?.Invoke(SoundType.WinSound1));
        At(start + kLogoAt, () => Logo?.SceneObject.SetActive(true));
        float barIn = start + kBarInAt;
        At(barIn, () =>
        {
            if (BottomBar == null) return;
            // Put below the screen before it is switched on, so it does not show at its resting
            // place first.
            BottomBar.AnchoredPosition = new Vector2(BottomBar.AnchoredPosition.X, -kScreenHeight);
            BottomBar.SceneObject.SetActive(true);
        });
        // Runs from -1920 at progress 0 to _barY at 1. With a _barY of 0, half the time gives an
        // eased 0.75 and a height of -480, so the bar slows as it lands.
        Track(barIn, kBarInDuration, t => SetBarY(-kScreenHeight + (_barY + kScreenHeight) * Easing.Evaluate(Ease.OutQuad, t)));
        float arrived = barIn + kBarInDuration;
        foreach (var after in kFireworksAfter) At(arrived + after, () => FIREWORK?.Invoke());
        At(arrived, () => { foreach (var p in Particles) p.SetActive(true); });
        At(arrived + kTrumpetsAfter, () => { foreach (var t in Trumpets) t.SceneObject.SetActive(true); });
        At(arrived + kExtraParticlesAfter, () => ExtraParticles?.SetActive(true));
        float logoOut = arrived + kLogoOutAfter;
        At(logoOut + kLogoOutDuration, () => Logo?.SceneObject.SetActive(false));
        float barOut = logoOut + kBarOutDelay;
        // The way back, from _barY to -1920, gaining speed as it goes.
        Track(barOut, kBarOutDuration, t => SetBarY(_barY + (-kScreenHeight - _barY) * Easing.Evaluate(Ease.InQuad, t)));
        // Due when the bar's last track ends; as tracks are applied first, the bar is already down
        // when the end is reported.
        At(barOut + kBarOutDuration, Complete);
    }

    /// <summary>
    /// Registers the duel frame's visit and then the main sequence behind it. From 0 the frame
    /// lands at 1 s, is held until 4 s, dips and returns by 4.3 s, and is gone at 5.3 s.
    /// </summary>
    private void RunDuelFrame(float start)
    {
        At(start, () =>
        {
            DarkChefWinFrameContainer?.SetActive(true);
            // The frame starts above the screen, at the height where its first track begins.
            SetFrameY(kScreenHeight);
            SOUND?.Invoke(SoundType.OutOfCustomerBar);
        });
        // The height falls from 1920 to 0; the Back easing overshoots at both ends, so the frame
        // first pulls up a little and then dips past its place before settling.
        Track(start, kFrameInDuration, t => SetFrameY(kScreenHeight * (1f - Easing.Evaluate(Ease.InOutBack, t))));
        float arrived = start + kFrameInDuration;
        At(arrived, () => SOUND?.Invoke(SoundType.DarkChefWin));
        float bounce = arrived + kFrameHold;
        At(bounce, () =>
        {
            // Raised as the frame begins its bounce, 1.3 s before it is out of sight.
            DUEL_FRAME_DONE?.Invoke();
            SOUND?.Invoke(SoundType.OutOfCustomerBar);
        });
        // Down to -35 in 0.2 s, then back to 0 in 0.1 s by the next track, so the exit starts from
        // the resting place.
        Track(bounce, kFrameBounceDown, t => SetFrameY(kBouncePosition * Easing.Evaluate(Ease.InOutQuad, t)));
        Track(bounce + kFrameBounceDown, kSecondBounceTime, t => SetFrameY(kBouncePosition * (1f - Easing.Evaluate(Ease.InOutQuad, t))));
        float leave = bounce + kFrameBounceDown + kSecondBounceTime;
        Track(leave, kFrameOutDuration, t => SetFrameY(-kScreenHeight * Easing.Evaluate(Ease.OutBack, t)));
        RunMain(leave + kFrameOutDuration);
    }

    private void Complete()
    {
        // Reports the end once per Play; Prepare resets the flag. The flags are set before the
        // input is sent, because the mediator answers it by closing this window.
        if (_completed) return;
        _completed = true;
        _running = false;
        OnInputReceived(LevelWinBannerInput.AnimationComplete, null);
    }

    private void At(float at, Action cue) => _cues.Add((at, cue));

    private void Track(float from, float duration, Action<float> apply) => _tracks.Add((from, duration, apply));

    private void SetBarY(float y)
    {
        if (BottomBar != null) BottomBar.AnchoredPosition = new Vector2(BottomBar.AnchoredPosition.X, y);
    }

    private void SetFrameY(float y)
    {
        if (DarkChefWinFrame != null) DarkChefWinFrame.AnchoredPosition = new Vector2(DarkChefWinFrame.AnchoredPosition.X, y);
    }

    private void SetBackdropAlpha(float alpha)
    {
        if (Backdrop == null) return;
        var c = Backdrop.Color;
        // Only the opacity changes, the panel keeps its tint; a share of 0.5 gives 0.44.
        Backdrop.Color = new Color(c.R, c.G, c.B, kBackdropAlpha * alpha);
    }

    public static void Build(SceneObject root, PopupKit kit)
    {
        root.UseTransform<RectTransform>().Stretch();
        // The banner has no close button: only the end of its sequence (or the back key) closes it.
        var view = root.AddComponent<LevelWinBannerPopupView>();
        // The opacity given here lasts only until Prepare sets it to 0 for the fade.
        view.Backdrop = UiBuild.Panel(root, "BlackBack", Vector2.Zero, Vector2.One, new Color(0.12f, 0.05f, 0.14f, 0.78f));
        view.Backdrop.RaycastTarget = true;

        // Rays and sparkles behind the logo, shown once the bar has landed.
        var rays = kit.Icon(root, "Rays", new Vector2(0.0f, 0.42f), new Vector2(1f, 0.92f), "Sprites/Effects/Rays");
        (float X, float Y, float S)[] spots = { (0.14f, 0.8f, 0.09f), (0.86f, 0.78f, 0.08f), (0.25f, 0.58f, 0.06f), (0.74f, 0.6f, 0.07f), (0.5f, 0.9f, 0.06f), (0.08f, 0.5f, 0.05f), (0.92f, 0.5f, 0.05f) };
        var stars = new List<SceneObject>();
        // stars.Count is read before the star is added, so it serves as the star's own index: even
        // ones get the star picture, odd ones the sparkle. Each spot is a centre and a half width,
        // with the half height 0.56 of that; the first covers 0.05 to 0.23 across and about 0.75
        // to 0.85 up.
        foreach (var (x, y, s) in spots)
            stars.Add(kit.Icon(root, "Firework" + stars.Count, new Vector2(x - s, y - s * 0.56f), new Vector2(x + s, y + s * 0.56f),
                stars.Count % 2 == 0 ? KitSprites.kStar : "Sprites/Level/Sparkle").SceneObject);
        // The rays join the stars in one array, so a single cue shows them together when the bar
        // lands.
        view.Particles = new[] { rays.SceneObject }.Concat(stars).ToArray();
        view.ExtraParticles = kit.Icon(root, "Glow", new Vector2(0.1f, 0.5f), new Vector2(0.9f, 0.86f), KitSprites.kGlow).SceneObject;

        view.Logo = KitAssets.Rect(root, "Logo", new Vector2(0.1f, 0.6f), new Vector2(0.9f, 0.76f));
        var ribbon = kit.Icon(view.Logo.SceneObject, "Ribbon", Vector2.Zero, Vector2.One, KitSprites.kRibbon);
        ribbon.PreserveAspect = false;
        view.LogoText = kit.Display(view.Logo.SceneObject, "Text", new Vector2(0.1f, 0.22f), new Vector2(0.9f, 0.92f), 84, kit.Text("level_win_banner_logo"));
        view.LogoText.OutlineColor = PopupKit.kOutline;
        view.LogoText.OutlineWidth = 4f;

        // OfType drops a null left by a failed cast, so the array holds only real transforms.
        view.Trumpets = new[]
        {
            kit.Icon(root, "TrumpetLeft", new Vector2(0.0f, 0.74f), new Vector2(0.22f, 0.86f), KitSprites.kStar).Transform as RectTransform,
            kit.Icon(root, "TrumpetRight", new Vector2(0.78f, 0.74f), new Vector2(1f, 0.86f), KitSprites.kStar).Transform as RectTransform,
        }.OfType<RectTransform>().ToArray();

        view.BottomBar = KitAssets.Rect(root, "BottomBar", new Vector2(0.04f, 0.3f), new Vector2(0.96f, 0.5f));
        view.BottomBarBackground = kit.Icon(view.BottomBar.SceneObject, "Background", Vector2.Zero, Vector2.One, KitSprites.kDarkCard);
        view.BottomBarBackground.PreserveAspect = false;
        // Slicing needs a sprite with a border; without one the image keeps its default type and
        // is simply stretched.
        if (view.BottomBarBackground.Sprite is { HasBorder: true }) view.BottomBarBackground.Type = ImageType.Sliced;
        // Ordered for BottomBarIndex: the last is for normal levels, the first for difficulty
        // value 2, the middle one for values 1 and 3.
        view.DifficultyBottomBarColors = new[] { new Color(1f, 0.62f, 0.6f, 1f), new Color(0.86f, 0.72f, 1f, 1f), new Color(0.7f, 1f, 0.72f, 1f) };
        view.ChefWinText = kit.Display(view.BottomBar.SceneObject, "ChefWin", new Vector2(0.05f, 0.55f), new Vector2(0.95f, 0.92f), 60);
        var back = kit.Icon(view.BottomBar.SceneObject, "GoalBack", new Vector2(0.1f, 0.14f), new Vector2(0.9f, 0.44f), KitSprites.kBarFrame);
        back.PreserveAspect = false;
        if (back.Sprite is { HasBorder: true }) back.Type = ImageType.Sliced;
        view.GoalProgressFill = kit.Icon(back.SceneObject, "Fill", new Vector2(0.02f, 0.12f), new Vector2(0.98f, 0.88f), KitSprites.kBarFillYellow);
        view.GoalProgressFill.PreserveAspect = false;
        // The filled type is what makes the FillAmount set in Play show as the bar's width.
        view.GoalProgressFill.Type = ImageType.Filled;
        view.GoalProgressFill.FillMethod = FillMethod.Horizontal;
        view.GoalProgressText = kit.Display(back.SceneObject, "Progress", Vector2.Zero, Vector2.One, 48);

        // The duel-won frame drops in before everything else on a dark chef level.
        view.DarkChefWinFrameContainer = KitAssets.Rect(root, "DarkChefWinFrameContainer", Vector2.Zero, Vector2.One).SceneObject;
        // The container is only switched on and off, while this inner frame is what SetFrameY
        // moves.
        view.DarkChefWinFrame = KitAssets.Rect(view.DarkChefWinFrameContainer, "DarkChefWinFrame", new Vector2(0.08f, 0.36f), new Vector2(0.92f, 0.64f));
        var frame = kit.Icon(view.DarkChefWinFrame.SceneObject, "Frame", Vector2.Zero, Vector2.One, KitSprites.kDialogFrame);
        frame.PreserveAspect = false;
        if (frame.Sprite is { HasBorder: true }) frame.Type = ImageType.Sliced;
        kit.Display(view.DarkChefWinFrame.SceneObject, "Title", new Vector2(0.08f, 0.5f), new Vector2(0.92f, 0.9f), 72, "Duel won!");
        kit.Icon(view.DarkChefWinFrame.SceneObject, "Check", new Vector2(0.38f, 0.1f), new Vector2(0.62f, 0.5f), KitSprites.kCheck);
        view.DarkChefWinFrameContainer.SetActive(false);
        // Nothing on the banner closes it; this hidden button only serves the back key.
        var close = root.AddChild("CloseButton");
        close.UseTransform<RectTransform>();
        view.CloseButton = close.AddComponent<Button>();
    }
}
