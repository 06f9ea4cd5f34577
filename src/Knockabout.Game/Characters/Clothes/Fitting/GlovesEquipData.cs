namespace Knockabout.Game;

/// <summary>The fit of one pair of gloves. A value left at zero keeps what the gloves' template has.</summary>
public sealed class GlovesEquipData
{
    public string clothID = "";
    public Vector3 leftHandScale;
    public Vector3 leftHandPosition;
    public Quaternion leftHandRotation = Quaternion.Identity;
    public Vector3 rightHandScale;
    public Vector3 rightHandPosition;
    public Quaternion rightHandRotation = Quaternion.Identity;
}
