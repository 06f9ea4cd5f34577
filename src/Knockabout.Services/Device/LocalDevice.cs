/*
 * Load builds the device from an optional JSON profile. Memory, network, locale and region are
 * read from the profile on every call, so a change to it shows at once; the other answers are
 * fixed.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Knockabout.Services;

/// <summary>Answers as a phone would, so that every phone branch of the rules runs on a desktop.</summary>
public sealed class LocalDevice(DeviceProfile profile) : IDevice
{
    /// <summary>
    /// A misspelt property or a number given for Video raises a JsonException, which Load reports,
    /// instead of leaving a default silently in place.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter<VideoOutcome>(allowIntegerValues: false) },
    };

    public DeviceProfile Profile { get; } = profile;
    public DeviceKind Kind => DeviceKind.Android;
    public string Model => "Desktop";
    public string AppVersion { get; } = typeof(LocalDevice).Assembly.GetName().Version!.ToString(3);
    public string BundleId => "games.knockabout";
    public int MemoryMb => Profile.MemoryMb;
    public bool IsOnline => Profile.Online;
    public string Locale => Profile.Locale ?? SystemLocale.Name;
    public string Region => (Profile.Region ?? RegionOf(Locale)).ToUpperInvariant();

    /// <summary>Reads the profile at <paramref name="path"/>; without a file the defaults hold.</summary>
    public static LocalDevice Load(string path)
    {
        try
        {
            var profile = File.Exists(path) ? JsonSerializer.Deserialize<DeviceProfile>(File.ReadAllText(path), Options) : null;
            // The profile is null without a file, and also when the file holds just the JSON word
            // null.
            return new LocalDevice(profile ?? new DeviceProfile());
        }
        catch (JsonException e)
        {
            // LineNumber counts from zero, editors from one.
            throw new StartupException($"{path} is not a valid device file: check {e.Path} on line {e.LineNumber + 1}.");
        }
    }

    /// <summary>
    /// The language is skipped because it often has two letters too: "zh-Hant-TW" gives "TW", and a
    /// bare "en" falls back to "US".
    /// </summary>
    private static string RegionOf(string locale) =>
        locale.Split('-', '_').Skip(1).FirstOrDefault(part => part.Length == 2) ?? "US";
}
