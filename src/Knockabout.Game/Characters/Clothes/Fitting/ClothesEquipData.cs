namespace Knockabout.Game;

/// <summary>The fit of a cloth of one or two pieces.</summary>
public sealed class ClothesEquipData
{
    public string clothID = "";
    public Vector3 scale;
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;
    public Vector3 secondScale;
    public Vector3 secondPosition;
    public Quaternion secondRotation = Quaternion.Identity;
}
