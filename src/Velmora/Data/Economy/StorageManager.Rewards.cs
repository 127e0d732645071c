using Velmora.Core.Actions;

namespace Velmora.Data.Economy;

public partial class StorageManager
{
    /// <summary>
    /// Makes the fly step of a reward popup whose caller gives none, from the rewards and whether they
    /// fly together. The screen that shows the counters installs it while it is up; without one the
    /// rewards are granted at once when the popup closes.
    /// </summary>
    public Func<IReadOnlyList<Entity>, bool, ActionBase>? DefaultFlyStep { get; set; }

    /// <summary>Queues the reward popup for <paramref name="entities"/>; they are granted by the fly step when it closes.</summary>
    public void ShowEntities(IEnumerable<Entity> entities, ActionBase? flyAction, bool isSimultaneously)
    {
        var action = new OpenGiftWindowAction(this, _windowManager, entities, flyAction, isSimultaneously);
        _actionManager.AddAction(action);
        ADD_IN_SESSION?.Invoke(action);
    }

    public void ShowEntitiesAsGift(IEnumerable<Entity> entities) => ShowEntities(entities, null, true);

    /// <summary>Closes the topmost window first, for rewards handed out from inside a popup.</summary>
    public void ShowEntitiesAndClosePopup(IEnumerable<Entity> entities, ActionBase? flyAction, bool isSimultaneously)
    {
        _windowManager.CloseLast();
        ShowEntities(entities, flyAction, isSimultaneously);
    }

    /// <summary>The gift action for the caller's own sequence: neither queued nor announced.</summary>
    public ActionBase ShowEntitiesAction(IEnumerable<Entity> entities) =>
        new OpenGiftWindowAction(this, _windowManager, entities, null, true);
}
