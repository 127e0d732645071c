using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Engine.Scenes;
using Velmora.Level.Hub;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Boosters;

/// <summary>Sounds the trash for every item thrown away; the smoke is the effects' part.</summary>
public sealed class RecycleModule : Module
{
    [Inject] private GameManager _gameManager = null!;
    [Inject] private AudioManager _audioManager = null!;

    /// <summary>Shows the smoke at a world position; set by the effects when they are present.</summary>
    public Action<System.Numerics.Vector3>? ShowSmoke { get; set; }

    public override void Initialize() => _gameManager.ITEM_RECYCLE += OnItemRecycle;

    private void OnItemRecycle(SceneObject item)
    {
        ShowSmoke?.Invoke(item.Transform.Position);
        _audioManager.PlaySound(SoundType.TrashBooster);
    }

    public override void Dispose() => _gameManager.ITEM_RECYCLE -= OnItemRecycle;
}
