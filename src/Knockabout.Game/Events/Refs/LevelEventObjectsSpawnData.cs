namespace Knockabout.Game;

/// <summary>Some decorations and where they go. A zero vector leaves each template's own value.</summary>
public sealed class LevelEventObjectsSpawnData
{
    public Node parent = null!;
    public List<LevelEventObjectsHolder> levelEventObjects = [];
    public Node? objectToCopyData;
    public Vector3 localPosition;
    public Vector3 localScale;
    public Vector3 localRotation;

    /// <summary>For authoring: takes the placement of <see cref="objectToCopyData"/>.</summary>
    public void CopyTransformData()
    {
        if (objectToCopyData is { } model)
            (localPosition, localScale, localRotation) = (model.LocalPosition, model.LocalScale, model.LocalEulerAngles);
    }
}
