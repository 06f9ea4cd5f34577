namespace Knockabout.Game;

/// <summary>What a seasonal event puts on the special day.</summary>
public sealed class EventDailyReward : IShared
{
    public bool enabled;
    public EEventType eventType;
    public CharacterRefs? character;
    public ClothRefs? cloth;
}
