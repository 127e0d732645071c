/*
 * Initialize asks the shop for each tool's level in the current restaurant and switches that
 * tool's objects to match; nothing is subscribed or kept, so Dispose has nothing to undo.
 */
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Level.Hub;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Upgrades;

/// <summary>Shows, once at level start, the objects of each tool's bought level and hides the others.</summary>
public sealed class UnlockedToolsModule : Module<UnlockedToolsView>
{
    [Inject] private GameManager _gameManager = null!;
    [Inject] private IToolShop _shopManager = null!;

    public UnlockedToolsModule(UnlockedToolsView view) : base(view)
    {
    }

    public override void Initialize()
    {
        foreach (var data in _view.Datas)
        {
            var levels = data.Levels;
            int level = _shopManager.GetLevel(data.Type, _gameManager.Model.Info);
            // Hiding comes first, so an object listed under several levels ends visible if the
            // bought level is among them.
            foreach (var list in levels)
                foreach (var o in list) o.SetActive(false);
            if (level < 0) continue;
            // A level past the last list reuses it: level 6 gives index 4.
            foreach (var o in levels[Math.Min(level, levels.Length - 1)]) o.SetActive(true);
        }
    }

    public override void Dispose()
    {
    }
}
