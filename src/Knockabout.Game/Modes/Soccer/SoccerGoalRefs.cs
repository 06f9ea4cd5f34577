namespace Knockabout.Game;

/// <summary>The trigger behind a goal line.</summary>
public sealed class SoccerGoalRefs : Component
{
    /// <summary>The team that defends it.</summary>
    public int teamId;
    public List<ParticleEmitter> goalParticles = [];
    public CollisionCatcher? collisionCatcher;
    public Body? body;

    public void FindComponents() => (collisionCatcher, body) = (Node.Get<CollisionCatcher>(), Node.Get<Body>());
}
