namespace Knockabout.Engine;

/// <summary>Hears a press and release on its widget. All handlers of the node hear it.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick(Pointer pointer);
}
