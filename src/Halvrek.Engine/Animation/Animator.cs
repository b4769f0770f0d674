namespace Halvrek.Engine;

/// <summary>Named animation states and the parameters they start with; shared by every animator that uses it.</summary>
public sealed class AnimatorController(string name, IReadOnlyDictionary<string, float>? defaults = null)
{
    public string name { get; } = name;
    public IReadOnlyDictionary<string, float> defaults { get; } = defaults ?? new Dictionary<string, float>();
    public override string ToString() => name;
}

/// <summary>
/// Named bool, float, integer and trigger parameters that drive a character's procedural animation.
/// Changing <see cref="controller"/> resets the parameters to the controller's defaults.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> parameters = new(StringComparer.Ordinal);
    private AnimatorController? controllerValue;

    public float speed = 1f;

    public AnimatorController? controller
    {
        get => controllerValue;
        set
        {
            controllerValue = value;
            parameters.Clear();
            if (value != null)
                foreach (var (key, v) in value.defaults) parameters[key] = v;
        }
    }

    public void SetBool(string name, bool value) => parameters[name] = value ? 1f : 0f;
    public bool GetBool(string name) => GetFloat(name) != 0f;
    public void SetFloat(string name, float value) => parameters[name] = value;
    public float GetFloat(string name) => parameters.TryGetValue(name, out var v) ? v : 0f;
    public void SetInteger(string name, int value) => parameters[name] = value;
    public int GetInteger(string name) => (int)GetFloat(name);
    public void SetTrigger(string name) => parameters[name] = 1f;
    public void ResetTrigger(string name) => parameters[name] = 0f;

    /// <summary>True once if the trigger was set since the last call (the animation consumes it).</summary>
    public bool ConsumeTrigger(string name)
    {
        if (!GetBool(name)) return false;
        parameters[name] = 0f;
        return true;
    }
}
