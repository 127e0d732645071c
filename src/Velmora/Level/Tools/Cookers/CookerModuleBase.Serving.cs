using Velmora.Core.Settings;
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers;

public abstract partial class CookerModuleBase<TView>
{
    /// <summary>Cooked and not yet burnt.</summary>
    protected static bool IsReadyLoad(BaseCookerModel c) => c.Duration > 0f && c.Duration <= c.BurntDuration;

    /// <summary>Whether a ready load may be served; by default only the cooker's own ingredient.</summary>
    protected virtual bool TakesLoad(BaseCookerModel c) => c.GetIngredient() == _ingredient;

    /// <summary>Moves a ready load onward; leaves it in the pan when nothing can take it.</summary>
    protected abstract void Serve(BaseCookerModel c, int index);

    protected virtual bool IsPlateClearFor(KitchenType kitchen) => kitchen == _view.Kitchen;

    private void OnCookerClicked(Renderer renderer)
    {
        int i = Array.IndexOf(_view.SrCookers, renderer as SpriteRenderer);
        var cookers = _kitchen.Cookers;
        if (cookers == null || i < 0 || i >= cookers.Length) return;
        OnTap(cookers[i], i, renderer);
    }

    /// <summary>Default tap: any counting pan pulses, cooked or not, and a ready load is served.</summary>
    protected virtual void OnTap(BaseCookerModel c, int index, Renderer pan)
    {
        if (c.Duration <= 0f) return;
        Pulse(pan, index);
        if (!IsReadyLoad(c) || !TakesLoad(c)) return;
        Serve(c, index);
    }

    protected void Pulse(Renderer pan, int index) =>
        _effectManager?.SelectItem(pan, index < _view.Scales.Length ? _view.Scales[index] : 1f);

    /// <summary>Puts the cooker's food on plate <paramref name="plate"/> of the plates kitchen and tells the level.</summary>
    protected void PutOnPlate(BaseCookerModel pan, int plate, bool insert, bool click = true, bool vibrate = true)
    {
        if (click && vibrate) _hapticManager.PerformFoodVibration();
        if (click) _gameManager.AudioStrategy?.PlayClickType();
        pan.RemoveFood();
        ShowAt(_view.PlateFoods, plate, true);
        var spot = PlatesKitchen.Spots![plate];
        if (insert) spot.Insert(_ingredient);
        else spot.Add(_ingredient);
        _gameManager.FireCollectIngredient(_ingredient, plate);
    }

    /// <summary>One portion onto every plate of the plates kitchen topped with <paramref name="top"/>, with one click.</summary>
    protected void PutOnEveryPlateTopped(BaseCookerModel pan, Ingredient top)
    {
        var spots = PlatesKitchen.Spots;
        if (spots == null) return;
        bool first = true;
        for (int p = 0; p < spots.Length; p++)
        {
            if (spots[p].LastIngredient != top) continue;
            PutOnPlate(pan, p, insert: false, click: first);
            first = false;
        }
    }

    protected int FirstPlate(Func<SpotModel, bool> fits)
    {
        var spots = PlatesKitchen.Spots;
        if (spots == null) return -1;
        for (int p = 0; p < spots.Length; p++)
            if (fits(spots[p])) return p;
        return -1;
    }

    protected int FirstPlateTopped(Ingredient top) => FirstPlate(s => s.LastIngredient == top);

    protected static void ShowAt(SceneObject[] objects, int index, bool shown)
    {
        if (index >= 0 && index < objects.Length) objects[index].SetActive(shown);
    }

    protected virtual void OnSpotClear(int index, KitchenType kitchen)
    {
        if (IsPlateClearFor(kitchen)) ShowAt(_view.PlateFoods, index, false);
    }
}
