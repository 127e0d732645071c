using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Effects.Scatter;

public sealed partial class CurrencySpawner
{
    /// <summary>
    /// One kind of currency of the burst: where its icons start and land, their pools and timings. An idle
    /// icon stays in the scene, invisible (no alpha, no size): switching objects on and off copies the
    /// engine's component lists, which a burst would pay for every coin.
    /// </summary>
    public sealed class Currency
    {
        private readonly Queue<SceneObject> _availableCurrencies = new();
        private readonly Queue<SceneObject> _availableShadows = new();

        public string Name { get; set; } = "";
        public RectTransform StartPoint { get; set; } = null!;
        public RectTransform EndPoint { get; set; } = null!;

        /// <summary>Builds one icon (or shadow) under the given parent.</summary>
        public Func<SceneObject, SceneObject> CurrencyPrefab { get; set; } = null!;
        public Func<SceneObject, SceneObject> ShadowPrefab { get; set; } = null!;
        public SceneObject CurrencyContainer { get; set; } = null!;
        public SceneObject ShadowContainer { get; set; } = null!;
        public int PoolSizeOfCurrencies { get; set; } = 10;
        public float DelayBetweenSpawningCurrencies { get; set; } = 0.05f;
        public float ScatterDistance { get; set; } = 200f;
        public float ScatterDuration { get; set; } = 0.35f;
        public float MoveDuration { get; set; } = 0.6f;
        public float DelayBetweenMovingToTarget { get; set; } = 0.25f;
        public float TargetScale { get; set; } = 1f;

        /// <summary>The particle pool's tag played where an icon lands; none when empty.</summary>
        public string ParticleTag { get; set; } = "";
        public ScatterMode ScatterMode { get; set; }

        public List<SceneObject> CurrencyPool { get; } = new();
        public List<SceneObject> ShadowPool { get; } = new();

        internal void FillPools()
        {
            for (int i = 0; i < PoolSizeOfCurrencies; i++)
            {
                var icon = CurrencyPrefab(CurrencyContainer);
                icon.Transform.LocalScale = Vector3.Zero;
                Group(icon).Alpha = 0f;
                CurrencyPool.Add(icon);
                _availableCurrencies.Enqueue(icon);
            }
            for (int i = 0; i < PoolSizeOfCurrencies; i++)
            {
                var shadow = ShadowPrefab(ShadowContainer);
                shadow.Transform.LocalScale = Vector3.Zero;
                Group(shadow).Alpha = 0f;
                ShadowPool.Add(shadow);
                _availableShadows.Enqueue(shadow);
            }
        }

        internal bool TryTake(out SceneObject icon, out SceneObject shadow)
        {
            icon = shadow = null!;
            if (_availableCurrencies.Count == 0 || _availableShadows.Count == 0) return false;
            icon = _availableCurrencies.Dequeue();
            shadow = _availableShadows.Dequeue();
            return true;
        }

        internal void Return(SceneObject icon, SceneObject shadow, RectTransform home)
        {
            Park(icon, home);
            Park(shadow, home);
            _availableCurrencies.Enqueue(icon);
            _availableShadows.Enqueue(shadow);
        }

        public int IdleIcons => _availableCurrencies.Count;

        /// <summary>Whether the icon is out of its pool, on its way.</summary>
        public bool IsFlying(SceneObject icon) => Group(icon).Alpha > 0f;

        private static void Park(SceneObject obj, RectTransform home)
        {
            ((RectTransform)obj.Transform).AnchoredPosition = home.AnchoredPosition;
            obj.Transform.LocalScale = Vector3.Zero;
            Group(obj).Alpha = 0f;
        }

        internal static CanvasGroup Group(SceneObject obj) => obj.GetComponent<CanvasGroup>() ?? obj.AddComponent<CanvasGroup>();
    }
}
