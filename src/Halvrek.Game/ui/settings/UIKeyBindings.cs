namespace Halvrek.Game.UI.Settings;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// The settings screen's keys: pressing a row's button makes it wait for a key, the next key pressed becomes the
/// action's (an action that had it takes the old one, see <see cref="PlayerSettings.BindKey"/>), and Esc stops
/// waiting without a change. The reset button puts every action back on its default key.
/// </summary>
public sealed class UIKeyBindings : Component
{
    private static readonly Key[] Keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();

    public List<KeyBindingRow> rows = [];
    public Button btn_Reset = null!;
    /// <summary>The row waiting for a key, or null.</summary>
    public KeyBindingRow? waiting;

    protected override void OnStart()
    {
        foreach (var row in rows)
        {
            var chosen = row;
            row.btn_Key.onClick.AddListener(() => Listen(chosen));
        }
        btn_Reset.onClick.AddListener(OnReset);
        ShowAll();
    }

    protected override void OnDisable() => CancelWaiting();

    protected override void OnUpdate()
    {
        if (waiting == null) return;
        // A row on a page switched away no longer waits.
        if (!waiting.isActiveAndEnabled)
        {
            CancelWaiting();
            return;
        }
        foreach (var key in Keys)
        {
            if (!Input.GetKeyDown(key)) continue;
            if (key != Key.Escape) PlayerSettings.BindKey(waiting.action, key);
            CancelWaiting();
            return;
        }
    }

    /// <summary>Makes <paramref name="row"/> wait for its new key (another waiting row stops waiting).</summary>
    public void Listen(KeyBindingRow row)
    {
        CancelWaiting();
        waiting = row;
        // Escape and Enter are the row's now, not the screen's back and main button.
        Ui.keyboardTaker = this;
        row.Show(waiting: true);
        GameConfiguration.PlayButtonSound();
    }

    public void OnReset()
    {
        waiting = null;
        Ui.keyboardTaker = null;
        PlayerSettings.ResetKeyBindings();
        ShowAll();
        GameConfiguration.PlayButtonSound();
    }

    /// <summary>No row waits for a key any more (also when the screen is left).</summary>
    public void CancelWaiting()
    {
        waiting = null;
        if (Ui.keyboardTaker == this) Ui.keyboardTaker = null;
        ShowAll();
    }

    private UiSystem Ui => Engine.Current.GetSystem<UiSystem>();

    private void ShowAll()
    {
        foreach (var row in rows) row.Show(waiting: row == waiting);
    }
}
