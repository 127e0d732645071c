using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Level.Hub;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Decor;

/// <summary>
/// Moves decorations to the place that matches the bought level of their tool once, then keeps
/// the mirrored decorations showing with (or against) their check objects every frame.
/// </summary>
public sealed class InProgressModule : Module<InProgressModuleView>
{
    [Inject] private Timer _timer = null!;
    [Inject] private GameManager _gameManager = null!;
    [Inject] private IToolShop _shopManager = null!;

    public InProgressModule(InProgressModuleView view) : base(view)
    {
    }

    public override void Initialize()
    {
        var info = _gameManager.Model.Info;
        foreach (var set in _view.SetPositionsList)
        {
            int level = _shopManager.GetLevel(set.ItemUpgradeType, info);
            // A tool not owned keeps its decoration where the scene put it; so does a level without a place.
            if (level < 0 || level >= set.Transforms.Length || set.ObjectToPosition == null) continue;
            set.ObjectToPosition.Transform.Position = set.Transforms[level].Position;
        }
        _timer.TICK += OnTick;
    }

    public override void Dispose() => _timer.TICK -= OnTick;

    private void OnTick()
    {
        foreach (var item in _view.InProgressesObjects)
        {
            if (item.InProgressObject == null || item.CheckObject == null) continue;
            bool shows = item.CheckObject.ActiveInHierarchy;
            item.InProgressObject.SetActive(item.IsAction ? shows : !shows);
        }
    }
}
