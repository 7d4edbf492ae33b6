using System.Reflection;

namespace Orvane;

/// <summary>Finds the game's own code among the modules loaded.</summary>
public static class ReflectionExtension
{
    /// <summary>The first loaded module named after the game's: a name followed by a comma, so a prefix is no match.</summary>
    public static Assembly GameAssembly
    {
        get
        {
            var prefix = typeof(GameMgr).Assembly.GetName().Name + ",";
            foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
                if (assembly.FullName?.StartsWith(prefix, StringComparison.Ordinal) == true)
                    return assembly;
            return typeof(GameMgr).Assembly;
        }
    }
}
