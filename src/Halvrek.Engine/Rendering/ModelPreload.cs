namespace Halvrek.Engine;

/// <summary>
/// Models the scene shows only later (on what spawns or opens during play), which the host prepares at the load,
/// so their first appearance costs a frame nothing.
/// </summary>
public sealed class ModelPreload : Component
{
    public readonly List<Model> models = [];
}
