namespace Knockabout.Engine;

/// <summary>A component that hears of overlaps with a trigger, whether its own collider is the trigger or the visitor.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>Not raised when the overlap ends because a collider was switched off or destroyed.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
