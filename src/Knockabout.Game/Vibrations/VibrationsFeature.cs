/*
 * Raises OnActiveSet on each assignment to IsActive, even of an unchanged value; writing the
 * isActive field directly stays silent.
 */
namespace Knockabout.Game;

/// <summary>The player's haptics switch.</summary>
public sealed class VibrationsFeature : Component
{
    public bool isActive;

    public Signal OnActiveSet { get; } = new();

    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            OnActiveSet?.Invoke();
        }
    }
}
