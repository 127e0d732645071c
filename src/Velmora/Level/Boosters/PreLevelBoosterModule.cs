using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Level.Hub;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Boosters;

/// <summary>A booster that, once selected, applies for the rest of the level; it reacts to its own type once.</summary>
public abstract class PreLevelBoosterModule : Module
{
    [Inject] protected GameManager _gameManager = null!;

    protected abstract BoosterType Type { get; }

    protected abstract void Apply();

    public override void Initialize() => _gameManager.BOOSTER_SELECTED += OnBoosterSelected;

    private void OnBoosterSelected(BoosterType type)
    {
        if (type != Type) return;
        _gameManager.BOOSTER_SELECTED -= OnBoosterSelected;
        Apply();
    }

    public override void Dispose() => _gameManager.BOOSTER_SELECTED -= OnBoosterSelected;
}
