namespace Knockabout.Engine;

/// <summary>
/// A part of the engine that works in every frame. It joins the loop when first asked for through
/// <see cref="World.Local{T}"/>. The phases are listed in the order they run.
/// </summary>
public abstract class WorldSystem : IShared
{
    /// <summary>Within a phase, lower runs first: input -100, animation -10, physics 0, cameras 50, widgets 100.</summary>
    protected internal virtual int Order => 0;

    protected internal virtual void BeginFrame() { }

    /// <summary>Before the fixed ticks and updates of each step.</summary>
    protected internal virtual void BeginStep() { }

    /// <summary>After the fixed ticks and updates of each step.</summary>
    protected internal virtual void Step() { }

    /// <summary>Once a frame, whether or not it had a step.</summary>
    protected internal virtual void AfterSteps() { }

    /// <summary>After ticks and updates, before routines.</summary>
    protected internal virtual void Update() { }

    /// <summary>After routines, before late ticks.</summary>
    protected internal virtual void Animate() { }

    protected internal virtual void BeforeDraw() { }

    protected internal virtual void EndFrame() { }

    /// <summary>Whenever the game hands control back to the host: after a frame, a notification, or an orderly end.</summary>
    protected internal virtual void Persist() { }

    /// <summary>Frees unmanaged resources when the world ends. Must not call into the game.</summary>
    protected internal virtual void Release() { }
}
