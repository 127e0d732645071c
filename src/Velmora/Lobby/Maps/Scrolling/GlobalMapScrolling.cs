using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Lobby.Maps.Scrolling;

/// <summary>
/// The world map's scrolling: after a drag the camera settles on one island (page). A quick flick
/// turns the page in the flick's direction; a slow drag settles on the nearest island.
/// </summary>
public sealed class GlobalMapScrolling : MapScrolling
{
    /// <summary>A drag of at most this long (seconds) counts as a flick.</summary>
    public const float kTimeToFastSwap = 0.5f;

    /// <summary>How long the camera glides onto a page (seconds).</summary>
    public const float kDuration = 0.2f;

    private bool _isChangeIndex = true;
    private float _lastDrag;
    private float _timeToSwap;
    private bool _isEndDragSubscribed;

    /// <summary>The islands, one per page, in page order.</summary>
    public List<Transform> Transforms { get; } = new();

    public int IndexPage { get; private set; }

    /// <summary>Whether a page move may start (false while the camera glides onto a page).</summary>
    public bool IsChangeIndex => _isChangeIndex;

    public Transform GetIsland(int index) => Transforms[Math.Clamp(index, 0, Transforms.Count - 1)];

    public void SetIndex(int index) => IndexPage = index;

    protected override void Init()
    {
        base.Init();
        if (DragHandler != null && !_isEndDragSubscribed)
        {
            DragHandler.ON_MAP_END_DRAG += OnEndDrag;
            _isEndDragSubscribed = true;
        }
        if (Transforms.Count > 0) SetPosition(GetIsland(IndexPage).Position.X);
    }

    public override void OnDrag(Vector2 delta)
    {
        _lastDrag = delta.X;
        _timeToSwap += SceneObject.Runtime?.Time.DeltaTime ?? 0f;
        CameraSpeed = delta.X / PixelPerUnit;
    }

    /// <summary>Follows the finger with inertia; the pages report no scrolling of their own.</summary>
    public override void LateUpdate()
    {
        if (TargetCamera == null) return;
        if (MathF.Abs(CameraSpeed) > kSpeedMin)
        {
            MoveCamera(CameraSpeed);
            CameraSpeed *= kCameraDrag;
        }
        else CameraSpeed = 0f;
    }

    /// <summary>Pages by a flick's direction when the page may change; otherwise only the inertia stops.</summary>
    public void OnEndDrag()
    {
        if (_isChangeIndex) MoveCameraSwap(_timeToSwap <= kTimeToFastSwap ? _lastDrag : 0f);
        CameraSpeed = 0f;
    }

    /// <summary>Chooses the page for a finger speed and glides there, when a page move may start.</summary>
    public void MoveCameraSwap(float speed)
    {
        if (!_isChangeIndex || Transforms.Count == 0) return;
        SwitchPage(speed);
    }

    public override void Dispose()
    {
        var handler = DragHandler;
        base.Dispose();
        if (handler != null && _isEndDragSubscribed) handler.ON_MAP_END_DRAG -= OnEndDrag;
        _isEndDragSubscribed = false;
        SceneObject.Runtime?.Tweens.Kill(this);
        _isChangeIndex = true;
    }

    // A drag to the right (positive) shows the previous island; ties favour previous, then next.
    private void SwitchPage(float speed)
    {
        int previous = Math.Max(IndexPage - 1, 0);
        int next = Math.Min(IndexPage + 1, Transforms.Count - 1);
        if (speed > 0f) IndexPage = previous;
        else if (speed < 0f) IndexPage = next;
        else
        {
            float x = GetPosition();
            float toCurrent = MathF.Abs(x - GetIsland(IndexPage).Position.X);
            float toPrevious = MathF.Abs(x - GetIsland(previous).Position.X);
            float toNext = MathF.Abs(x - GetIsland(next).Position.X);
            if (toPrevious <= toCurrent && toPrevious <= toNext) IndexPage = previous;
            else if (toNext <= toCurrent) IndexPage = next;
        }
        Glide();
    }

    private void Glide()
    {
        var runtime = SceneObject.Runtime;
        if (TargetCamera == null || runtime == null) return;
        runtime.Tweens.Kill(this);
        _isChangeIndex = false;
        _timeToSwap = 0f;
        TargetCamera.Transform.DOMoveX(GetIsland(IndexPage).Position.X, kDuration)
            .SetEase(Ease.InCubic)
            .SetId(this)
            .OnComplete(() => _isChangeIndex = true);
    }
}
