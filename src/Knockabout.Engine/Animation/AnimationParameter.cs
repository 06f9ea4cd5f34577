namespace Knockabout.Engine;

/// <summary>The id of an animator's parameter, hashed from its name. Keep it in a static field where it is set often.</summary>
public readonly record struct AnimationParameter
{
    public AnimationParameter(string name)
    {
        // FNV-1a: unlike the library's string hash, it is the same in every process.
        Id = 2166136261;
        foreach (var letter in name)
            Id = (Id ^ letter) * 16777619;
    }

    public uint Id { get; }

    public static implicit operator AnimationParameter(string name) => new(name);
}
