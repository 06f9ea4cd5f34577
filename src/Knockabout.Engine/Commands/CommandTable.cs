/*
 * Finds static methods marked as commands by reflection and runs them from typed lines. The scan
 * happens once, on the first use of Run or Help, and its result is kept. Run splits the line,
 * matches the word regardless of case, and calls the first overload whose parameters accept the
 * remaining words.
 */
using System.Globalization;
using System.Reflection;

namespace Knockabout.Engine;

/// <summary>Runs lines of the developer console against the <see cref="CommandAttribute"/> methods of some assemblies.</summary>
public sealed class CommandTable(params Assembly[] assemblies) : IShared
{
    private readonly Lazy<(CommandAttribute Command, MethodInfo Method)[]> _entries = new(() =>
    [
        .. from type in assemblies.SelectMany(assembly => assembly.GetTypes())
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           from command in method.GetCustomAttributes<CommandAttribute>()
           orderby command.Word
           select (command, method),
    ]);

    /// <summary>A line for each command: its word, its arguments and what it does.</summary>
    public IEnumerable<string> Help => _entries.Value.Select(entry => $"{Usage(entry)} - {entry.Command.Description}");

    /// <summary>Runs a line. Gives what is wrong with it, or nothing when the command ran.</summary>
    public string? Run(string line)
    {
        // A blank line counts as success. There is no quoting, so a text argument cannot contain a
        // space.
        if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var word, .. var words])
            return null;

        var named = Array.FindAll(_entries.Value, entry => entry.Command.Word.Equals(word, StringComparison.OrdinalIgnoreCase));
        foreach ((_, var method) in named)
        {
            if (Arguments(method.GetParameters(), words) is { } arguments)
            {
                // The method's return value is dropped, and DoNotWrapExceptions lets its own
                // exception reach the guard without a TargetInvocationException around it.
                Log.Guard(() => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null));
                return null;
            }
        }
        return named.Length == 0 ? $"There is no command '{word}'." : $"Usage: {string.Join(" or ", named.Select(Usage))}";
    }

    private static string Usage((CommandAttribute Command, MethodInfo Method) entry) =>
        string.Join(' ', entry.Method.GetParameters().Select(parameter => $"<{parameter.Name}>").Prepend(entry.Command.Word));

    /// <summary>
    /// Null means that this overload does not fit; a method without parameters gives an empty array
    /// and still runs. Counts must match exactly, so optional parameters have to be typed too.
    /// </summary>
    private static object[]? Arguments(ParameterInfo[] parameters, string[] words)
    {
        try
        {
            return parameters.Length == words.Length
                ? [.. parameters.Zip(words, (parameter, text) =>
                    Convert.ChangeType(text, parameter.ParameterType, CultureInfo.InvariantCulture))]
                : null;
        }
        catch (Exception problem) when (problem is FormatException or OverflowException)
        {
            // For example, "abc" for an int or "300" for a byte ends here, and Run tries the next
            // overload.
            return null;
        }
    }
}
