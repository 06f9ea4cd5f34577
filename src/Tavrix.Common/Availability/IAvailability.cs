namespace Tavrix.Common.Availability;

/// <summary>Whether something can be had, cannot, or is not known to.</summary>
public interface IAvailability
{
    bool IsUndefined { get; }

    bool IsAvailable { get; }
}
