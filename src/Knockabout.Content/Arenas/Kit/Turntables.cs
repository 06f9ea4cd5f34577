namespace Knockabout.Content;

/// <summary>Floors whose rules turn them about their z axis, or aim it.</summary>
public static class Turntables
{
    /// <summary>Points the node's z axis up, and gives it a child that is level again, to build the floor on.</summary>
    public static Node FaceUp(this Node floor)
    {
        floor.LocalRotation = Quaternion.LookAlong(Vector3.Up, Vector3.Back);
        var top = floor.AddChild("Top");
        top.LocalRotation = floor.LocalRotation.Inverted;
        return top;
    }
}
