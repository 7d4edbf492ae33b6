using System.CommandLine;

namespace Orvane.Dev;

/// <summary>One command of ./dev. Every class that implements this is offered.</summary>
public interface IDevCommand
{
    Command Describe();
}

public static class Program
{
    public static int Main(string[] args)
    {
        var root = new RootCommand("The developers' tool of Orvane.");
        foreach (var command in All<IDevCommand>())
            root.Subcommands.Add(command.Describe());
        try
        {
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is ContentException or DisplayException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>An instance of each class of this tool that implements an interface, by name.</summary>
    public static IEnumerable<T> All<T>() =>
        from type in typeof(Program).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(T)) && !type.IsAbstract
        orderby type.Name
        select (T)Activator.CreateInstance(type)!;
}
