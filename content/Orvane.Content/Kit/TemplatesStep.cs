/*
 * Finds the marked static methods of its own assembly by reflection, runs each one, and adds the
 * trees it returns to the pack context under their root names.
 */
using System.Reflection;

namespace Orvane.Content;

/// <summary>Packs every screen and template that a <see cref="TemplateAttribute"/> marks.</summary>
public sealed class TemplatesStep : IPackStep
{
    public IEnumerable<string> Inputs => [Repository.SavedScenesFolder];

    public void Pack(PackContext context)
    {
        // NonPublic lets private template methods be found too.
        const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var method in typeof(TemplatesStep).Assembly.GetTypes().SelectMany(type => type.GetMethods(AnyStatic)))
        {
            if (method.GetCustomAttribute<TemplateAttribute>() is not { } mark)
                continue;
            foreach (var root in Build(method, mark))
                context.AddScene(root.Name, root);
        }
    }

    private static IEnumerable<SceneObject> Build(MethodInfo method, TemplateAttribute mark)
    {
        // A template must work without arguments, as none are passed; DoNotWrapExceptions lets its
        // own exception through instead of a TargetInvocationException.
        switch (method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null))
        {
            case SceneObject root:
                root.Name = mark.Name ?? method.Name;
                return [root];
            // The mark's name is not used here, so each root must already carry its own.
            case IEnumerable<SceneObject> roots:
                return roots;
            default:
                throw new ContentException($"The template method {method.Name} returns no scene object.");
        }
    }
}
