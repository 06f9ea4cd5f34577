namespace Knockabout.Game;

/// <summary>A row or a column of the ring's fighters.</summary>
public sealed class SuperPunchLayoutRefs : Component
{
    public SuperPunchAvatarRefs[] avatars = [];
}
