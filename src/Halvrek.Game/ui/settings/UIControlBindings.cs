namespace Halvrek.Game.UI.Settings;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// The settings screen's controls of one device: pressing a row's button makes it wait, the next control of the
/// device pressed becomes the action's (an action that had it takes the old one, see <see cref="ControlTable{T}.Bind"/>,
/// and the notice says so), and Esc stops waiting without a change. Actions that share a control (stored so)
/// show in red and the notice names them. The reset button puts every action of the device back on its default.
/// </summary>
public abstract class UIControlBindings<T> : Component where T : struct, Enum
{
    public List<BindingRow> rows = [];
    public Button btn_Reset = null!;
    /// <summary>The hint while nothing happened, the last change that moved another action, or the shared controls.</summary>
    public Text txt_Notice = null!;
    /// <summary>The row waiting for a control, or null.</summary>
    public BindingRow? waiting;

    private string? moved;

    /// <summary>The device's table of controls.</summary>
    protected abstract ControlTable<T> Table { get; }

    /// <summary>What a waiting row shows.</summary>
    protected abstract string WaitingLine { get; }

    /// <summary>The notice while no control is shared and nothing moved.</summary>
    protected abstract string Hint { get; }

    protected abstract string NameOf(T control);

    /// <summary>The control of the device pressed this frame, or null.</summary>
    protected abstract T? Pressed();

    /// <summary>A press this frame that stops waiting without a change (Esc always does).</summary>
    protected virtual bool Cancelled() => Input.GetKeyDown(Key.Escape);

    /// <summary>The row starts waiting: a device that must first be let go, or that the screen would also answer, takes note.</summary>
    protected virtual void BeginWaiting() { }

    protected virtual void EndWaiting() { }

    protected UiSystem Ui => Engine.Current.GetSystem<UiSystem>();

    protected override void OnStart()
    {
        foreach (var row in rows)
        {
            var chosen = row;
            row.btn_Control.onClick.AddListener(() => Listen(chosen));
        }
        btn_Reset.onClick.AddListener(OnReset);
        ShowAll();
    }

    protected override void OnDisable() => CancelWaiting();

    protected override void OnUpdate()
    {
        if (waiting == null) return;
        // A row on a page switched away no longer waits.
        if (!waiting.isActiveAndEnabled || Cancelled())
        {
            CancelWaiting();
            return;
        }
        if (Pressed() is not { } control) return;
        var displaced = Table.Bind(waiting.action, control);
        moved = displaced == null ? null : $"{Caption(waiting.action)} took {NameOf(control)}; {Caption(displaced)} is now on {NameOf(Table.Of(displaced))}.";
        CancelWaiting();
    }

    /// <summary>Makes <paramref name="row"/> wait for its new control (another waiting row stops waiting).</summary>
    public void Listen(BindingRow row)
    {
        CancelWaiting();
        waiting = row;
        // Escape and Enter are the row's now, not the screen's back and main button.
        Ui.keyboardTaker = this;
        BeginWaiting();
        ShowAll();
        GameConfiguration.PlayButtonSound();
    }

    public void OnReset()
    {
        CancelWaiting();
        Table.Reset();
        moved = null;
        ShowAll();
        GameConfiguration.PlayButtonSound();
    }

    /// <summary>No row waits any more (also when the screen is left).</summary>
    public void CancelWaiting()
    {
        waiting = null;
        if (Ui.keyboardTaker == this) Ui.keyboardTaker = null;
        EndWaiting();
        ShowAll();
    }

    /// <summary>The caption of <paramref name="action"/>'s row, else its name.</summary>
    private string Caption(string action) => rows.Find(r => r.action == action)?.caption ?? action;

    private void ShowAll()
    {
        string? shared = null;
        foreach (var row in rows)
        {
            var sharer = Table.SharerOf(row.action);
            row.Show(row == waiting ? WaitingLine : NameOf(Table.Of(row.action)), row == waiting, sharer != null);
            if (sharer != null) shared ??= $"{Caption(row.action)} and {Caption(sharer)} are both on {NameOf(Table.Of(row.action))}: press one to change it.";
        }
        if (txt_Notice == null) return;
        txt_Notice.text = shared ?? moved ?? Hint;
        txt_Notice.color = shared != null ? SettingsLook.Conflict : moved != null ? MenuLook.Amber : MenuLook.Muted;
    }
}
