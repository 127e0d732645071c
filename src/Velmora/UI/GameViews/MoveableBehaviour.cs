using System.Numerics;
using Velmora.Core.Views;

namespace Velmora.UI.GameViews;

/// <summary>
/// An element that slides between its place and a hidden place off to one side; window
/// animators drive it with a factor from 0 to 1.
/// </summary>
public sealed class MoveableBehaviour : BehaviourComponent
{
    public const float kYDistance = 1000f;
    public const float kXDistance = 800f;

    private MoveableDirection _direction;
    private Vector3 _startPosition;
    private Vector3 _endPosition;
    private bool _measured;

    public MoveableDirection Direction => _direction;

    public Vector3 StartPosition { get { Measure(); return _startPosition; } }

    public Vector3 EndPosition { get { Measure(); return _endPosition; } }

    /// <summary>Takes a new direction and measures both places again from where the element is now.</summary>
    public void SetOverrideDirection(MoveableDirection direction)
    {
        _direction = direction;
        _measured = false;
        Measure();
    }

    /// <summary>Showing goes from the hidden place (factor 0) to the place (1); hiding the other way.</summary>
    public void Move(float factor, bool isShow)
    {
        Measure();
        float f = Math.Clamp(isShow ? 1f - factor : factor, 0f, 1f);
        Transform.LocalPosition = _startPosition + (_endPosition - _startPosition) * f;
    }

    public static Vector3 Offset(MoveableDirection direction) => direction switch
    {
        MoveableDirection.Down => new Vector3(0, kYDistance, 0),
        MoveableDirection.Up => new Vector3(0, -kYDistance, 0),
        MoveableDirection.Left => new Vector3(-kXDistance, 0, 0),
        MoveableDirection.Right => new Vector3(kXDistance, 0, 0),
        _ => Vector3.Zero,
    };

    private void Measure()
    {
        if (_measured) return;
        _measured = true;
        _startPosition = Transform.LocalPosition;
        _endPosition = _startPosition + Offset(_direction);
    }
}
