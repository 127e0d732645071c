using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Level.Models;
using Velmora.UI.Input;

namespace Velmora.Level.Tools.Cookers.Variants;

/// <summary>
/// Pans that can be touched only while their food is ready, burnt or gone, so a touch on a
/// cooking pan falls through to whatever lies behind it. Burnt loads raise no burnt event.
/// </summary>
public class OneAfterAnotherCookerTool1Module : CookerModuleBase<OneAfterAnotherCookerTool1View>
{
    private static readonly Bounds2D kZeroBounds = new(System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero);

    private readonly Ingredient _linkedIngredient;
    private readonly Dictionary<int, Bounds2D> _bounds = new();

    public OneAfterAnotherCookerTool1Module(Kitchen kitchen, OneAfterAnotherCookerTool1View view) : base(kitchen, view)
    {
        _linkedIngredient = view.LinkedIngredient;
    }

    protected override bool RaisesBurnt => false;

    /// <summary>The touch area last given to pan <paramref name="index"/>, if any.</summary>
    public Bounds2D? TouchBounds(int index) => _bounds.TryGetValue(index, out var b) ? b : null;

    protected override void AfterCountdown(BaseCookerModel c, int index) => CheckOnColliderEnabling(c, index);

    public void CheckOnColliderEnabling(BaseCookerModel cooker, int index)
    {
        // Fast-forwarded play keeps whatever areas the pans had.
        if (_gameManager.Clock.TimeScale > 1f) return;
        if (index < 0 || index >= _view.SrCookers.Length) return;
        bool touchable = (!cooker.IsEmpty() && IsReadyLoad(cooker)) || cooker.Duration <= 0f;
        var box = touchable && index < _view.CookerCollider2Ds.Length
            ? InputCollisionDetector.WorldBounds(_view.CookerCollider2Ds[index])
            : kZeroBounds;
        _bounds[index] = box;
        _inputManager.Input?.ChangeBoundsForRenderer(_view.SrCookers[index], box);
    }

    protected override void Serve(BaseCookerModel c, int index)
    {
        int plate = FirstPlateTopped(_linkedIngredient);
        if (plate >= 0) PutOnPlate(c, plate, insert: false);
    }
}
