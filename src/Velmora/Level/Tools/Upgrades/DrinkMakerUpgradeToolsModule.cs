using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Level.Hub;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Upgrades;

/// <summary>Hands every drink machine of an item the fill art of the item's bought level, once at level start.</summary>
public sealed class DrinkMakerUpgradeToolsModule : Module<DrinkMakerUpgradeToolsView>
{
    [Inject] private GameManager _gameManager = null!;
    [Inject] private IToolShop _shopManager = null!;

    public DrinkMakerUpgradeToolsModule(DrinkMakerUpgradeToolsView view) : base(view)
    {
    }

    public override void Initialize()
    {
        int level = _shopManager.GetLevel(_view.ItemUpgradeType, _gameManager.Model.Info);
        // An item not in this restaurant, still locked, or bought past the authored levels keeps the authored art.
        if (level < 0 || level >= _view.DrinkMakerContents.Length) return;
        var content = _view.DrinkMakerContents[level];
        _view.View1?.DrinkMaker?.ApplyContent(content);
        if (_view.View2 != null)
            foreach (var maker in _view.View2.DrinkMakers) maker.ApplyContent(content);
        if (_view.View3 != null)
            foreach (var maker in _view.View3.DrinkMakers) maker.ApplyContent(content);
        _view.View4?.DrinkMaker?.ApplyContent(content);
        _view.SoupLogic?.DrinkMaker?.ApplyContent(content);
    }

    public override void Dispose()
    {
    }
}
