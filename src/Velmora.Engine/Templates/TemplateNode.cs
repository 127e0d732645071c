using System.Numerics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Templates;

/// <summary>One object of a compiled file: what to create and how to fill it.</summary>
internal sealed class TemplateNode
{
    public required int Index { get; init; }
    public required string Name { get; init; }
    public required string ObjectPath { get; init; }
    public bool Active { get; set; } = true;
    public bool ActiveSet { get; set; }

    /// <summary>The template this object is an instance of, or null for a plain object.</summary>
    public ObjectTemplate? Template { get; set; }
    public string? Tag { get; set; }
    public Func<SceneObject, Transform>? UseTransform { get; set; }
    public RegisteredType? TransformType { get; set; }
    public Vector3? Position { get; set; }
    public float? Rotation { get; set; }
    public Vector3? Scale { get; set; }
    public List<MemberAssignment> TransformMembers { get; } = new();
    public List<ComponentPlan> Components { get; } = new();
    public List<TemplateNode> Children { get; } = new();
}

/// <summary>One component of a compiled object.</summary>
internal sealed class ComponentPlan
{
    public required RegisteredType Type { get; init; }
    public List<MemberAssignment> Members { get; } = new();

    /// <summary>Filled after the whole file is read, since references may point forward.</summary>
    public List<(SerializedMember Member, System.Text.Json.JsonElement Value, string Location)> Pending { get; } = new();
}

/// <summary>Produces a member's value for one instance (fresh lists and objects each time).</summary>
internal delegate object? ValuePlan(InstanceContext context);

internal readonly record struct MemberAssignment(SerializedMember Member, ValuePlan Value, string Location);

/// <summary>The objects and components made for one instantiation, by node index.</summary>
internal sealed class InstanceContext
{
    public InstanceContext(int nodeCount)
    {
        Objects = new SceneObject[nodeCount];
        Components = new Component[nodeCount][];
    }

    public SceneObject[] Objects { get; }
    public Component[][] Components { get; }
}
