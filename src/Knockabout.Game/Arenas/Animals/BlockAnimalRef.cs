namespace Knockabout.Game;

/// <summary>A small animal that hops about during a fight. It is modelled with its z axis up.</summary>
public sealed class BlockAnimalRef : Component
{
    public Body body = null!;
    public float timeNextJump;
}
