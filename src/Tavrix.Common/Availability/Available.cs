namespace Tavrix.Common.Availability;

/// <summary>Always available.</summary>
public sealed class Available : IAvailability
{
    public static readonly Available Instance = new();

    public bool IsUndefined => false;

    public bool IsAvailable => true;
}
