/*
 * Flies a picture of an order's dish from the served object to the place where that dish stands.
 * The constructor builds the copy at the start point; Move then runs a scale tween beside a path
 * tween, and the end of the path raises COMPLETE. FlyItemsModule answers by calling Dispose, which
 * also clears flights dropped midway.
 */
using System.Numerics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.UI.GameViews;

namespace Velmora.Effects.Fly;

public sealed partial class FlyItemsModule
{
    /// <summary>One flight: the flying copy, a hidden marker where the dish stands, and their tweens.</summary>
    public class FlyItemController : IDisposable
    {
        /// <summary>
        /// Radians per second of the swing CreateDishPath adds to X: 0.3 s into a flight it is
        /// sin(5.5 * 0.3) * 0.9, about 0.9 units.
        /// </summary>
        public const float kFrequency = 5.5f;
        public const float kAmplitude = 0.9f;
        public const float kTimeStep = 0.1f;
        public const float kCompleteDelay = 1.1f;

        private readonly SceneObject _goItem;
        private SceneObject? _goTargetItem;
        private bool _isDisposed;

        public FlyItemController(SceneObject goItem, SceneObject parent, Vector3 startPosition, float sizeFactor, SceneObject? trail = null)
        {
            GoItem = goItem;
            // Make also copies the dish's local transform, so the position is overwritten next,
            // and the factor multiplies the dish's own scale.
            _goItem = PictureCopy.Make(goItem, parent);
            _goItem.Transform.Position = startPosition;
            _goItem.SetParent(parent, keepWorldPosition: true);
            _goItem.Transform.LocalScale *= sizeFactor;
            _goItem.AddComponent<SortingGroup>().SortingLayerName = GameView.kAboveUIEffectLayer;
            if (trail != null)
            {
                trail.SetParent(_goItem);
                trail.Transform.LocalPosition = Vector3.Zero;
                trail.Transform.LocalScale = Vector3.One;
            }
        }

        public event Action<FlyItemController>? COMPLETE;

        /// <summary>The order's dish object the flight belongs to.</summary>
        public SceneObject GoItem { get; }

        /// <summary>The flying copy.</summary>
        public SceneObject FlyingCopy => _goItem;

        /// <summary>
        /// Subscribe to COMPLETE first: without tweens it is raised before this returns.
        /// </summary>
        public void Move(SceneObject goTargetItem, float duration)
        {
            // The path is built once from this marker's position, so a dish that moves later does
            // not bend the flight.
            var marker = new SceneObject(goTargetItem.Name + "Marker");
            marker.SetActive(false);
            marker.SetParent(goTargetItem.Parent);
            marker.Transform.Position = goTargetItem.Transform.Position;
            _goTargetItem = marker;

            var t = _goItem.Transform;
            var tweens = _goItem.Runtime?.Tweens;
            if (tweens == null)
            {
                // Outside a running engine there is nothing to watch: the dish lands at once.
                t.Position = marker.Transform.Position;
                t.LocalScale = Vector3.One;
                COMPLETE?.Invoke(this);
                return;
            }
            t.DOScale(1f, duration).SetId(this);
            // A 0.5 s flight gets six swinging points between start and target; the exact target
            // at the end removes the last swing, about 0.34 units.
            var points = CreateDishPath(t.Position, marker.Transform.Position, duration);
            tweens.Sequence()
                .Append(t.DOPath(points, duration, PathType.CatmullRom))
                .SetTarget(this)
                .OnComplete(() => COMPLETE?.Invoke(this));
        }

        public virtual void Dispose()
        {
            if (_isDisposed) return;
            _isDisposed = true;
            var tweens = _goItem.Runtime?.Tweens;
            if (tweens != null)
            {
                // Callbacks are held back so that ending a flight here does not raise COMPLETE.
                tweens.Complete(_goItem.Transform, withCallbacks: false);
                tweens.Kill(this);
            }
            if (!_goItem.IsDestroyed) _goItem.Destroy();
            if (_goTargetItem is { IsDestroyed: false } marker) marker.Destroy();
        }
    }
}
