using System.Reflection;
using Velmora.Core.Injection;

namespace Velmora.Tests.Architecture;

/// <summary>
/// The injector fills a base class's protected fields but never its private ones, so a private
/// injected field in a class that has subclasses stays null in every one of them.
/// </summary>
public sealed class InheritedInjectionTests
{
    [Fact]
    public void No_class_with_subclasses_keeps_an_injected_field_private()
    {
        var types = typeof(Injector).Assembly.GetTypes();
        var bases = types.Select(t => t.BaseType).Where(b => b != null).Select(b => b!.IsGenericType ? b.GetGenericTypeDefinition() : b).ToHashSet();
        var offences = (
            from type in types
            where bases.Contains(type)
            from field in type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where field.IsPrivate && field.IsDefined(typeof(Inject), false)
            select type.FullName + "." + field.Name).ToList();
        Assert.Empty(offences);
    }
}
