namespace Tavrix.Common.Availability;

/// <summary>Not known to be available or not.</summary>
public sealed class Undefined : IAvailability
{
    public static readonly Undefined Instance = new();

    public bool IsUndefined => true;

    public bool IsAvailable => false;
}
