/*
 * Opens one scene in a host of its own and changes it by text steps. The constructor boots the
 * host and reads the scene, Perform takes the steps one after another, and Save writes the result
 * when the caller asks for it. Steps name their objects through Find and their components through
 * ComponentsOf, and One insists that a name fits exactly one thing. Changes stay in memory until
 * Save, so a caller that lets an exception pass leaves the scene's file as it was.
 */
using System.Globalization;
using System.Reflection;

namespace Orvane.Dev;

/// <summary>
/// A scene in edit mode: no callbacks, player state or tables, and the log on. Whatever cannot be done throws a
/// <see cref="ContentException"/>; what the commands log decides nothing, since they log their successes as errors.
/// </summary>
public sealed class SceneEditor : IDisposable
{
    public const string Usage =
        "Any number of: tree OBJECT | list OBJECT | run OBJECT COMMAND | set OBJECT FIELD VALUE | move OBJECT X,Y,Z. "
        + "An OBJECT is the end of a path, or / for the whole scene; add :Component where that is needed.";

    private readonly Host host;
    private readonly TextWriter output;
    /// <summary>
    /// Null when the scene came from a bundle; Save then falls back on the repository's place for
    /// saved scenes.
    /// </summary>
    private readonly string? sourceFile;

    public SceneEditor(string scene, TextWriter output)
    {
        this.output = output;
        sourceFile = File.Exists(scene) ? scene : null;
        host = new Host(GameSession.ContentOptions with { EditMode = true, KeepLogEnabled = true, LogOutput = output });
        try
        {
            Root = sourceFile is null ? ReadPacked(scene) : SceneFile.Read(File.ReadAllText(sourceFile), sourceFile);
            // The scene hangs under a wrapper of the same name while it is active. Save writes
            // Root, so the wrapper does not reach the file.
            var wrapper = new SceneObject(Root.Name);
            wrapper.AddChild(Root);
            Scenes.Activate(wrapper);
        }
        catch
        {
            // A constructor that throws hands its caller nothing to dispose, so the host has to be
            // ended here.
            host.Dispose();
            throw;
        }
    }

    public SceneObject Root { get; }

    /// <summary>
    /// Once true it stays true, even after Save.
    /// </summary>
    public bool IsChanged { get; private set; }

    /// <summary>Every command at or below an object, by the name that its menu shows.</summary>
    public static IEnumerable<(Component Component, string Label, MethodInfo Method)> CommandsBelow(SceneObject root) =>
        from component in root.GetAllInChildren<Component>(includeInactive: true)
        from method in component.GetType().GetMethods()
        let mark = method.GetCustomAttribute<EditorCommandAttribute>()
        where mark is not null
        select (component, mark.Label ?? method.Name, method);

    /// <summary>
    /// Each pass matches one step at the front and keeps the rest: "move Door 1,2,3 tree /" moves
    /// Door, then goes on with "tree /". Steps are not checked beforehand, so those ahead of a bad
    /// one have already changed the scene in memory.
    /// </summary>
    public void Perform(params string[] steps)
    {
        while (steps.Length > 0)
        {
            switch (steps)
            {
                case ["tree", var target, .. var rest]:
                    PrintTree(Find(target), depth: 0);
                    steps = rest;
                    break;
                case ["list", var target, .. var rest]:
                    PrintCommands(Find(target));
                    steps = rest;
                    break;
                case ["run", var target, var command, .. var rest]:
                    Run(target, command);
                    steps = rest;
                    break;
                case ["set", var target, var field, var value, .. var rest]:
                    Set(target, field, value);
                    steps = rest;
                    break;
                case ["move", var target, var position, .. var rest]:
                    Find(target).Position = ParsePoint(position);
                    IsChanged = true;
                    steps = rest;
                    break;
                // A known word with too few arguments ends here too, such as "set Door width"
                // without a value.
                default:
                    throw new ContentException($"\"{string.Join(' ', steps)}\" is no step. {Usage}");
            }
        }
    }

    /// <summary>Writes the scene where the packer looks for it, or back to the file it came from. Returns the path.</summary>
    public string Save(string? path = null)
    {
        // An explicit path wins, then the file that was read, then the repository's place for the
        // scene's name.
        path ??= sourceFile ?? Repository.SavedScene(Root.Name);
        AtomicFile.WriteText(path, SceneFile.Write(Root));
        return path;
    }

    public SceneObject Find(string target)
    {
        // "/Hall/Door:Hinge" becomes "Hall/Door"; the component is dropped here and read by
        // ComponentsOf. A lone "/" becomes empty and means Root.
        var path = target.Split(':')[0].Trim('/');
        var matches =
            path.Length == 0
                ? [Root]
                : Root.Subtree().FindAll(node => $"/{node.Path}".EndsWith($"/{path}", StringComparison.Ordinal));
        return One(matches, $"object \"{path}\"", node => node.Path);
    }

    public void Dispose() => host.Dispose();

    private static SceneObject ReadPacked(string name) =>
        Bundle.Named(name)?.Load<Template>(name)?.Read()
        ?? throw new ContentException($"There is no scene \"{name}\".");

    /// <summary>
    /// Guessing between several matches could change the wrong object, so two or more are an error
    /// that lists the first ten.
    /// </summary>
    private static T One<T>(List<T> matches, string what, Func<T, string> describe) =>
        matches switch
        {
            [var only] => only,
            [] => throw new ContentException($"There is no {what}."),
            _ => throw new ContentException(
                $"There is more than one {what}:\n  {string.Join("\n  ", matches.Take(10).Select(describe))}"
            ),
        };

    private static string Address(Component component) => $"{component.Owner.Path}:{component.GetType().Name}";

    /// <summary>
    /// A part that is no number becomes NaN, which makes the sum NaN: "1,x,3" is refused, as is
    /// "1,2" for having only two parts.
    /// </summary>
    private static Vector3 ParsePoint(string text) =>
        text.Split(',').Select(part => part.ToFloat(float.NaN)).ToArray() is [var x, var y, var z]
        && float.IsFinite(x + y + z)
            ? new Vector3(x, y, z)
            : throw new ContentException($"\"{text}\" is no point: write it as X,Y,Z.");

    private List<Component> ComponentsOf(string target)
    {
        // Without a colon kind is null and each component of the object passes. With one, the
        // type's own name must match exactly; a base class's name does not.
        var kind = target.Split(':').ElementAtOrDefault(1);
        return
        [
            .. Find(target).Components.ToArray().Where(component => kind is null || component.GetType().Name == kind),
        ];
    }

    private void Run(string target, string name)
    {
        var components = ComponentsOf(target);
        // CommandsBelow searches the whole subtree, so the filter keeps only commands of
        // components on the target itself.
        var matches = CommandsBelow(Find(target))
            .Where(command =>
                components.Contains(command.Component) && (command.Label == name || command.Method.Name == name)
            );
        var (component, _, method) = One(
            [.. matches],
            $"command \"{name}\" on {target}",
            command => Address(command.Component)
        );
        // Set before the call, because a command may change the scene and then throw.
        IsChanged = true;
        try
        {
            // Reflection wraps what the command throws in a TargetInvocationException. The catch
            // unwraps it: a ContentException gives only its message, anything else its full text
            // with the stack.
            method.Invoke(component, null);
        }
        catch (TargetInvocationException failure) when (failure.InnerException is { } cause)
        {
            throw new ContentException(
                $"\"{name}\" failed, so nothing was saved: {(cause is ContentException ? cause.Message : cause)}",
                cause
            );
        }
    }

    private void Set(string target, string field, string text)
    {
        var matches =
            from part in ComponentsOf(target)
            from known in StoredType.Of(part.GetType()).Members
            where known.Name == field
            select (part, known);
        var (component, member) = One([.. matches], $"field \"{field}\" on {target}", match => Address(match.part));
        member.Set(component, Parse(text, member.Type));
        IsChanged = true;
    }

    private object Parse(string text, Type type)
    {
        if (type == typeof(Vector3))
            return ParsePoint(text);
        // Find throws when nothing matches. An object of the wrong type falls through to the
        // conversion below, which refuses it as "is no" that type.
        if (type.IsAssignableTo(typeof(SceneObject)) && Find(text) is var found && type.IsInstanceOfType(found))
            return found;
        if (type.IsAssignableTo(typeof(Component)))
            return One(ComponentsOf(text).FindAll(type.IsInstanceOfType), $"{type.Name} on {text}", Address);
        try
        {
            // The invariant culture reads "1.5" alike on every machine. Enum.Parse is
            // case-sensitive here.
            return type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error)
            when (error is FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            throw new ContentException($"\"{text}\" is no {type.Name}.", error);
        }
    }

    private void PrintTree(SceneObject node, int depth)
    {
        var notes = node.Components.ToArray().Select(component => component.GetType().Name).ToList();
        if (!node.ActiveSelf)
            notes.Add("inactive");
        if (node.EditorOnly)
            notes.Add("editor only");
        // Position is printed as the move step sets it, rounded to two decimals.
        var (x, y, z) = (node.Position.X, node.Position.Y, node.Position.Z);
        output.WriteLine(
            $"{new string(' ', 2 * depth)}{node.Name}  {x:0.##},{y:0.##},{z:0.##}  {string.Join(", ", notes)}".TrimEnd()
        );
        foreach (var child in node.Children)
            PrintTree(child, depth + 1);
    }

    private void PrintCommands(SceneObject root)
    {
        // Components without commands form no group, so they are not printed.
        foreach (var commands in CommandsBelow(root).GroupBy(command => command.Component))
        {
            output.WriteLine(Address(commands.Key));
            foreach (var (_, label, method) in commands)
                output.WriteLine(label == method.Name ? $"  {label}" : $"  \"{label}\" or {method.Name}");
        }
    }
}
