namespace Velmora.Core.Injection;

/// <summary>Marks a non-public instance field that the injector fills by the field's exact type.</summary>
[AttributeUsage(AttributeTargets.Field, Inherited = true, AllowMultiple = false)]
public sealed class Inject : Attribute
{
}
