namespace Knockabout.Game;

/// <summary>
/// Marks a tree to be searched for lost components. Trees are built in code, so the compiler does the searching.
/// </summary>
public sealed class FindMissingScriptsRecursively : Component;
