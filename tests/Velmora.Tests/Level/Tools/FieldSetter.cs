using System.Reflection;

namespace Velmora.Tests.Level.Tools;

/// <summary>Sets an authored private field of a view, as a scene file would.</summary>
public static class FieldSetter
{
    public static void Set(object target, string field, object? value)
    {
        for (var t = target.GetType(); t != null; t = t.BaseType)
        {
            var f = t.GetField(field, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
            if (f == null) continue;
            f.SetValue(target, value);
            return;
        }
        throw new MissingFieldException(target.GetType().Name, field);
    }
}
