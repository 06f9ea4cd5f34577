namespace Knockabout.Game;

/// <summary>Which seasonal event is in force, and what each event brings.</summary>
public sealed class EventsSettings : Asset
{
    public EEventType activeEvent;

    // The event arena button, which does not depend on the active event.
    public bool eventLevelActive;
    public LevelRefs? eventLevel;
    public float hoursToForFreePlayEventLevel;

    /// <summary>Never unlocked by winning, and never put on a rival at random.</summary>
    public List<string> eventsClothes = [];

    // Halloween.
    public ClothRefs? pumpkinHead;
    public ClothRefs? witchHelm;
    public bool halloweenColorChanging;
    public Color halloweenAmbientColor;
    public Color halloweenFogColor;
    public Sky? halloweenSkyboxMaterial;
    public Vector2 fogRange;

    // Christmas.
    public Node? xmasFireWorks;
    public List<LevelRefs> xmaxLevels = [];
    public ClothRefs? startXmasGift;
}
