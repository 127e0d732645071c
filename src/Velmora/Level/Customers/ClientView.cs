using System.Numerics;
using Velmora.Core.Views;
using Velmora.Data;
using Velmora.Engine.Animation;
using Velmora.Engine.Rendering;

namespace Velmora.Level.Customers;

/// <summary>
/// Draws one customer from its model: where it stands, which way it faces, the character's skin,
/// its draw order and the looping animation named like the model's current one.
/// </summary>
public sealed class ClientView : BehaviourWithModel<ClientModel>
{
    public RigAnimation? Skeleton { get; set; }

    /// <summary>The body, drawn at <see cref="SortingBase"/> plus the state's draw tier.</summary>
    public SpriteRenderer? Renderer { get; set; }

    /// <summary>Where the scene puts customers among its layers (in front of the wall, behind the counter).</summary>
    public int SortingBase { get; set; }

    /// <summary>The character shown, a customer type value, or none.</summary>
    public int Type { get; private set; } = ClientModel.kNoCharacter;

    /// <summary>Freezes or runs the skeleton with the level's pause.</summary>
    public bool IsPaused
    {
        set { if (Skeleton != null) Skeleton.IsPaused = value; }
    }

    public bool IsAppearance => Type != ClientModel.kNoCharacter;

    protected override void OnApplyModel(ClientModel? model)
    {
        if (model == null) SceneObject.SetActive(false);
    }

    protected override void OnModelChanged(ClientModel model)
    {
        SceneObject.SetActive(model.IsVisible);
        Transform.Position = new Vector3(model.Position, Transform.Position.Z);
        var scale = Transform.LocalScale;
        float x = MathF.Abs(scale.X) * (model.IsFlipped ? -1f : 1f);
        if (x != scale.X) Transform.LocalScale = new Vector3(x, scale.Y, scale.Z);
        if (model.Type != Type) SetClientAppearanceType(model.Type);
        if (Renderer != null) Renderer.SortingOrder = SortingBase + model.StateOrder;
        if (Skeleton != null)
        {
            Skeleton.Loop = true;
            var name = ClientAnimationNames.Of(model.CurrentAnimation);
            if (Skeleton.AnimationName != name) Skeleton.AnimationName = name;
        }
    }

    private void SetClientAppearanceType(int type)
    {
        Type = type;
        if (Skeleton != null && type != ClientModel.kNoCharacter && Enum.IsDefined((CustomerType)type))
        {
            var skin = CustomerSkinNames.Of((CustomerType)type);
            if (Skeleton.HasSkin(skin)) Skeleton.SetSkin(skin);
        }
    }
}

/// <summary>Each customer type's skin name, made once: the enum's own ToString boxed it at every customer's arrival.</summary>
internal static class CustomerSkinNames
{
    private static readonly Dictionary<CustomerType, string> kNames = Enum.GetValues<CustomerType>().Distinct().ToDictionary(t => t, t => t.ToString());

    public static string Of(CustomerType type) => kNames.TryGetValue(type, out var name) ? name : type.ToString();
}
