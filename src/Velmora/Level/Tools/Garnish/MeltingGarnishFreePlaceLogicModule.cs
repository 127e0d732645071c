/*
 * Keeps a melting garnish stock for one kitchen and puts its ingredient on plates while that stock
 * lasts. Initialize creates the stock and publishes it on the kitchen, where other code can reach
 * it and refill it through AddIngredient. Step then drains it and brings the timer object, the
 * fill bar and AnimationName in line with it. ChoosePlate, MayPlace and Place leave the stock
 * unchanged, so one portion can garnish several plates until its time runs out.
 */
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Hub;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Garnish;

/// <summary>
/// Garnishes the first fitting plate while the kitchen's melting stock lasts; the stock runs
/// down on unpaused fixed steps and placing garnish does not use it up.
/// </summary>
public class MeltingGarnishFreePlaceLogicModule : GarnishModuleBase<MeltingGarnishFreePlaceLogicView>, ILevelStep
{
    public const string kDefaultName = "Default";
    public const string kUpgradedName = "Upgraded";
    public const string kEmptydName = "_empty";
    public const string kFullName = "_full_normal";

    private readonly HashSet<Ingredient> _linkedIngredients;
    private readonly Ingredient[]? _requiredIngredients;
    private MeltingGranishModel _model = null!;
    private string _prefix = kDefaultName;

    public MeltingGarnishFreePlaceLogicModule(Kitchen kitchen, MeltingGarnishFreePlaceLogicView view) : base(kitchen, view, view.Ingredient)
    {
        _linkedIngredients = new HashSet<Ingredient>(view.LinkedIngredients);
        _requiredIngredients = view.RequiredIngredients;
    }

    public MeltingGranishModel Stock => _model;

    /// <summary>The look the bowl shows: its prefix and whether it holds garnish.</summary>
    public string AnimationName { get; private set; } = "";

    protected override SpriteRenderer? ClickableArea => _view.SrClickableArea;

    protected override SceneObject[] GoFoods => _view.GoFoods;

    public override void Initialize()
    {
        base.Initialize();
        _prefix = _shopManager.IsUpgraded(_view.ToolType, _gameManager.Model.Info) ? kUpgradedName : kDefaultName;
        AnimationName = _prefix + kEmptydName;
        _model = new MeltingGranishModel();
        _kitchen.MeltingGranishModel = _model;
        _view.GoTimer?.SetActive(true);
    }

    public override void Dispose()
    {
        _view.GoTimer?.SetActive(false);
        base.Dispose();
    }

    public void Step(float deltaTime)
    {
        _model.Duration -= deltaTime;
        bool present = _model.Duration >= 0f;
        // The timer object's own active flag serves as the memory of what was last shown; without
        // a timer, the ending of AnimationName does. The look is rewritten just when this differs
        // from the stock.
        bool shown = _view.GoTimer?.ActiveSelf ?? AnimationName.EndsWith(kFullName, StringComparison.Ordinal);
        if (present != shown)
        {
            _view.GoTimer?.SetActive(present);
            AnimationName = _prefix + (present ? kFullName : kEmptydName);
        }
        // A refill to 15 followed by a step of 0.5 leaves 14.5, a fill of about 0.97. Duration
        // keeps falling below zero while the bowl is empty, so the bar's scale is held at 0.
        float fill = _model.Duration / MeltingGranishModel.kMeltingTime;
        if (_view.ImgFillTimer != null) _view.ImgFillTimer.Transform.LocalScale = new System.Numerics.Vector3(fill < 0f ? 0f : fill, 1f, 1f);
    }

    protected override int ChoosePlate()
    {
        var spots = _kitchen.Spots;
        if (spots == null) return -1;
        for (int i = 0; i < spots.Length; i++)
            if (PlateTests.Fits(spots[i], _ingredient, _linkedIngredients, _requiredIngredients)) return i;
        return -1;
    }

    /// <summary>
    /// Uses the same bound as Step, so a stock of exactly 0 can still be placed.
    /// </summary>
    protected override bool MayPlace() => _model.Duration >= 0f;

    protected override void Place(SpotModel spot) => spot.Insert(_ingredient);
}
