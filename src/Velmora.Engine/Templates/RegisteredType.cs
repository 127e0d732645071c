using Velmora.Engine.Scenes;

namespace Velmora.Engine.Templates;

/// <summary>A component or transform type files may name, with its factory and settable members.</summary>
public sealed class RegisteredType
{
    private readonly Func<object> _factory;

    internal RegisteredType(Type type, Func<object> factory, Func<SceneObject, Transform>? useTransform, bool isTransform)
    {
        Type = type;
        _factory = factory;
        UseTransform = useTransform;
        IsTransform = isTransform;
        FullName = type.FullName!.Replace('+', '.');
        Members = SerializedType.For(type);
    }

    public Type Type { get; }

    public string FullName { get; }

    public string ShortName => Type.Name;

    public bool IsTransform { get; }

    public SerializedType Members { get; }

    internal Func<SceneObject, Transform>? UseTransform { get; }

    internal Component CreateComponent() => (Component)_factory();

    /// <summary>Whether a file's "#Name" picks this type (its short or full name, or a base type's).</summary>
    internal bool AnswersTo(string name)
    {
        for (var t = Type; t != null && t != typeof(Component); t = t.BaseType)
            if (t.Name == name || t.FullName?.Replace('+', '.') == name.Replace('+', '.')) return true;
        return false;
    }
}
