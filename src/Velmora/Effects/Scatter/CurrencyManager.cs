using Velmora.Core;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Effects.Scatter;

/// <summary>
/// The scene's driver of currency bursts: a press of its button plays its list of bursts in order,
/// waiting each entry's delay before the next. The spawner is the shared one the screen hands it.
/// </summary>
public sealed class CurrencyManager : Component, IUpdatable
{
    private Button? _subscribed;
    private int _next = -1;
    private float _wait;

    /// <summary>One burst of the list: which currency, how many icons, and the pause after it.</summary>
    public sealed class CurrencySpawnInfo
    {
        public string CurrencyName { get; set; } = "";
        public int Amount { get; set; }
        public float Delay { get; set; }
    }

    public Button? SpawnButton { get; set; }

    public CurrencySpawner? Spawner { get; set; }

    public List<CurrencySpawnInfo> CurrenciesToSpawn { get; } = new();

    /// <summary>Runs before the list plays, so the screen can aim the bursts (from the card pressed, to the counter).</summary>
    public event Action? SPAWN_REQUESTED;

    public bool IsPlaying => _next >= 0;

    protected override void Start() => Subscribe();

    /// <summary>Listens to <see cref="SpawnButton"/>; a later call after the button changed listens to the new one.</summary>
    public void Subscribe()
    {
        if (_subscribed == SpawnButton) return;
        _subscribed?.OnClick.RemoveListener(OnClicked);
        _subscribed = SpawnButton;
        _subscribed?.OnClick.AddListener(OnClicked);
    }

    protected override void OnDestroy()
    {
        _subscribed?.OnClick.RemoveListener(OnClicked);
        _subscribed = null;
    }

    private void OnClicked() => Play();

    /// <summary>Plays the list from its first entry.</summary>
    public void Play()
    {
        SPAWN_REQUESTED?.Invoke();
        _next = 0;
        _wait = 0f;
        Advance();
    }

    public void Update()
    {
        if (_next < 0) return;
        _wait -= SceneObject.Runtime?.Time.DeltaTime ?? 0f;
        Advance();
    }

    private void Advance()
    {
        while (_next >= 0 && _wait <= 0f)
        {
            if (_next >= CurrenciesToSpawn.Count)
            {
                _next = -1;
                return;
            }
            if (Spawner == null)
            {
                Log.Error(Channel.UI, "CurrencySpawner instance is not set.");
                _next = -1;
                return;
            }
            var info = CurrenciesToSpawn[_next++];
            Spawner.StartCurrencySpawn(info.CurrencyName, info.Amount);
            _wait = info.Delay;
        }
    }
}
