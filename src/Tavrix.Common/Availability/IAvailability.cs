namespace Tavrix.Common.Availability;

public interface IAvailability
{
    bool IsUndefined { get; }

    bool IsAvailable { get; }
}
