/*
 * Runs a garnish in two stages that share one model, whose Duration is below zero while the board
 * is idle. A tap on the raw garnish sets the countdown, Step lowers it and shows the portions when
 * it crosses zero, and a tap on a portion moves it to a plate. Initialize leaves the model null
 * when the item is locked or the board is missing, and the other methods take that as a sign to do
 * nothing.
 */
using Velmora.Core.Settings;
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.UI.Links;

namespace Velmora.Level.Tools.Garnish;

/// <summary>
/// A prepared garnish: a tap on the raw garnish starts a preparation; when it ends the portions
/// appear, and a portion tapped goes onto the first fitting plate while an open order still
/// needs more of it than the plates hold.
/// </summary>
public class GarnishLogic3Module : KitchenToolModule<GarnishLogic3View>, ILevelStep
{
    private readonly Ingredient _ingredient;
    private readonly HashSet<Ingredient> _linkedIngredients;
    private readonly Ingredient[]? _requiredIngredients;
    private Garnish3Model? _model;
    /// <summary>
    /// Number of usable portions, fixed in Initialize so that Dispose unregisters the same ones.
    /// </summary>
    private int _count;

    public GarnishLogic3Module(Kitchen kitchen, GarnishLogic3View view) : base(kitchen, view)
    {
        _ingredient = view.Ingredient;
        _linkedIngredients = new HashSet<Ingredient>(view.LinkedIngredients);
        _requiredIngredients = view.RequiredIngredients;
    }

    public Garnish3Model? Model => _model;

    private SpriteRenderer? RawArea => _view.SrClickableArea ?? _view.RawItem?.SrRawIngredient;

    private SpriteRenderer[] Portions => _view.RawItem?.SprtCookedIngredient ?? Array.Empty<SpriteRenderer>();

    public override void Initialize()
    {
        var info = _gameManager.Model.Info;
        // Clamped so that indexing Portions stays in range: an amount of 5 with 3 sprites gives 3.
        _count = Math.Clamp(_shopManager.GetAmount(_view.ToolType, info.Type), 0, Portions.Length);
        // Set before the availability check, so the garnish has a price even when the tool is
        // locked.
        _gameManager.Model.PricesMap[_ingredient] = _shopManager.GetPrice(_view.ToolType2, info.Type);
        if (_shopManager.GetLevel(_view.ToolType, info) < 0 || _view.RawItem == null)
        {
            if (_view.RawItem != null) _view.RawItem.Model = null;
            return;
        }
        _model = new Garnish3Model(_shopManager.GetTime(_view.ToolType, info.Type));
        _kitchen.Garnish3 = _model;
        _view.RawItem.Model = _model;
        for (int i = 0; i < _count; i++) _inputManager.Register(Portions[i], OnFoodClicked);
        if (RawArea != null) _inputManager.Register(RawArea, OnRawGarnishClicked);
        _gameManager.SPOT_CLEAR += OnSpotClear;
        _gameManager.COLLECT_INGREDIENT += OnCollectIngredient;
        ToolLinks.Link(_inputManager.Links, _view.ToolType, RawArea);
        if (_count > 0) ToolLinks.Link(_inputManager.Links, _view.ToolType2, Portions[0]);
    }

    public override void Dispose()
    {
        if (_model == null) return;
        _gameManager.SPOT_CLEAR -= OnSpotClear;
        _gameManager.COLLECT_INGREDIENT -= OnCollectIngredient;
        ToolLinks.Unlink(_inputManager.Links, _view.ToolType);
        if (_count > 0) ToolLinks.Unlink(_inputManager.Links, _view.ToolType2);
        // Portions is read from the view again here, so RawItem must stay in place until this has
        // run.
        for (int i = 0; i < _count; i++)
        {
            _effectManager?.Kill(Portions[i]);
            if (i < _view.GoFoods.Length) _effectManager?.Kill(_view.GoFoods[i]);
            _inputManager.Unregister(Portions[i]);
        }
        if (RawArea != null)
        {
            _effectManager?.Kill(RawArea);
            _inputManager.Unregister(RawArea);
        }
        _kitchen.Garnish3 = null;
        if (_view.RawItem != null) _view.RawItem.Model = null;
    }

    private void OnRawGarnishClicked(Renderer renderer)
    {
        // Zero or more means a preparation is running; a second tap must not restart its
        // countdown.
        if (_model == null || _model.Duration >= 0f) return;
        _hapticManager.PerformFoodVibration();
        _gameManager.AudioStrategy?.PlayKnifeCut();
        _effectManager?.SelectItem(renderer);
        // MaxDuration keeps the unscaled shop time, and the cooking factor is applied at each
        // start: 6 with a factor of 0.5 runs for 3.
        _model.Duration = _model.MaxDuration * _gameManager.Model.CookingFactor;
        _model.SetChanged();
    }

    public void Step(float deltaTime)
    {
        if (_model == null) return;
        // True just for the step that crosses zero: 0.01 with a step of 0.016 passes, while the
        // next step starts at -0.006 and does not.
        if (_model.Duration >= 0f && _model.Duration - deltaTime < 0f)
        {
            _model.IsReady = true;
            foreach (var portion in Portions) _effectManager?.ShowItem(portion);
            // Refills rather than adds: portions still showing stay as they are, so there are
            // never more than _count.
            for (int i = 0; i < _count; i++) Portions[i].SceneObject.SetActive(true);
        }
        // The countdown keeps falling below zero while idle.
        _model.Duration -= deltaTime;
        _model.SetChanged();
    }

    private void OnFoodClicked(Renderer renderer)
    {
        _hapticManager.PerformFoodVibration();
        // The tap feedback below runs whether or not a plate was found, so a refused tap is still
        // felt and heard.
        int plate = FirstFittingPlate();
        _gameManager.AudioStrategy?.PlayClickType();
        _effectManager?.SelectItem(renderer);
        if (plate < 0 || !IsInOrder(_ingredient) || GetIngredientsRequestsRemaining(_ingredient) <= 0) return;
        _model!.IsReady = false;
        if (plate < _view.GoFoods.Length) _view.GoFoods[plate].SetActive(true);
        // Spots cannot be null here, because a null array would have given a plate of -1.
        // Inserting before the event fires lets listeners see the garnish on the plate.
        _kitchen.Spots![plate].Insert(_ingredient);
        // Hides the tapped portion alone; it returns when the next preparation ends.
        renderer.SceneObject.SetActive(false);
        _gameManager.FireCollectIngredient(_ingredient, plate);
    }

    private int FirstFittingPlate()
    {
        var spots = _kitchen.Spots;
        if (spots == null) return -1;
        for (int i = 0; i < spots.Length; i++)
            if (PlateTests.Fits(spots[i], _ingredient, _linkedIngredients, _requiredIngredients)) return i;
        return -1;
    }

    private void OnSpotClear(int index, KitchenType kitchen)
    {
        if (kitchen != _view.Kitchen) return;
        if (index >= 0 && index < _view.GoFoods.Length) _view.GoFoods[index].SetActive(false);
        if (_model != null) _model.IsReady = false;
    }

    private void OnCollectIngredient(Ingredient ingredient, int index)
    {
        // Notifies the model's observers even though its own values are unchanged here.
        if (ingredient == _ingredient) _model?.SetChanged();
    }
}
