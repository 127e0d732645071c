using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers;

/// <summary>
/// Pans whose food never burns: a cooked load waits in the pan until it is served onto the
/// first plate of the spot kitchen topped with the linked ingredient. Each pan's timer is a
/// fill image that shows only while the food is raw.
/// </summary>
public class CookerToolSpine1Module : CookerModuleBase<CookerToolSpine1View>
{
    // Where every load (and an empty pan) rests once the countdown reaches it.
    public const float kRestDuration = BaseCookerModel.kUnburntDuration;

    private readonly Ingredient _linkedIngredient;

    public CookerToolSpine1Module(Kitchen kitchen, CookerToolSpine1View view) : base(kitchen, view)
    {
        _linkedIngredient = view.LinkedIngredient;
    }

    // Looked up at each use, so the plates of a kitchen set up after this tool are found too.
    protected override Kitchen PlatesKitchen => _gameManager.GetKitchen(_view.SpotKitchen);

    protected override bool IsPlateClearFor(KitchenType kitchen) => kitchen == _view.SpotKitchen;

    protected override void AfterStart(BaseCookerModel[] cookers)
    {
        bool upgraded = _shopManager.IsUpgraded(_view.ToolType, _gameManager.Model.Info);
        foreach (var c in cookers) c.IsUpgraded = upgraded;
    }

    protected override void Tick(BaseCookerModel c, int index, float deltaTime)
    {
        _view.TimerObject(index)?.SetActive(!c.IsEmpty() && !IsReadyLoad(c));
        if (c.Duration < 0f) return;
        // Food on the spit never burns: it rests just above zero.
        c.Cook(deltaTime, canBurn: false);
        if (index < _view.CookerTimerFillAmounts.Length) _view.CookerTimerFillAmounts[index].FillAmount = Progress(c);
    }

    /// <summary>How far the food has cooked, 0 when raw to 1 when cooked; full at once with no cooking time.</summary>
    public static float Progress(BaseCookerModel c) =>
        c.FriedDuration > 0f ? Math.Clamp(1f - (c.Duration - c.BurntDuration) / c.FriedDuration, 0f, 1f) : 1f;

    // No pulse and no countdown guard: only a cooked load of the cooker's food answers.
    protected override void OnTap(BaseCookerModel c, int index, Renderer pan)
    {
        if (!IsReadyLoad(c) || !TakesLoad(c)) return;
        Serve(c, index);
    }

    protected override void Serve(BaseCookerModel c, int index)
    {
        int plate = FirstPlateTopped(_linkedIngredient);
        if (plate < 0) return;
        PutOnPlate(c, plate, insert: false);
        // Served before its cooked cue: the emptied pan must stay quiet.
        c.IsReady = true;
    }
}
