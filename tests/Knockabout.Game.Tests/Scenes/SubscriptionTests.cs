/*
 * Looks for event handlers that outlive the game. The test plays a fight, returns to the lobby,
 * gathers the signals it can reach by reflection, disposes the game and expects each handler count
 * to be zero. Hubs finds the objects that may own signals, and SignalsOf and FieldsOf walk their
 * fields. The static signals are added by hand, since no instance field leads to them.
 */
using System.Reflection;

namespace Knockabout.Game.Tests;

public sealed class SubscriptionTests
{
    /// <summary>
    /// DeclaredOnly goes with the loops over BaseType: reflection does not return private fields of
    /// a base class from the derived type, and without the flag inherited visible fields would be
    /// listed more than once.
    /// </summary>
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Every feature, logic class and service of the game is a hub: once the game has gone, nobody may still listen to one.
    [Fact]
    public void AFightAndTheLobbyLeaveNoHandlerOnAnyHubOnceTheGameIsGone()
    {
        var bout = new Bout();
        bout.Game.Wait(3);
        bout.Game.Do(() => bout.Levels.SetState(EnumLevelState.Lobby));
        bout.Game.Wait(2);
        // The list is filled while the game still runs and holds the signal objects themselves, so
        // they can be counted after the container and the scene are gone.
        List<(string Name, SignalBase Signal)> signals =
        [
            .. Hubs().SelectMany(SignalsOf),
            ("Terms.LanguageChanged", Terms.LanguageChanged),
            ("ButtonBlocker.OnButtonsBlocked", ButtonBlocker.OnButtonsBlocked),
            ("ButtonBlocker.OnButtonsUnblocked", ButtonBlocker.OnButtonsUnblocked),
            ("SafeAreaHelper.OnResolutionOrOrientationChanged", SafeAreaHelper.OnResolutionOrOrientationChanged),
        ];
        // Proves that the search found live handlers; with an empty list the final check would
        // pass without testing anything.
        Assert.Contains(signals, each => each.Signal.Count > 0);

        bout.Dispose();

        Assert.Empty(signals.Where(each => each.Signal.Count > 0).Select(each => $"{each.Name}: {each.Signal.Count}"));
    }

    private static HashSet<object> Hubs()
    {
        var container = World.Current.Scenes.Container!;
        var root = World.Current.Scenes.Root;
        // Comparing by reference keeps two hubs apart even if their type defines its own equality.
        HashSet<object> hubs = new(ReferenceEqualityComparer.Instance) { App.Current, Physics.Current, World.Current };
        hubs.UnionWith(container.Made.Select(container.Resolve));
        hubs.UnionWith(root.FindAllBelow<Component>(includeInactive: true).Where(each => container.IsRegistered(each.GetType())));
        // The services that they reach: the devices, the ads, the clouds.
        hubs.UnionWith(hubs.SelectMany(FieldsOf).OfType<IShared>().Where(value => value is not Component).ToList());
        return hubs;
    }

    private static IEnumerable<(string Name, SignalBase Signal)> SignalsOf(object hub)
    {
        for (var type = hub.GetType(); type is not null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Own))
            {
                // The compiler names the field of an auto-property <Name>k__BackingField, so both
                // replacements together leave plain Name for the failure message.
                if (field.GetValue(hub) is SignalBase signal)
                    yield return ($"{hub.GetType().Name}.{field.Name.Replace("<", "").Replace(">k__BackingField", "")}", signal);
            }
        }
    }

    private static IEnumerable<object?> FieldsOf(object hub)
    {
        for (var type = hub.GetType(); type is not null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Own))
                yield return field.GetValue(hub);
        }
    }
}
