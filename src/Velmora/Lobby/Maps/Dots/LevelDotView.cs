using System.Globalization;
using Velmora.Core;
using Velmora.Engine.Input;
using Velmora.Engine.Particles;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Lobby.Maps.Dots;

/// <summary>
/// A small map marker for one level: five looks and up to three stars. It starts itself in the active
/// look with no stars; a tap goes to its click handler.
/// </summary>
public sealed class LevelDotView : Component, ILevelDotView, IPointerClickHandler
{
    private LevelDotViewStateMachine? _stateMachine;
    private ILevelDotClickHandler? _clickHandler;

    public int LevelID { get; set; }

    /// <summary>The part that shakes in the current look.</summary>
    public Transform? Body { get; set; }

    public SceneObject? ActiveDot { get; set; }
    public SceneObject? DisabledDot { get; set; }
    public SceneObject? SpecialDot { get; set; }
    public SceneObject? StarsHolder { get; set; }
    public SceneObject? OneStar { get; set; }
    public SceneObject? TwoStars { get; set; }
    public SceneObject? ThreeStars { get; set; }
    public Text? LevelNumber { get; set; }
    public Collider2D? Collider { get; set; }
    public ParticleEmitter? VisualEffect { get; set; }

    public event Action? OnViewEnable;
    public event Action? OnViewDisable;

    /// <summary>The look shown, or null before <see cref="Init"/>.</summary>
    public DotStates? Look => (_stateMachine?.State as LevelDotState)?.State;

    /// <summary>The current look's object while it is shown (its running shake).</summary>
    public LevelDotState? LookState => _stateMachine?.State as LevelDotState;

    /// <summary>How many stars are on: 0 to 3.</summary>
    public int Stars => ThreeStars is { ActiveSelf: true } ? 3 : TwoStars is { ActiveSelf: true } ? 2 : OneStar is { ActiveSelf: true } ? 1 : 0;

    public ILevelDotClickHandler? ClickHandler => _clickHandler;

    protected override void Start() => Init(DotStates.Active);

    protected override void OnEnable() => OnViewEnable?.Invoke();

    protected override void OnDisable()
    {
        OnViewDisable?.Invoke();
        SceneObject.Runtime?.Tweens.Kill(Transform);
    }

    public void Init(DotStates initeialState)
    {
        _stateMachine = new LevelDotViewStateMachine(this);
        _stateMachine.ChangeState(initeialState);
        SetStars(0);
        _clickHandler = new LevelDotTestHandler(this);
    }

    public void DisplayState(DotStates state) => _stateMachine?.ChangeState(state);

    public void SetStars(int value)
    {
        OneStar?.SetActive(value == 1);
        TwoStars?.SetActive(value == 2);
        ThreeStars?.SetActive(value == 3);
    }

    /// <summary>Reads <see cref="LevelID"/> from the number written on the dot.</summary>
    public void GetLevelIDFromNumber()
    {
        var text = LevelNumber?.Value ?? "";
        try
        {
            LevelID = int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
        }
        catch (FormatException e)
        {
            Refuse(e);
        }
        catch (OverflowException e)
        {
            Refuse(e);
        }
    }

    public void OnPointerClick(PointerEventData e)
    {
        Log.Info(Channel.Map, "Click detected on " + Name);
        _clickHandler?.OnClick(new LevelDotClickArgs());
    }

    /// <summary>The objects that belong to one look or another; a look shows only its own.</summary>
    internal IEnumerable<SceneObject> LookObjects()
    {
        foreach (var obj in new[] { ActiveDot, DisabledDot, SpecialDot, StarsHolder, OneStar, TwoStars, ThreeStars })
            if (obj != null) yield return obj;
    }

    private void Refuse(Exception e)
    {
        LevelID = 0;
        Log.Warning(Channel.Map, string.Format(CultureInfo.InvariantCulture, "{0}: Cant parse Level Number for {1}, as it empty or non integer ", e.Message, Name));
    }
}
