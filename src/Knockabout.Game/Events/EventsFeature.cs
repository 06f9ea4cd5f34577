namespace Knockabout.Game;

/// <summary>The seasonal event in force, and the scene objects and state that the event logics share.</summary>
public sealed class EventsFeature : Component
{
    public EventsSettings settings = null!;
    public List<EventLobbyLogo> lobbyLogos = [];
    public ParticleEmitter? snowFallFX;
    public Node? effectValentineDay;
    public Tween? fogDistanceAtLobbyTween;
    public bool freeEventLevelPlayed;

    /// <summary>Local time, in ticks.</summary>
    public long nextAvailableFreeEventLevelPlayTicks;
    public bool xmasCharacterSpawned;

    public EEventType ActiveEvent => settings.activeEvent;
}
