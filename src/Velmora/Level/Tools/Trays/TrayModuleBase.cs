/*
 * Keeps a kitchen's tray slots as observable TrayModel objects and mirrors their state in the
 * GoIngredients pictures, matched by index. A subclass calls CreateSlots while initializing and
 * RemoveSlots while disposing, and uses LastFullSlot to pick what a tap takes. Each fill or
 * removal on a slot comes back through OnObjectChanged, so subclasses change the model and leave
 * slot pictures alone.
 */
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Trays;

/// <summary>What both tray tools share: the slots of the kitchen and their pictures.</summary>
public abstract class TrayModuleBase<TView> : KitchenToolModule<TView>, IObserver where TView : ToolView, IKitchenTool
{
    [Inject] protected AudioManager _audioManager = null!;

    /// <summary>
    /// Set when CreateSlots finds the tool locked; subclasses check it in Dispose to skip undoing a
    /// setup that never happened.
    /// </summary>
    protected bool _isLocked;

    protected TrayModuleBase(Kitchen kitchen, TView view) : base(kitchen, view)
    {
    }

    protected abstract SceneObject[] GoIngredients { get; }

    /// <summary>Makes the slots; false when the tray is locked and was hidden.</summary>
    protected bool CreateSlots(Ingredient ingredient)
    {
        var info = _gameManager.Model.Info;
        // A negative amount would make the array allocation throw, so it becomes 0.
        int amount = Math.Max(0, _shopManager.GetAmount(_view.ToolType, info.Type));
        if (_shopManager.GetLevel(_view.ToolType, info) < 0)
        {
            _isLocked = true;
            _view.SceneObject.SetActive(false);
            return false;
        }
        var trays = new TrayModel[amount];
        for (int i = 0; i < amount; i++)
        {
            trays[i] = new TrayModel(_view.Kitchen, ingredient);
            trays[i].AddObserver(this);
        }
        _kitchen.Trays = trays;
        // New slots are empty, so every picture starts hidden, including those beyond the bought
        // amount.
        foreach (var picture in GoIngredients) picture.SetActive(false);
        return true;
    }

    protected void RemoveSlots()
    {
        // Observers are detached before the array is dropped, as the slots can no longer be
        // reached through the kitchen afterwards.
        if (_kitchen.Trays != null)
            foreach (var tray in _kitchen.Trays) tray.RemoveObserver(this);
        foreach (var picture in GoIngredients) _effectManager?.Kill(picture);
        _kitchen.Trays = null;
    }

    /// <summary>The last full slot, or -1.</summary>
    protected int LastFullSlot()
    {
        var trays = _kitchen.Trays;
        if (trays == null) return -1;
        // Searching from the end gives 1 for slots full, full, empty.
        for (int i = trays.Length - 1; i >= 0; i--)
            if (trays[i] is TrayModel { IsEmpty: false }) return i;
        return -1;
    }

    public void OnObjectChanged(Observable observable)
    {
        if (observable is not TrayModel tray || _kitchen.Trays == null) return;
        int i = Array.IndexOf(_kitchen.Trays, tray);
        // A slot beyond the pictures still works and sounds, just without anything to show.
        if (i >= 0 && i < GoIngredients.Length)
        {
            GoIngredients[i].SetActive(!tray.IsEmpty);
            if (GoIngredients[i].GetComponent<Velmora.Engine.Rendering.Renderer>() is { } picture) _effectManager?.PutInSpot(picture);
        }
        // Emptying a slot also raises the change, but only filling it makes the sound.
        if (!tray.IsEmpty) _audioManager.PlaySound(SoundType.PutDish);
    }
}
