using Velmora.Core.Injection;
using Velmora.Engine.Rendering;
using Velmora.Tutorial.UI;
using Velmora.UI.Input;
using Velmora.UI.Links;

namespace Velmora.Tutorial.Actions.Lobby;

/// <summary>
/// Frames a point of the country map and lets only taps on it through; the eleventh level's point
/// also gets the circle and the hand. The lobby's lesson can start before the map has put its points
/// up (the queue runs out while the map still loads), so the action waits a moment for the chest's link;
/// without a country map on screen by then the lesson ends.
/// </summary>
public sealed class PointOnMapPointAction : TutorialAction
{
    /// <summary>Game seconds the action waits for the map to link its chest.</summary>
    public const float kLinkWait = 5f;

    [Inject] private UILinkManager _uiLinkManager = null!;
    [Inject] private InputManager _inputManager = null!;
    [Inject] private Velmora.Core.Timing.Timer _timer = null!;

    private TutorialInputCollisionDetector? _collisionDetector;
    private SpriteRenderer? _sprite;
    private UILinkKey _type;
    private bool _subscribed;
    private bool _waiting;
    private float _waitedSince;

    protected override bool InternalDo()
    {
        _type = TutorialCells.Enum<UILinkKey>(Args, 0);
        if (TryFrame()) return false;
        _waitedSince = _timer.Time;
        _timer.POST_TICK += OnWait;
        _waiting = true;
        return false;
    }

    private void OnWait()
    {
        if (IsComplete || IsDisposed) return;
        if (TryFrame())
        {
            StopWaiting();
            return;
        }
        if (_timer.Time - _waitedSince < kLinkWait) return;
        StopWaiting();
        // The step ends here; no later action of it runs, so no reward is given for a chest never shown.
        _tutorialManager.TryToCompleteStep(false);
    }

    private void StopWaiting()
    {
        if (_waiting) _timer.POST_TICK -= OnWait;
        _waiting = false;
    }

    // True once the point is framed; false while the map has not linked its chest yet.
    private bool TryFrame()
    {
        if (!_uiLinkManager.Exists(UILinkKey.MapChest)) return false;
        _sprite = _uiLinkManager.Get<SpriteRenderer>(_type);
        if (_sprite == null) throw new FormatException("No map point is linked under " + _type);
        // The map keeps where the player last scrolled it: the framed point is brought on screen, or the
        // lesson would wait for a tap on a point the player cannot see.
        _context?.TryGet<Velmora.Lobby.Maps.Country.MapObjects>()?.MapView?.SetMapPosition(_sprite.Transform.Position.X);
        var size = TutorialCells.Enum<MaskSize>(Args, 1);
        _collisionDetector = new TutorialInputCollisionDetector(_sprite, false, false);
        _tutorialManager.CollisionDetector = _collisionDetector;
        _inputManager.CLICKED += OnClicked;
        _subscribed = true;
        _tutorialManager.ShowMask(_sprite, true, size);
        if (_type == UILinkKey.MapPoint11)
        {
            _tutorialManager.ShowCircle(_sprite, size);
            _tutorialManager.ShowHand(_sprite, TutorialCells.Float(Args, 2));
        }
        return true;
    }

    private void OnClicked(Renderer? renderer)
    {
        if (renderer == _sprite && !IsComplete) Complete(true);
    }

    protected override void InternalDispose()
    {
        StopWaiting();
        _tutorialManager.ShowMask(null, true, MaskSize.Big);
        _tutorialManager.CollisionDetector = new TutorialInputCollisionDetector(null, false, false);
        if (_subscribed) _inputManager.CLICKED -= OnClicked;
        _subscribed = false;
    }
}
