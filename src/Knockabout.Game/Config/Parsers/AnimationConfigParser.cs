/*
 * Indexes the remote animation entries by id for ConfigGetterFeature, and keeps the previous table
 * when the text yields no array.
 */
namespace Knockabout.Game;

/// <summary>Reads the timing of the interface animations.</summary>
public sealed class AnimationConfigParser : ConfigParserBase
{
    protected override string GetKey(string devPostfix) => RemoteConfigKeys.ANIMATIONS_DATA + devPostfix;

    protected override void Parse(string json, ConfigFeature configFeature, SaveAndLoadDataFeature save)
    {
        if (RemoteJson.Read<AnimationRemoteData[]>(json) is not { } entries)
            return;

        var animations = new Dictionary<string, AnimationRemoteData>();
        // Assigning through the indexer lets the last of two entries with the same id win, where
        // Add would throw.
        foreach (var entry in entries)
            animations[entry.id] = entry;
        configFeature.animationRemoteConfig.animations = animations;
    }
}
