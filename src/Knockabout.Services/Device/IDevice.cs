namespace Knockabout.Services;

/// <summary>What the game may ask about the machine it runs on.</summary>
public interface IDevice
{
    DeviceKind Kind { get; }
    string Model { get; }
    string AppVersion { get; }
    string BundleId { get; }
    int MemoryMb { get; }

    /// <summary>A network route exists. It says nothing about any server.</summary>
    bool IsOnline { get; }

    /// <summary>Language and region, such as "en-US".</summary>
    string Locale { get; }

    /// <summary>A two-letter country code in capitals.</summary>
    string Region { get; }
}
