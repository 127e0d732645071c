namespace Velmora.Core.States;

/// <summary>
/// Marks a module that works on a part only some scenes have (hot oil in a fryer, a bought glass
/// look): where the scene does not carry its view, the module is simply not created. Every other
/// module's view is required, and a scene that lacks it is an error (see <see cref="ModuleList"/>).
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class OptionalViewAttribute(string reason) : Attribute
{
    /// <summary>Which scenes have the part, and why the others do not need the module.</summary>
    public string Reason { get; } = reason;
}
