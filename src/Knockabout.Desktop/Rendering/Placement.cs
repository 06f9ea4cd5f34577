namespace Knockabout.Desktop;

/// <summary>Where one copy of a mesh lies in a <see cref="VertexStore"/>, and the slot of the item table that it reads.</summary>
internal readonly record struct Placement(int Slot, int FirstVertex, int FirstIndex, int IndexCount);
