namespace Velmora.Core.Injection;

/// <summary>
/// A composition that cannot be made whole: a required field with nothing installed under its
/// type, or a second object installed under a type that already has one. It is thrown where the
/// fault is made, so a missing or doubled service stops the start instead of playing on without it.
/// </summary>
public sealed class InjectionException : Exception
{
    public InjectionException(string message, Exception? inner = null) : base(message, inner)
    {
    }
}
