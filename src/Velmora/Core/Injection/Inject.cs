namespace Velmora.Core.Injection;

/// <summary>
/// Marks a non-public instance field that the injector fills by the field's exact type. The
/// field is required: an absent entry is an error naming the consumer and the field, unless
/// <see cref="Optional"/> says the consumer works without it.
/// </summary>
[AttributeUsage(AttributeTargets.Field, Inherited = true, AllowMultiple = false)]
public sealed class Inject : Attribute
{
    /// <summary>True when an absent entry leaves the field unset instead of being an error.</summary>
    public bool Optional { get; set; }
}
