namespace Knockabout.Game;

/// <summary>An asset beside its text form.</summary>
public sealed class ObjectFieldReader : Asset
{
    public Asset? objectToRead;
    public string objectDataAsJSON = "";
}
