/*
 * Decides by reflection which members of a type are stored and in what form, for the reader, the
 * writer and the cloner alike. Of returns the cached description of a type, whose constructor
 * settles Kind and Element. Members is worked out only on first use, by FindMembers, which asks Of
 * about each member's type. ComponentNamed goes from a name in a file to a component type, and
 * Create and CreateList make the instances to fill.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvane.Engine;

/// <summary>
/// Callers switch on these to choose how a value is copied, written or read; members of an
/// unsupported type are left out of Members.
/// </summary>
public enum StoredKind
{
    Unsupported,
    Plain,
    Asset,
    Reference,
    List,
    Record,
}

/// <summary>A member that scenes, templates and clones carry.</summary>
public sealed record StoredMember(
    string Name,
    Type Type,
    bool IsRequired,
    Func<object, object?> Get,
    Action<object, object?> Set
);

/// <summary>What of a type is stored, and how.</summary>
public sealed class StoredType
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, StoredType> Known = new();
    private static readonly ConcurrentDictionary<string, Type> ComponentsByName = new();
    private static readonly Type[] PlainTypes =
    [
        typeof(string),
        typeof(Vector2),
        typeof(Vector3),
        typeof(Vector4),
        typeof(Quaternion),
        typeof(Color),
        typeof(Box2),
    ];

    private readonly Type type;
    /// <summary>
    /// Found on demand, not in the constructor: a record holding a list of its own type would
    /// otherwise ask for its own description before that was cached, without end.
    /// </summary>
    private StoredMember[]? members;

    private StoredType(Type type)
    {
        this.type = type;
        bool isList = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
        // Must be set before Kind, which looks at it. Arrays of one dimension and List<T> have an
        // element; other collections do not.
        Element =
            type.IsSZArray ? type.GetElementType()
            : isList ? type.GenericTypeArguments[0]
            : null;
        // The first match wins. A list counts only if its items can be stored, so a list of lists
        // of int passes and a list of an unsupported type does not.
        Kind = type switch
        {
            _ when type.IsPrimitive || type.IsEnum || PlainTypes.Contains(type) => StoredKind.Plain,
            _ when type.IsAssignableTo(typeof(Asset)) => StoredKind.Asset,
            _ when type.IsAssignableTo(typeof(SceneObject)) || type.IsAssignableTo(typeof(Component)) =>
                StoredKind.Reference,
            _ when Element is not null && Of(Element).Kind != StoredKind.Unsupported => StoredKind.List,
            _ when type.IsDefined(typeof(StoredAttribute)) => StoredKind.Record,
            _ => StoredKind.Unsupported,
        };
    }

    public StoredKind Kind { get; }

    /// <summary>The type of a list's items.</summary>
    public Type? Element { get; }

    /// <summary>The stored members, the base class's first.</summary>
    public StoredMember[] Members => members ??= [.. FindMembers(type)];

    /// <summary>
    /// A nullable type is described by the type inside it, so int? is Plain just as int is.
    /// </summary>
    public static StoredType Of(Type type) =>
        Known.GetOrAdd(type, static type => new StoredType(Nullable.GetUnderlyingType(type) ?? type));

    /// <summary>Only components can be named by a file, so a file can make nothing else.</summary>
    public static Type ComponentNamed(string fullName) =>
        ComponentsByName.GetOrAdd(
            fullName,
            static name =>
                AppDomain
                    .CurrentDomain.GetAssemblies()
                    .Select(assembly => assembly.GetType(name))
                    .FirstOrDefault(type => type?.IsSubclassOf(typeof(Component)) == true)
                ?? throw new FormatException($"There is no component {name}.")
        );

    /// <summary>
    /// Base members come first, so if a derived class declares a member of the same name, the
    /// base's is the one found.
    /// </summary>
    public StoredMember? Member(string name)
    {
        foreach (var member in Members)
            if (member.Name == name)
                return member;
        return null;
    }

    /// <summary>
    /// Without a parameterless constructor, public or not, the instance is made with no constructor
    /// run: its fields are zero or null and initialisers have no effect. That covers plain structs
    /// too.
    /// </summary>
    public object Create() =>
        type.GetConstructor(Declared, []) is null
            ? RuntimeHelpers.GetUninitializedObject(type)
            : Activator.CreateInstance(type, nonPublic: true)!;

    /// <summary>A list or array of this type, of the given length and ready to be filled by index.</summary>
    public System.Collections.IList CreateList(int count)
    {
        // A new List has no items to assign by index, so it is built from an array of the wanted
        // length: a count of 3 gives a List<int> of 0, 0, 0.
        var array = Array.CreateInstance(Element!, count);
        return type.IsArray ? array : (System.Collections.IList)Activator.CreateInstance(type, array)!;
    }

    private static IEnumerable<StoredMember> FindMembers(Type type)
    {
        // Reflection looks at one level at a time, because private fields of a base class are not
        // reported for the derived one.
        var inherited = type.BaseType is { } parent ? FindMembers(parent) : [];
        // Public fields count unless readonly; a private or readonly field needs the attribute.
        // Properties always need it, and a setter as well.
        var fields =
            from field in type.GetFields(Declared)
            where (field.IsPublic && !field.IsInitOnly) || field.IsDefined(typeof(StoredAttribute))
            select new StoredMember(field.Name, field.FieldType, IsRequired(field), field.GetValue, field.SetValue);
        var properties =
            from property in type.GetProperties(Declared)
            where property.CanWrite && property.IsDefined(typeof(StoredAttribute))
            select new StoredMember(
                property.Name,
                property.PropertyType,
                IsRequired(property),
                property.GetValue,
                property.SetValue
            );
        return inherited.Concat(
            fields.Concat(properties).Where(member => Of(member.Type).Kind != StoredKind.Unsupported)
        );

        static bool IsRequired(MemberInfo member) => member.IsDefined(typeof(RequiredMemberAttribute));
    }
}
