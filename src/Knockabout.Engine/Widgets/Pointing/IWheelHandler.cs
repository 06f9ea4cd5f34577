namespace Knockabout.Engine;

/// <summary>Hears the mouse wheel over its widget or below it.</summary>
public interface IWheelHandler : IPointerHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
