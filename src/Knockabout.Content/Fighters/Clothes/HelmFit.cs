namespace Knockabout.Content;

/// <summary>How much of a head a helm takes up.</summary>
public enum HelmFit
{
    Cap,
    Tall,

    /// <summary>Goes all round the head, but the face shows.</summary>
    Open,

    /// <summary>Takes the head's place.</summary>
    Closed,
}
