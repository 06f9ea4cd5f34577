namespace Knockabout.Engine;

/// <summary>Hears the pointer move after a press on its widget or below it.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDragStart(Pointer pointer);

    /// <summary>Called every frame of the drag, moving or not.</summary>
    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer);
}
