using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.UI.Rewards;

/// <summary>One item of a deal card: the item's picture on a warm glow with its count below.</summary>
public sealed class RewardEntityView : Component
{
    private Func<string, Velmora.Engine.Resources.Sprite?>? _sprites;

    public Image? Icon { get; private set; }

    public Text? Count { get; private set; }

    public RewardEntityModel? Model { get; private set; }

    public void SetModel(RewardEntityModel model)
    {
        Model = model;
        if (Icon != null && _sprites != null) Icon.Sprite = _sprites(model.Icon);
        if (Count != null) Count.Value = model.CountText;
    }

    /// <summary>Builds an item under <paramref name="parent"/>; its place in a row is set by the card.</summary>
    public static RewardEntityView Build(SceneObject parent, PopupKit kit)
    {
        var root = KitAssets.Rect(parent, "RewardEntity", Vector2.Zero, Vector2.One).SceneObject;
        var view = root.AddComponent<RewardEntityView>();
        view._sprites = kit.Sprite;
        if (kit.Assets is { } assets) assets.Image(KitAssets.Rect(root, "Glow", new Vector2(0.05f, 0.2f), new Vector2(0.95f, 1f)).SceneObject, KitSprites.kGlow);
        view.Icon = kit.Icon(root, "Icon", new Vector2(0.15f, 0.3f), new Vector2(0.85f, 0.98f), KitSprites.kGlow);
        view.Icon.RaycastTarget = false;
        view.Count = kit.Display(root, "Count", new Vector2(0f, 0f), new Vector2(1f, 0.4f), 34);
        return view;
    }
}
