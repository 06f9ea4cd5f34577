/*
 * Yields one message for each mismatch between arena markers and mechanics, and nothing when all
 * is paired. Reflection finds the mechanics, so a new one is covered without being listed here.
 * Faults first checks each arena against every mechanic, then checks each mechanic that is present
 * outside the arenas against all arenas together. Being an iterator, it does its work only as the
 * caller reads the results.
 */
using Knockabout.Content;

namespace Knockabout.Game.Tests;

/// <summary>
/// Pairs the markers that the arenas carry with the mechanics that serve them, both ways. A mechanic that is written but
/// not registered passes every other test while its arena stands still, so this names the arena, the marker and the logic.
/// </summary>
internal static class ArenaMechanics
{
    public static IEnumerable<string> Faults(IReadOnlyList<LevelRefs> arenas, Container scope)
    {
        var mechanics = All().ToList();
        // Only components outside every arena count here, so one mounted on an arena cannot pass
        // as serving the others.
        var onHub = World.Current.Scenes.FindAll<Component>(includeInactive: true)
            .Where(component => component.Node.FindAbove<LevelRefs>() is null)
            .Select(component => component.GetType())
            .ToHashSet();
        // A component has to sit in the scene, while plain logic has to be registered in the
        // container.
        bool Present(Mechanic mechanic) => mechanic.IsComponent ? onHub.Contains(mechanic.Logic) : scope.IsRegistered(mechanic.Logic);

        foreach (var arena in arenas)
        {
            // Markers count only while active, but a mounted mechanic counts even when inactive,
            // hence the two searches.
            var carried = arena.Node.FindAllBelow<Component>();
            var mounted = arena.Node.FindAllBelow<Component>(includeInactive: true);
            foreach (var mechanic in mechanics)
            {
                // Instances of a derived type count as the marker too.
                var carries = carried.Exists(mechanic.Marker.IsInstanceOfType);
                var served = Present(mechanic) || mounted.Exists(mechanic.Logic.IsInstanceOfType);
                if (carries && !served)
                    yield return $"The arena '{arena.id}' carries {mechanic.Marker.Name}, but {mechanic.Logic.Name}, which "
                        + (mechanic.IsComponent
                            ? $"serves it, is on neither the arena nor the scene: put it on the arena in {ArenaSources.FileOf(arena.id)}"
                            : $"serves it, is not registered: add builder.Logic<{mechanic.Logic.Name}>(); to {Installer}");
                if (!carries && mounted.Exists(mechanic.Logic.IsInstanceOfType))
                    yield return $"The arena '{arena.id}' has {mechanic.Logic.Name} but no {mechanic.Marker.Name} for it to "
                        + $"serve: give it one in {ArenaSources.FileOf(arena.id)}";
            }
        }

        // A mechanic mounted only on an arena was checked in the loop above; here one arena with
        // the marker is enough.
        foreach (var mechanic in mechanics.Where(Present))
        {
            if (!arenas.Any(arena => arena.Node.FindAllBelow<Component>().Exists(mechanic.Marker.IsInstanceOfType)))
                yield return $"{mechanic.Logic.Name} is registered for {mechanic.Marker.Name}, which no arena carries: give an "
                    + $"arena one in its description under src/Knockabout.Content/Arenas, or take the registration out of {Installer}";
        }
    }

    /// <summary>Where the arenas' logics are registered, most of them; those that mostly follow the fighters are in the other.</summary>
    private const string Installer =
        "src/Knockabout.Game/Levels/LevelsInstaller.cs (or Characters/CharactersInstaller.cs, for one that follows the fighters)";

    /// <summary>
    /// Takes every concrete type that has one of the two generic bases somewhere above it; the
    /// base's type argument is the marker.
    /// </summary>
    private static IEnumerable<Mechanic> All() =>
        from type in typeof(LevelsFeature).Assembly.GetTypes().Concat(typeof(KnockaboutGame).Assembly.GetTypes())
        where !type.IsAbstract
        let logic = MarkerOf(type, typeof(ArenaLogic<>))
        let component = MarkerOf(type, typeof(ArenaComponent<>))
        where logic is not null || component is not null
        select new Mechanic(type, (logic ?? component)!, IsComponent: component is not null);

    /// <summary>
    /// Climbs the whole chain, so a class that derives from another class built on
    /// ArenaLogic&lt;M&gt; still gives M. Null means that the generic base is not among its
    /// ancestors.
    /// </summary>
    private static Type? MarkerOf(Type type, Type generic)
    {
        for (var each = type.BaseType; each is not null; each = each.BaseType)
        {
            if (each.IsGenericType && each.GetGenericTypeDefinition() == generic)
                return each.GetGenericArguments()[0];
        }
        return null;
    }

    private sealed record Mechanic(Type Logic, Type Marker, bool IsComponent);
}
