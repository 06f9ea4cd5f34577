namespace Knockabout.Content;

/// <summary>How much of the arm a top covers.</summary>
public enum Sleeves
{
    None,
    Short,
    Long,
}
