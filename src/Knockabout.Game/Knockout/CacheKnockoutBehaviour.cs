using System.Diagnostics.CodeAnalysis;

namespace Knockabout.Game;

/// <summary>Remembers which arenas have a rule of one kind.</summary>
public sealed class CacheKnockoutBehaviour<T> where T : BaseKnockoutBehaviour
{
    private readonly Dictionary<string, T> _cachedBehaviours = [];

    public bool TryGetBehaviour(
        string idLevel, BaseKnockoutBehaviour? knockoutBehaviour, [NotNullWhen(true)] out T? resultBehaviour)
    {
        if (!_cachedBehaviours.TryGetValue(idLevel, out resultBehaviour) && knockoutBehaviour is T rule)
            _cachedBehaviours[idLevel] = resultBehaviour = rule;
        return resultBehaviour is not null;
    }

    public bool IsNeedBehaviour(string idLevel, BaseKnockoutBehaviour? knockoutBehaviour) =>
        TryGetBehaviour(idLevel, knockoutBehaviour, out _);

    /// <summary>The arena's rule, when there is an arena and its rule is of this kind.</summary>
    public T? Of(LevelRefs? level) =>
        level is not null && TryGetBehaviour(level.id, level.knockoutBehaviour, out var rule) ? rule : null;
}
