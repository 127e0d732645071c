using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Level.Hub;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Upgrades;

/// <summary>Hands each glass the fill art of the glass tool's bought level; an unavailable tool keeps the authored art.</summary>
public sealed class GlassUpgradeToolModule : Module<GlassUpgradeToolView>
{
    [Inject] private GameManager _gameManager = null!;
    [Inject] private IToolShop _shopManager = null!;

    public GlassUpgradeToolModule(GlassUpgradeToolView view) : base(view)
    {
    }

    public override void Initialize()
    {
        int level = _shopManager.GetLevel(_view.ItemUpgradeType, _gameManager.Model.Info);
        if (level < 0) return;
        if (level < _view.GlassContentsFrontAndBack.Length) _view.GlassContentsFrontAndBack[level].Apply();
        if (level >= _view.GlassContents.Length) return;
        foreach (var glass in _view.Glasses) glass.ApplyContent(_view.GlassContents[level]);
    }

    public override void Dispose()
    {
    }
}
