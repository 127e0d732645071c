using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.UI.Loading;

namespace Velmora.UI.Windows;

/// <summary>
/// Remembers whether a loading screen has run to its end since the bank popup last asked, so
/// the popup plays its card entrance only on its first showing after a loading screen.
/// </summary>
public sealed class BankPopupManager : Manager
{
    [Inject] private LoadingManager _loadingManager = null!;
    private bool _isStateChanged;

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _loadingManager.LOADING_COMPLETED += LoadingComplete;
    }

    /// <summary>For use without injection (tests).</summary>
    public void Bind(LoadingManager loadingManager) => _loadingManager = loadingManager;

    public void LoadingComplete() => _isStateChanged = true;

    /// <summary>Whether to play the entrance; reading it takes the flag.</summary>
    public bool IsStartAnimationNeeded()
    {
        bool value = _isStateChanged;
        _isStateChanged = false;
        return value;
    }

    public override void Dispose()
    {
        if (_loadingManager != null) _loadingManager.LOADING_COMPLETED -= LoadingComplete;
    }
}
