namespace Knockabout.Game;

/// <summary>The fit of one helm. A value left at zero keeps what the helm's template has.</summary>
public sealed class HelmEquipData
{
    public string clothID = "";
    public Vector3 scale;
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;
}
