namespace Knockabout.Engine;

/// <summary>How a particle's mesh is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Any way up, spinning about an axis of its own.</summary>
    Tumbling,

    /// <summary>Its -z side to the camera, spinning like a wheel.</summary>
    Camera,

    /// <summary>Its y axis along its flight.</summary>
    Flight,

    /// <summary>As the emitter is, spinning about y.</summary>
    Upright,
}
