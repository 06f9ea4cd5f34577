namespace Knockabout.Game;

/// <summary>The logo that stands in the lobby during one seasonal event.</summary>
public sealed class EventLobbyLogo
{
    public EEventType eventType;
    public Node lobbyLogo = null!;
}
