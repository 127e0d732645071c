using Velmora.Core;
using Velmora.Data;

namespace Velmora.UI.Hints;

/// <summary>What a hint with items lists: each entity with the sprite path of its icon, and a text.</summary>
public sealed class HintWithItemsModel : Observable
{
    public const string kPathSprite = "Currency/{0}";

    public List<(Entity Entity, string Sprite)> EntityList { get; } = new();

    public string Text { get; set; } = "";

    public static HintWithItemsModel Create(IEnumerable<Entity> entities)
    {
        var model = new HintWithItemsModel();
        foreach (var e in entities) model.EntityList.Add((e, string.Format(kPathSprite, e.Id)));
        return model;
    }
}
