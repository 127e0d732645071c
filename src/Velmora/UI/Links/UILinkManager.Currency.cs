using System.Numerics;
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.UI.Links;

public sealed partial class UILinkManager
{
    /// <summary>Stores the counter's box, its centre in the space of its hierarchy root.</summary>
    public void LinkCurrencyRect(EntityType entityType, Component component)
    {
        var rect = component.SceneObject.UseTransform<RectTransform>();
        var root = component.SceneObject;
        while (root.Parent != null) root = root.Parent;
        var world = new Vector2(rect.Position.X, rect.Position.Y);
        var centre = root.Transform.InverseTransformPoint(world);
        _positionsPool[entityType] = new Bounds2D(centre, rect.SizeDelta / 2f);
    }

    public void UnlinkCurrencyRect(EntityType entityType) => _positionsPool.Remove(entityType);

    /// <summary>The box stored for a type as it is kept (canvas space), so a popup that borrows the link can give it back.</summary>
    public bool TryGetStoredCurrencyRect(EntityType entityType, out Bounds2D box) => _positionsPool.TryGetValue(entityType, out box);

    /// <summary>Puts back a box taken with <see cref="TryGetStoredCurrencyRect"/>.</summary>
    public void RestoreCurrencyRect(EntityType entityType, Bounds2D box) => _positionsPool[entityType] = box;

    /// <summary>The stored box with its centre in world space (all zero, converted, when none is stored).</summary>
    public Bounds2D GetCurrencyRect(EntityType entityType) => TryGetCurrencyRect(entityType).Box;

    public (bool Found, Bounds2D Box) TryGetCurrencyRect(EntityType entityType)
    {
        bool found = _positionsPool.TryGetValue(entityType, out var box);
        var centre = _gameView.Canvas.Transform.TransformPoint(box.Center);
        return (found, new Bounds2D(centre, box.Extents));
    }

    public void LinkCurrencyStartEndPosition(EntityType entityType, Vector3 start, Vector3 end) =>
        _positionStartEndPositionsPool[entityType] = new List<Vector3> { start, end };

    public void UnlinkCurrencyStartEndPosition(EntityType entityType) => _positionStartEndPositionsPool.Remove(entityType);

    public IReadOnlyList<Vector3>? GetCurrencyStartEndPosition(EntityType entityType) =>
        _positionStartEndPositionsPool.GetValueOrDefault(entityType);
}
