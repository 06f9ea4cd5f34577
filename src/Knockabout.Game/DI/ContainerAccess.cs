/*
 * Keeps one container in the current world and fills the injected members of objects that were
 * made outside it. A scope hands its container to SetContainer once it is built, and a later call
 * replaces the earlier container. Resolve<T> and TryResolve<T> look up single types, while
 * Resolve(object) walks the fields and methods that InjectionPoints finds. There each member fails
 * by itself: Report logs the reason and the walk goes on.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Knockabout.Game;

/// <summary>The current container, for objects that no container created.</summary>
public static class ContainerAccess
{
    private const string Tag = "[ContainerAccess] ";

    public static Container? Container => World.Current.Local<Holder>().container;

    public static void SetContainer(Container container) => World.Current.Local<Holder>().container = container;

    /// <summary>
    /// Without a container this gives default, but a container that cannot supply the type throws.
    /// </summary>
    public static T? Resolve<T>() => Container is { } container ? container.Resolve<T>() : default;

    public static bool TryResolve<T>([NotNullWhen(true)] out T? instance)
    {
        // Only ContainerException counts as "not found"; any other exception, such as one from a
        // constructor that escapes unwrapped, reaches the caller.
        try
        {
            instance = Resolve<T>();
        }
        catch (ContainerException)
        {
            instance = default;
        }
        return instance is not null;
    }

    /// <summary>Injects what it can: a member that cannot be resolved is logged and left alone.</summary>
    public static void Resolve(object obj)
    {
        if (Container is not { } container)
        {
            Log.Warning($"{Tag}Контейнер еще не готов для {obj.GetType().Name}");
            return;
        }

        var label = (obj as Component)?.Node.Name ?? obj.GetType().Name;
        InjectionPoints points = InjectionPoints.Of(obj.GetType());
        // Fields come before methods, so an injected method can already use the injected fields.
        foreach (var field in points.Fields)
            InjectField(container, obj, field, label);
        foreach (var method in points.Methods)
            InjectMethod(container, obj, method, label);
    }

    private static void InjectField(Container container, object obj, FieldInfo field, string label)
    {
        try
        {
            // Resolve runs before SetValue, so when it throws the field keeps the value it had.
            field.SetValue(obj, container.Resolve(field.FieldType));
        }
        catch (Exception error)
        {
            var what = $"{field.Name} ({field.FieldType.FullName})";
            Report(error,
                missing: $"Поле {what} не найдено в контейнере для {label}. Возможно в другом scope или еще не зарегистрировано.",
                unresolved: $"Не удалось резолвить поле {what} для {label}",
                other: $"Ошибка при резолве поля {what} для {label}");
        }
    }

    private static void InjectMethod(Container container, object obj, MethodInfo method, string label)
    {
        if (method.GetParameters().Length == 0)
        {
            Log.Warning($"{Tag}Метод {method.Name} имеет [Inject] но нет параметров, пропускаем");
            return;
        }

        // All or nothing: one parameter that cannot be resolved gives null here, and the method is
        // not called with a gap.
        if (ResolveArguments(container, method, label) is not { } arguments)
        {
            Log.Warning($"{Tag}Не все параметры метода {method.Name} удалось резолвить для {label}, метод не будет вызван");
            return;
        }

        try
        {
            // DoNotWrapExceptions lets the method's own exception arrive in the catch below.
            // Otherwise a TargetInvocationException would wrap it and the log would show the
            // wrapper's message.
            method.Invoke(obj, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (Exception error)
        {
            Log.Error($"{Tag}Не удалось вызвать метод {method.Name} для {label}: {error.Message}\n{error.StackTrace}");
        }
    }

    private static object[]? ResolveArguments(Container container, MethodInfo method, string label)
    {
        List<object> arguments = [];
        foreach (var parameter in method.GetParameters())
        {
            try
            {
                arguments.Add(container.Resolve(parameter.ParameterType));
            }
            catch (Exception error)
            {
                var what = $"{parameter.Position} ({parameter.ParameterType.FullName}) метода {method.Name}";
                Report(error,
                    missing: $"Параметр {what} не найден в контейнере для {label}. Возможно в другом scope или еще не зарегистрирован.",
                    unresolved: $"Не удалось резолвить параметр {what} для {label}",
                    other: $"Ошибка при резолве параметра {what} для {label}");
                return null;
            }
        }
        return [.. arguments];
    }

    /// <summary>
    /// A missing registration is only a warning, since the type may sit in another scope or come
    /// later. It is told apart by the text of the exception's message, so different wording there
    /// would turn these warnings into errors.
    /// </summary>
    private static void Report(Exception error, string missing, string unresolved, string other)
    {
        if (error is ContainerException && error.Message.Contains("No such registration"))
            Log.Warning(Tag + missing);
        else
            Log.Error($"{Tag}{(error is ContainerException ? unresolved : other)}: {error.Message}");
    }

    /// <summary>
    /// Has to be a class: SetContainer writes to the instance that Local returns, and Container
    /// reads it back from there.
    /// </summary>
    private sealed class Holder
    {
        public Container? container;
    }
}
