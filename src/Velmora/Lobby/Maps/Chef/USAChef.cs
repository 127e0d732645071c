/*
 * Shows the chef at one booster's spot and answers taps by switching his bubble between the
 * booster's picture and its level text. Configure supplies the parts and spots, InitChef then
 * picks a spot and fills the bubble, and ShowChef has no effect before that has succeeded. Taps
 * reach OnPointerClick directly or through BubbleClickHandler; it starts or stops the timed
 * routine and shakes the bubble. The shake carries this component's Transform as its id, by which
 * StopBubbleTweens finds it.
 */
using System.Collections;
using System.Numerics;
using Velmora.Core.Routines;
using Velmora.Core.Views;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Lobby.Maps.Chef;

/// <summary>
/// The map chef standing at the spot of the booster he offers, with a bubble showing it. A tap flips
/// the bubble to the level that opens the booster for a few seconds, with a shake of the bubble.
/// </summary>
public sealed class USAChef : BehaviourComponent, IPointerClickHandler
{
    public const float kShowSeconds = 5f;
    public const float kShakeDuration = 0.35f;
    public const float kShakeStrength = 0.15f;
    public const int kShakeVibrato = 10;
    public const float kShakeRandomness = 90f;
    public const string kLineBreak = "\r\n";

    private SceneObject? _chef;
    private SpriteRenderer? _bubble;
    private SpriteRenderer? _boosterImage;
    private Text? _levelText;
    private Spot[] _spots = Array.Empty<Spot>();

    private readonly WaitForSeconds _showTime = new(kShowSeconds);
    private Routine? _showingRoutine;
    private bool _isLevelShowing;
    private bool _isInited;
    /// <summary>
    /// The bubble's resting scale, restored whenever a shake is cut short.
    /// </summary>
    private Vector3 _originBubbleScale = Vector3.One;

    /// <summary>The boosters of all spots as entity kinds, in spot order.</summary>
    public List<EntityType> ListBoosters { get; } = new();

    public Transform? BubbleBox => _bubble?.Transform;

    public bool IsInited => _isInited;

    public bool IsLevelShowing => _isLevelShowing;

    public SceneObject? ChefObject => _chef;

    public SpriteRenderer? Bubble => _bubble;

    public SpriteRenderer? BoosterImage => _boosterImage;

    public Text? LevelText => _levelText;

    public IReadOnlyList<Spot> Spots => _spots;

    /// <summary>Hands the chef his parts; what an authored chef has from the start.</summary>
    public void Configure(SceneObject chef, SpriteRenderer bubble, SpriteRenderer boosterImage, Text levelText, IEnumerable<Spot> spots)
    {
        _chef = chef;
        _bubble = bubble;
        _boosterImage = boosterImage;
        _levelText = levelText;
        _spots = spots.ToArray();
        Wake();
    }

    protected override void Awake() => Wake();

    /// <summary>
    /// Runs on waking and again from Configure, since the parts may arrive after the component
    /// woke. The list is cleared first so that the second run does not double it.
    /// </summary>
    private void Wake()
    {
        if (_bubble != null) _originBubbleScale = _bubble.Transform.LocalScale;
        ListBoosters.Clear();
        ListBoosters.AddRange(_spots.Select(s => s.BoosterType.ToEntity()));
    }

    /// <summary>
    /// Moves the chef to the first spot for this booster and turns the bubble to its picture side.
    /// With no such spot nothing changes, and a chef not yet initialised stays so.
    /// </summary>
    public void InitChef(BoosterType type, string localizationLevelText)
    {
        var spot = Array.Find(_spots, s => s.BoosterType == type);
        if (spot == null) return;
        // The word "level" with spot level "12" gives LEVEL on the first line and 12 on the
        // second.
        if (_levelText != null) _levelText.Value = localizationLevelText.ToUpperInvariant() + kLineBreak + spot.Level;
        if (_boosterImage != null) _boosterImage.Sprite = spot.Booster;
        if (_chef != null && spot.Pointer != null) _chef.Transform.Position = spot.Pointer.Position;
        if (_bubble != null)
        {
            _bubble.Transform.LocalPosition = new Vector3(spot.BubbleLocalPosition, 0f);
            _bubble.FlipX = spot.FlipBubble;
        }
        _isInited = true;
        ShowLevel(false);
    }

    /// <summary>
    /// The two flags are set separately, so the bubble can be switched off while the chef stays
    /// visible.
    /// </summary>
    public void ShowChef(bool isShow, bool withBubble)
    {
        if (!_isInited) return;
        _chef?.SetActive(isShow);
        _bubble?.SceneObject.SetActive(withBubble);
    }

    /// <summary>Hides the chef when he has nothing left to offer; his bubble object stays as it is.</summary>
    public void Dispose()
    {
        StopBubbleTweens();
        ShowChef(false, true);
    }

    /// <summary>
    /// A tap while the level is showing turns back to the picture at once; otherwise the level
    /// appears for kShowSeconds. The bubble shakes either way.
    /// </summary>
    public void OnPointerClick(PointerEventData e)
    {
        // Restores the resting scale first, so quick taps do not start a new shake from a
        // half-shaken bubble.
        StopBubbleTweens();
        if (_isLevelShowing)
        {
            // The old routine must not run on: with taps at 0, 2 and 3 seconds, it would hide the
            // third tap's level at 5 instead of 8.
            StopShowing();
            ShowLevel(false);
        }
        else
        {
            StopShowing();
            _showingRoutine = StartRoutine(ShowLevelForAWhile());
        }
        ShakeBubble();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Keeps the chef hidden on enabling until InitChef has found him a spot.
        _chef?.SetActive(_isInited);
    }

    protected override void OnDisabled()
    {
        // Without this a bubble disabled in mid-shake would keep its distorted scale.
        StopBubbleTweens();
        base.OnDisabled();
    }

    private IEnumerator ShowLevelForAWhile()
    {
        ShowLevel(true);
        yield return _showTime;
        ShowLevel(false);
        _showingRoutine = null;
    }

    private void StopShowing()
    {
        _showingRoutine?.Stop();
        _showingRoutine = null;
    }

    /// <summary>
    /// Picture and text share the bubble's space, so one is switched off as the other goes on; the
    /// flag tells the next tap which side is up.
    /// </summary>
    private void ShowLevel(bool isShow)
    {
        _boosterImage?.SceneObject.SetActive(!isShow);
        _levelText?.SceneObject.SetActive(isShow);
        _isLevelShowing = isShow;
    }

    private void ShakeBubble()
    {
        if (_bubble == null || SceneObject.Runtime == null) return;
        _bubble.Transform.DOShakeScale(kShakeDuration, new Vector3(kShakeStrength, kShakeStrength, kShakeStrength), kShakeVibrato, kShakeRandomness)
            .SetId(Transform);
    }

    private void StopBubbleTweens()
    {
        // Kills by id, so any other tween tagged with this Transform would end as well.
        SceneObject.Runtime?.Tweens.Kill(Transform);
        if (_bubble != null) _bubble.Transform.LocalScale = _originBubbleScale;
    }
}
