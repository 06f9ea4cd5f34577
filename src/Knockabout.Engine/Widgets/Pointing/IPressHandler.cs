namespace Knockabout.Engine;

/// <summary>Hears the pointer go down on its widget, and come up again wherever it then is.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPress(Pointer pointer);

    void OnRelease(Pointer pointer);
}
