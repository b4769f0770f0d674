namespace Halvrek.Engine;

/// <summary>
/// A per-engine service that takes part in the frame (physics, UI pointer dispatch …). Systems are added on
/// first use with <see cref="Engine.GetSystem{T}"/> and run in the order they were added.
/// </summary>
public abstract class EngineSystem
{
    protected internal Engine Engine { get; internal set; } = null!;

    /// <summary>After OnStart, before OnUpdate.</summary>
    protected internal virtual void BeforeUpdate() { }

    /// <summary>After OnLateUpdate: physics steps and triggers.</summary>
    protected internal virtual void PhysicsStep() { }

    /// <summary>After a scene was replaced, before its creation steps are visible to the frame.</summary>
    protected internal virtual void SceneLoaded() { }

    /// <summary>When the engine is disposed: frees what the system holds outside managed memory.</summary>
    protected internal virtual void Dispose() { }
}
