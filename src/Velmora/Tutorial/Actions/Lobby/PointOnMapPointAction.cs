using Velmora.Core.Injection;
using Velmora.Engine.Rendering;
using Velmora.Tutorial.UI;
using Velmora.UI.Input;
using Velmora.UI.Links;

namespace Velmora.Tutorial.Actions.Lobby;

/// <summary>
/// Frames a point of the country map and lets only taps on it through; the eleventh level's point
/// also gets the circle and the hand. Without a country map on screen the lesson ends.
/// </summary>
public sealed class PointOnMapPointAction : TutorialAction
{
    [Inject] private UILinkManager _uiLinkManager = null!;
    [Inject] private InputManager _inputManager = null!;

    private TutorialInputCollisionDetector? _collisionDetector;
    private SpriteRenderer? _sprite;
    private UILinkKey _type;
    private bool _subscribed;

    protected override bool InternalDo()
    {
        _type = TutorialCells.Enum<UILinkKey>(Args, 0);
        _sprite = _uiLinkManager.Get<SpriteRenderer>(_type);
        if (!_uiLinkManager.Exists(UILinkKey.MapChest))
        {
            _tutorialManager.TryToCompleteStep(false);
            return true;
        }
        if (_sprite == null) throw new FormatException("No map point is linked under " + _type);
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
        return false;
    }

    private void OnClicked(Renderer? renderer)
    {
        if (renderer == _sprite && !IsComplete) Complete(true);
    }

    protected override void InternalDispose()
    {
        _tutorialManager.ShowMask(null, true, MaskSize.Big);
        _tutorialManager.CollisionDetector = new TutorialInputCollisionDetector(null, false, false);
        if (_subscribed) _inputManager.CLICKED -= OnClicked;
        _subscribed = false;
    }
}
