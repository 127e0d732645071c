using System.Numerics;
using Velmora.Core;
using Velmora.Engine.Particles;
using Velmora.Engine.Scenes;

namespace Velmora.Effects.Scatter;

/// <summary>
/// Tagged pools of particle objects for the currency burst: made up front, extended by another pool's
/// size when one runs dry, and handed back once a played particle has run out. Nothing is destroyed.
/// An idle particle with an emitter stays switched on with its emitter stopped, so a landing does not
/// pay for the engine's activation; one without an emitter is switched off.
/// </summary>
public sealed class CurrencyParticlePool : Component, IUpdatable
{
    /// <summary>Seconds a played particle stays out after its emitter's duration.</summary>
    public const float kReturnAfter = 1f;

    private readonly Dictionary<string, Queue<SceneObject>> _poolDictionary = new(StringComparer.Ordinal);
    private readonly List<Playing> _playing = new(16);

    /// <summary>One pool: its tag, the particle's template (building under the given parent), how many to make at a time and their parent.</summary>
    public sealed class Pool
    {
        public string Tag { get; set; } = "";
        public Func<SceneObject, SceneObject> Template { get; set; } = null!;
        public int Size { get; set; } = 4;
        public SceneObject Parent { get; set; } = null!;
    }

    private struct Playing
    {
        public SceneObject Particle;
        public CurrencyPooledParticle? Tag;
        public float Left;
    }

    public List<Pool> Pools { get; } = new();

    /// <summary>Particles out of their pools and still playing.</summary>
    public int PlayingCount => _playing.Count;

    public int IdleCount(string tag) => _poolDictionary.TryGetValue(tag, out var queue) ? queue.Count : 0;

    /// <summary>Makes every configured pool.</summary>
    public void Prepare()
    {
        foreach (var pool in Pools)
        {
            if (!_poolDictionary.ContainsKey(pool.Tag)) _poolDictionary[pool.Tag] = new Queue<SceneObject>(pool.Size);
            Fill(pool);
        }
    }

    /// <summary>An idle particle of the pool, active, placed and turned (degrees); none for a tag without a pool.</summary>
    public SceneObject? SpawnFromPool(string tag, Vector3 position, float rotation)
    {
        if (!_poolDictionary.TryGetValue(tag, out var queue))
        {
            Log.Warning(Channel.UI, "Pool with tag " + tag + " doesn't exist.");
            return null;
        }
        if (queue.Count == 0) Extend(tag);
        if (queue.Count == 0) return null;
        var particle = queue.Dequeue();
        // One still showing belongs to a play that has not ended: leave it and take a fresh one.
        if (IsShowing(particle))
        {
            Extend(tag);
            if (queue.Count == 0) return null;
            particle = queue.Dequeue();
        }
        if (!particle.ActiveSelf) particle.SetActive(true);
        particle.Transform.Position = position;
        particle.Transform.Rotation = rotation;
        return particle;
    }

    public void ReturnToPool(string tag, SceneObject particle)
    {
        if (!_poolDictionary.TryGetValue(tag, out var queue))
        {
            Log.Warning(Channel.UI, "Pool with tag " + tag + " doesn't exist.");
            return;
        }
        particle.Transform.LocalScale = Vector3.One;
        Idle(particle);
        queue.Enqueue(particle);
    }

    private static bool IsShowing(SceneObject particle) =>
        particle.GetComponent<ParticleEmitter>() is { } emitter ? emitter.IsAlive : particle.ActiveInHierarchy;

    private static void Idle(SceneObject particle)
    {
        if (particle.GetComponent<ParticleEmitter>() is { } emitter)
        {
            emitter.Stop();
            emitter.Clear();
        }
        else particle.SetActive(false);
    }

    public void PlayParticle(string tag, Vector3 position) => PlayParticle(tag, position, 0f);

    /// <summary>Plays a pooled particle where asked; it goes back to its pool a second after its emitter's duration.</summary>
    public void PlayParticle(string tag, Vector3 position, float rotation)
    {
        var particle = SpawnFromPool(tag, position, rotation);
        if (particle?.GetComponent<ParticleEmitter>() is not { } emitter) return;
        emitter.Clear();
        emitter.Play();
        _playing.Add(new Playing { Particle = particle, Tag = particle.GetComponent<CurrencyPooledParticle>(), Left = emitter.Duration + kReturnAfter });
    }

    public void Update()
    {
        float dt = SceneObject.Runtime?.Time.DeltaTime ?? 0f;
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            var playing = _playing[i];
            playing.Left -= dt;
            if (playing.Left > 0f)
            {
                _playing[i] = playing;
                continue;
            }
            _playing.RemoveAt(i);
            if (playing.Tag == null)
            {
                Log.Warning(Channel.UI, "PooledParticle component not found on particleObj.");
                Idle(playing.Particle);
                continue;
            }
            ReturnToPool(playing.Tag.PoolTag, playing.Particle);
        }
    }

    private void Extend(string tag)
    {
        var pool = Pools.Find(p => p.Tag == tag);
        if (pool == null)
        {
            Log.Warning(Channel.UI, "No pool configuration found for tag " + tag + ".");
            return;
        }
        Fill(pool);
        Log.Info(Channel.UI, string.Format(System.Globalization.CultureInfo.InvariantCulture, "Pool with tag {0} has been extended by {1} objects.", tag, pool.Size));
    }

    private void Fill(Pool pool)
    {
        var queue = _poolDictionary[pool.Tag];
        for (int i = 0; i < pool.Size; i++)
        {
            var particle = pool.Template(pool.Parent);
            var marker = particle.GetComponent<CurrencyPooledParticle>() ?? particle.AddComponent<CurrencyPooledParticle>();
            marker.PoolTag = pool.Tag;
            Idle(particle);
            queue.Enqueue(particle);
        }
    }
}
