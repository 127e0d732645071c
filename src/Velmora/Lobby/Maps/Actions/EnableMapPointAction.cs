using System.Numerics;
using Velmora.Core.Actions;
using Velmora.Lobby.Maps.Country;

namespace Velmora.Lobby.Maps.Actions;

/// <summary>Shows a map point at full size again (the opened chest's point after the map was rebuilt).</summary>
public sealed class EnableMapPointAction : ActionBase
{
    private readonly MapPointView _mapPointView;
    private readonly MapPointModel _mapPointModel;

    public EnableMapPointAction(MapPointView mapPointView, MapPointModel mapPointModel)
    {
        _mapPointView = mapPointView;
        _mapPointModel = mapPointModel;
    }

    protected override bool Do()
    {
        _mapPointView.Transform.LocalScale = Vector3.One;
        _mapPointModel.IsActive = true;
        _mapPointModel.SetChanged();
        return true;
    }
}
