namespace Knockabout.Engine;

/// <summary>Decides which bodies of one owner, such as the bones of one ragdoll, collide with each other.</summary>
public interface ICollisionGroup
{
    /// <summary>Call <see cref="Body.RefreshContacts"/> when an answer turns to no: existing contacts do not ask again.</summary>
    bool Collide(Body a, Body b);
}
