namespace Velmora.Engine.Templates;

/// <summary>
/// Lets template and scene files set a non-public field or property. Public fields and
/// public settable properties are readable from files without it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, Inherited = true)]
public sealed class SerializeFieldAttribute : Attribute
{
}
