using System.Reflection;

namespace Vantry.Engine;

/// <summary>A field or property marked <see cref="AuthoredAttribute"/>.</summary>
internal sealed record AuthoredMember(
    MemberInfo Info, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly PerRun<Dictionary<Type, AuthoredMember[]>> s_byType = new(() => []);

    /// <summary>The authored members of a type, private ones too, those of its base classes first.</summary>
    public static AuthoredMember[] Of(Type type)
    {
        if (!s_byType.Value.TryGetValue(type, out var members))
        {
            var own = type.GetMembers(Declared)
                .Where(member => member.IsDefined(typeof(AuthoredAttribute), inherit: false))
                .OrderBy(member => member.MetadataToken);
            s_byType.Value[type] = members = [.. type.BaseType is { } parent ? Of(parent) : [], .. own.Select(From)];
        }

        return members;
    }

    /// <summary>An instance with nothing but its defaults, for authored members to be set on.</summary>
    public static object CreateBlank(Type type) =>
        type == typeof(Node) ? new Node()
        : type == typeof(RectNode) ? new RectNode()
        : Activator.CreateInstance(type, nonPublic: true)!;

    private static AuthoredMember From(MemberInfo member) => member switch
    {
        FieldInfo field => new(field, field.FieldType, field.GetValue, field.SetValue),
        PropertyInfo { CanWrite: true } property =>
            new(property, property.PropertyType, property.GetValue, property.SetValue),
        _ => throw new InvalidOperationException($"{member.DeclaringType}.{member.Name} is authored but read-only."),
    };
}
