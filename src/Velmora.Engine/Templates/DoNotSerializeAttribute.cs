namespace Velmora.Engine.Templates;

/// <summary>Keeps a public field or property out of reach of template and scene files.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, Inherited = true)]
public sealed class DoNotSerializeAttribute : Attribute
{
}
