using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Level.Hub;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Boosters;

/// <summary>
/// A booster granted for a number of seconds. It starts on its type once per level and ends when
/// its seconds are gone, unless the permanent form was chosen before the level too.
/// </summary>
public abstract class TemporaryBoosterModule : Module, ILevelStep
{
    [Inject] protected GameManager _gameManager = null!;

    private bool _isUsed;
    private bool _isTicking;

    protected abstract BoosterType Type { get; }

    protected abstract BoosterType PermanentType { get; }

    protected abstract void Begin();

    protected abstract void End();

    public override void Initialize()
    {
        _isUsed = false;
        _isTicking = true;
        _gameManager.BOOSTER_SELECTED += OnBoosterSelected;
    }

    private void OnBoosterSelected(BoosterType type)
    {
        if (type != Type || _isUsed) return;
        _isUsed = true;
        Begin();
    }

    /// <summary>Watches for the granted seconds to run out, until the booster has ended.</summary>
    public void Step(float deltaTime)
    {
        if (!_isTicking) return;
        var model = _gameManager.Model;
        if (!model.IsTemporaryBoosterFinished(Type)) return;
        if (!BoosterBits.IsUsed(Type, model) || BoosterBits.IsUsed(PermanentType, model)) return;
        BoosterBits.UnuseBooster(Type, model);
        _isTicking = false;
        End();
    }

    public override void Dispose()
    {
        _isTicking = false;
        _gameManager.BOOSTER_SELECTED -= OnBoosterSelected;
    }
}
