namespace Knockabout.Engine;

/// <summary>The callbacks of a component's life.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Wake = 1,
    Enable = 2,
    Start = 4,
    FixedUpdate = 8,
    Update = 16,
    LateUpdate = 32,
    AncestryChanged = 64,
    Disable = 128,
    Destroy = 256,
}
