using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.Data;
using Velmora.UI.Windows.Args;
using Velmora.Effects;
using Velmora.UI.Windows;

namespace Velmora.Tutorial.Actions.Pointing;

/// <summary>
/// Adds what its cells name to the inventory at once, without a popup: pairs of type and count, so
/// "Gems 10 CoinsUSA 50" adds both, each once.
/// </summary>
public sealed class AddEntitiesAction : TutorialAction
{
    [Inject] private StorageManager _storageManager = null!;

    public static List<Entity> Read(IReadOnlyList<string> args)
    {
        // One entity per pair of cells: a cell list read again for each further cell would grant the first pair over and over.
        var entities = new List<Entity>();
        for (int i = 0; i + 1 < args.Count || i == 0; i += 2)
        {
            var type = TutorialCells.Enum<EntityType>(args, i, ignoreCase: true);
            string cell = TutorialCells.Cell(args, i + 1);
            int count = int.TryParse(cell, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int n)
                ? n
                : throw new FormatException("Not a count: " + cell);
            entities.Add(new Entity(type, count));
        }
        return entities;
    }

    protected override bool InternalDo()
    {
        _storageManager.ImmediateAddEntities(Read(Args));
        return true;
    }
}

/// <summary>Presents a booster gift on the grant screen; done when its reward has flown to the counters.</summary>
public sealed class GrantBoostersLobbyAction : TutorialAction
{
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private CollecRewardsManager _collecRewardsManager = null!;

    private bool _subscribed;

    protected override bool InternalDo()
    {
        if (Args.Count <= 1)
        {
            Log.Error(Channel.Tutorial, "Wrong number of arguments");
            return true;
        }
        var entity = new Entity(TutorialCells.Enum<EntityType>(Args, 0), int.Parse(TutorialCells.Cell(Args, 1), System.Globalization.CultureInfo.InvariantCulture));
        _tutorialManager.TryToHideCircle();
        _tutorialManager.TryToHideHand();
        _tutorialManager.TryToHideMask();
        _windowManager.Open(WindowPopUp.GrantBoostersPopup, new GrantBoosterArgs(entity));
        _collecRewardsManager.OnDistributionAnimationEnded += OnEnded;
        _subscribed = true;
        return false;
    }

    private void OnEnded(EffectAction? _)
    {
        Unsubscribe();
        if (!IsComplete) Complete(true);
    }

    private void Unsubscribe()
    {
        if (_subscribed) _collecRewardsManager.OnDistributionAnimationEnded -= OnEnded;
        _subscribed = false;
    }

    protected override void InternalDispose() => Unsubscribe();
}

/// <summary>Waits until the window its cell names has closed; other windows are ignored.</summary>
public sealed class CheckClosePopupAction : TutorialAction
{
    [Inject] private WindowManager _windowManager = null!;

    protected override bool InternalDo()
    {
        _windowManager.WINDOW_POPUP_CLOSE += OnClosed;
        return false;
    }

    private void OnClosed(WindowPopUp window) => RunGuarded(() =>
    {
        if (window == TutorialCells.Enum<WindowPopUp>(Args, 0) && !IsComplete) Complete(true);
    });

    protected override void InternalDispose() => _windowManager.WINDOW_POPUP_CLOSE -= OnClosed;
}
