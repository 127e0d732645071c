/*
 * Moves one icon and its shadow from launch to landing as a small state machine driven by frame
 * time. The spawner calls Begin, then sets either the scatter targets or, for a direct burst, the
 * Flying phase and the fly-from points. Its Update then calls Step each frame until that returns
 * true, and stacks the flight for reuse. The pair of objects belongs to the flight from Begin
 * until Fly hands it back to the currency's pool.
 */
using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Effects.Scatter;

public sealed partial class CurrencySpawner
{
    /// <summary>One icon and its shadow: waiting, spreading, pausing, flying, landed. Reused by the next icon once landed.</summary>
    private sealed class Flight
    {
        public enum Stage { Waiting, Scattering, Pausing, Flying }

        private Currency _currency = null!;
        private SceneObject _icon = null!;
        private SceneObject _shadow = null!;
        private Vector2 _from;
        private float _wait;
        private bool _started;
        private float _elapsed;
        private Vector3 _iconScale;
        private Vector3 _shadowScale;

        /// <summary>
        /// Resets phase and clock but not the scatter and fly-from points, which still hold the
        /// last flight's values. The caller must therefore set Phase and the points its path uses
        /// after this call, not before.
        /// </summary>
        public void Begin(Currency currency, SceneObject icon, SceneObject shadow, Vector2 from, float wait)
        {
            _currency = currency;
            _icon = icon;
            _shadow = shadow;
            _from = from;
            _wait = wait;
            _started = false;
            _elapsed = 0f;
            Phase = Stage.Waiting;
            Icon.AnchoredPosition = from;
            Shadow.AnchoredPosition = from;
        }

        public Stage Phase { get; set; } = Stage.Waiting;
        public Vector2 ScatterTo { get; set; }
        public Vector2 ShadowScatterTo { get; set; }
        public Vector2 FlyFrom { get; set; }
        public Vector2 ShadowFlyFrom { get; set; }

        private RectTransform Icon => (RectTransform)_icon.Transform;
        private RectTransform Shadow => (RectTransform)_shadow.Transform;

        /// <summary>Moves the flight on by <paramref name="dt"/>; true once it has landed and gone back to its pool.</summary>
        public bool Step(float dt, CurrencySpawner spawner)
        {
            // Time left over when the wait runs out is dropped: a wait of 0.01 s with a 0.016 s
            // frame starts moving on the next step. A wait of 0 starts at once.
            if (_wait > 0f)
            {
                _wait -= dt;
                return false;
            }
            if (!_started)
            {
                _started = true;
                Currency.Group(_icon).Alpha = 1f;
                Currency.Group(_shadow).Alpha = 1f;
                // A direct flight arrives here already in Flying, and goes through Next so that
                // Fly blends from the scales set at launch rather than a previous flight's.
                if (Phase == Stage.Waiting) Phase = Stage.Scattering;
                else Next(Stage.Flying);
            }
            _elapsed += dt;
            switch (Phase)
            {
                case Stage.Scattering:
                {
                    // Position runs linearly while scale overshoots: at t = 0.5 the icon is
                    // halfway out and its scale is already about 1.09.
                    float t = _elapsed / _currency.ScatterDuration;
                    // The pop is read at most at its end: a long frame (a hitch) would otherwise blow the icon up many times over.
                    float e = ScatterMath.Pop(Math.Min(t, 1f));
                    float k = Math.Clamp(t, 0f, 1f);
                    Icon.AnchoredPosition = Vector2.Lerp(_from, ScatterTo, k);
                    Shadow.AnchoredPosition = Vector2.Lerp(_from, ShadowScatterTo, k);
                    _icon.Transform.LocalScale = new Vector3(e, e, 1f);
                    _shadow.Transform.LocalScale = new Vector3(e * kShadowScale, e * kShadowScale, 1f);
                    if (t < 1f) return false;
                    Icon.AnchoredPosition = ScatterTo;
                    Shadow.AnchoredPosition = ShadowScatterTo;
                    FlyFrom = ScatterTo;
                    ShadowFlyFrom = ShadowScatterTo;
                    spawner.Sounds?.PlayFlyFx();
                    Next(Stage.Pausing);
                    return false;
                }
                case Stage.Pausing:
                    if (_elapsed < _currency.DelayBetweenMovingToTarget) return false;
                    Next(Stage.Flying);
                    return false;
                default:
                    return Fly(spawner);
            }
        }

        /// <summary>
        /// Restarts the stage clock, dropping any overshoot, and captures the current scales as the
        /// start values for Fly.
        /// </summary>
        private void Next(Stage stage)
        {
            Phase = stage;
            _elapsed = 0f;
            _iconScale = _icon.Transform.LocalScale;
            _shadowScale = _shadow.Transform.LocalScale;
        }

        private bool Fly(CurrencySpawner spawner)
        {
            var parent = _icon.Parent!.Transform;
            // Worked out every step, so a flight bends toward an end point that moves. The shadow
            // shares this end, which closes its offset by landing.
            var end = spawner.EndOf(_currency, parent);
            float t = Math.Clamp(_elapsed / _currency.MoveDuration, 0f, 1f);
            float s = ScatterMath.SmoothStep(t);
            var iconTarget = new Vector3(_currency.TargetScale, _currency.TargetScale, 1f);
            var shadowTarget = new Vector3(kShadowScale * _currency.TargetScale, kShadowScale * _currency.TargetScale, 1f);
            Icon.AnchoredPosition = ScatterMath.Bezier(FlyFrom, ScatterMath.Control(FlyFrom, end, spawner.CurveStrength), end, t);
            Shadow.AnchoredPosition = ScatterMath.Bezier(ShadowFlyFrom, ScatterMath.Control(ShadowFlyFrom, end, spawner.CurveStrength), end, t);
            _icon.Transform.LocalScale = _iconScale + (iconTarget - _iconScale) * s;
            _shadow.Transform.LocalScale = _shadowScale + (shadowTarget - _shadowScale) * s;
            if (t < 1f) return false;
            spawner.Landed(_currency);
            // Return queues the pair for reuse, so true must follow: another Step would queue it
            // twice. Every kind parks at the first currency's start point.
            _currency.Return(_icon, _shadow, spawner.Currencies[0].StartPoint);
            return true;
        }
    }
}
