using System.Collections.Concurrent;
using System.Reflection;

namespace Halvrek.Engine;

/// <summary>
/// Which per-frame steps a component type has code for. A crowd's characters are mostly parts that do nothing
/// each frame (colliders, renderers, hit zones); calling their empty steps cost a visit to every one of them, a
/// cache miss apiece once a crowd outgrew the cache.
/// </summary>
internal static class FrameSteps
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> Known = new();

    public static (bool Update, bool LateUpdate) Of(Type type) =>
        Known.GetOrAdd(type, static t => (Overrides(t, "OnUpdate"), Overrides(t, "OnLateUpdate")));

    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
