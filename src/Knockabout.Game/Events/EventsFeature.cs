namespace Knockabout.Game;

/// <summary>The seasonal event in force, and the scene objects and state that the event logics share.</summary>
public sealed class EventsFeature : Component
{
    public EventsSettings settings = null!;
    public EventLevelBtnViewRefs eventLevelView = null!;
    public List<EventLobbyLogo> lobbyLogos = [];
    public ParticleEmitter? snowFallFX;
    public Node? effectValentineDay;
    public Tween? fogDistanceAtLobbyTween;
    public bool freeEventLevelPlayed;

    /// <summary>Local time, in ticks.</summary>
    public long nextAvailableFreeEventLevelPlayTicks;
    public bool xmasCharacterSpawned;

    [Inject] private readonly ShopFeature _shop = null!;
    [Inject] private readonly SaveAndLoadDataFeature _saveAndLoad = null!;

    public EEventType ActiveEvent => settings.activeEvent;

    public bool CanShowGift => ActiveEvent == EEventType.Xmas
        && settings.startXmasGift is { } gift
        && !_shop.IsClothUnlock(gift.id)
        && !_saveAndLoad.data.receivedXmasGift;
}
