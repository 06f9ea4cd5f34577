namespace Knockabout.Engine;

/// <summary>The layer numbers that nodes are put on. <see cref="LayerMatrix"/> says which of them meet.</summary>
public static class Layers
{
    /// <summary>Floors, walls and everything else that can be stood on.</summary>
    public const int Default = 0;

    /// <summary>Ragdoll bones, and whatever is worn on them or held by them.</summary>
    public const int Ragdoll = 6;

    /// <summary>The upright capsule that walks a ragdoll about.</summary>
    public const int MainBody = 7;

    /// <summary>Drawn apart from the rest; rests on scenery and passes through ragdolls and main bodies.</summary>
    public const int Skeleton = 8;

    /// <summary>Solid to everything, but not ground.</summary>
    public const int Prop = 9;

    /// <summary>Loose things that bones can touch and main bodies walk through.</summary>
    public const int Weapon = 10;

    /// <summary>Stops the upright capsules that walk and nothing else: a net keeps the fighters out, while bones and balls go
    /// through its cloth instead of wedging on it.</summary>
    public const int Barrier = 11;

    /// <summary>The bulk of scenery that can hide things from the camera. Only casts meet it.</summary>
    public const int Occluder = 14;

    /// <summary>Fragments that pass through ragdolls and main bodies.</summary>
    public const int Debris = 17;

    /// <summary>Fragments that bones push about. Main bodies ignore them, or they would climb the heap.</summary>
    public const int SolidDebris = 18;

    public const int Count = 32;
}
