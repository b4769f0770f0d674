namespace Halvrek.Engine.UI;

/// <summary>Keeps at most one of its toggles on: turning one on turns the others off (with their notifications).</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = [];

    /// <summary>Whether a click may turn the one toggle that is on off, leaving none on.</summary>
    public bool allowSwitchOff;

    /// <summary>The toggle that is on, if any.</summary>
    public Toggle? activeToggle
    {
        get
        {
            foreach (var t in toggles)
                if (t.isOn) return t;
            return null;
        }
    }

    internal void Add(Toggle toggle) => toggles.Add(toggle);

    internal void Remove(Toggle toggle) => toggles.Remove(toggle);

    internal void TurnOffOthers(Toggle on)
    {
        for (var i = 0; i < toggles.Count; i++)
            if (toggles[i] != on && toggles[i].isOn) toggles[i].isOn = false;
    }
}
