using Velmora.Core;
using Velmora.Data;
using Velmora.Engine.Animation;
using Velmora.Engine.Particles;
using Velmora.Engine.Scenes;

namespace Velmora.Services.Performance;

/// <summary>
/// Decides once whether the device is low-performance: its graphics memory is at most the
/// configured GPUSizeLimit (megabytes). The memory size is a setting on the desktop.
/// </summary>
public sealed class PerformanceManager : Manager
{
    /// <summary>What a composition without a platform (headless runs, tests) takes the graphics memory to be.</summary>
    public const float kUnknownGraphicsMemoryMb = 4096f;

    // Optional: the compositions of model tests have no engine to lower the textures of.
    [Velmora.Core.Injection.Inject(Optional = true)] private Velmora.Core.Contracts.IGameHost? _host = null;

    /// <summary>Graphics memory in megabytes, as the platform's device information reports it.</summary>
    public float GraphicsMemorySizeMb { get; set; } = kUnknownGraphicsMemoryMb;

    public bool IsLowPerformance { get; set; }

    /// <summary>1 after a low-performance decision: textures draw from the next smaller mip level.</summary>
    public int TextureMipmapLimit { get; private set; }

    public event Action<bool>? INITIALIZED;

    public override void Initialize(GameConfig gameConfig)
    {
        if (IsInitialized) return;
        IsInitialized = true;
        float memory = GraphicsMemorySizeMb;
        Log.Info(Channel.Core, "GPU " + memory.ToString(System.Globalization.CultureInfo.InvariantCulture));
        float limit = gameConfig.HasValue(GameParam.GPUSizeLimit) ? gameConfig.GetValue(GameParam.GPUSizeLimit) : 0f;
        IsLowPerformance = limit >= memory;
        if (IsLowPerformance)
        {
            TextureMipmapLimit = 1;
            if (_host != null) _host.Runtime.TextureMipmapLimit = TextureMipmapLimit;
            Log.Info(Channel.Core, "Low performance mode: textures are drawn at half size and decorative effects are left out");
        }
        INITIALIZED?.Invoke(IsLowPerformance);
    }

    /// <summary>Keeps the world map's sea still on a low-performance device: every wave below the map's view is switched off.</summary>
    public void ProcessGlobalMap(SceneObject map) => StillWaves(map);

    /// <summary>The same for a country map's view.</summary>
    public void ProcessMap(SceneObject map) => StillWaves(map);

    private void StillWaves(SceneObject map)
    {
        if (!IsLowPerformance) return;
        foreach (var wave in map.GetComponentsInChildren<Velmora.UI.Behaviours.WaveSimulator>(includeInactive: true)) wave.SceneObject.SetActive(false);
    }

    /// <summary>Leaves the level start popup's skeletal animations out on a low-performance device.</summary>
    public void ProcessLevelStart(SceneObject view)
    {
        if (!IsLowPerformance) return;
        foreach (var rig in view.GetComponentsInChildren<RigAnimation>(includeInactive: true)) rig.SceneObject.SetActive(false);
    }

    /// <summary>Leaves the level win popup's particle systems out on a low-performance device.</summary>
    public void ProcessLevelWin(SceneObject view)
    {
        if (!IsLowPerformance) return;
        foreach (var emitter in view.GetComponentsInChildren<ParticleEmitter>(includeInactive: true)) emitter.SceneObject.SetActive(false);
    }

    /// <summary>Leaves a reward screen's effects out on a low-performance device.</summary>
    public void ProcessCollectReward(IRewardEffectsView view)
    {
        if (IsLowPerformance) view.IsShowEffects = false;
    }

    /// <summary>A flying currency icon keeps its trail and hit particles only on a device that is not low-performance.</summary>
    public void ProcessFlyEffect(Velmora.Effects.Fly.CurrencyFlyToHudEffect effect) => effect.IsShowParticles = !IsLowPerformance;

    public override void Dispose() { }
}
