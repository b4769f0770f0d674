namespace Halvrek.Engine.UI;

/// <summary>
/// The ordered commands that paint the UI of one frame, later ones on top. The list is reused from frame to
/// frame, so building it allocates nothing once it has grown to size.
/// </summary>
public sealed class UiDrawList
{
    private UiDrawCommand[] commands = new UiDrawCommand[256];

    public int Count { get; private set; }

    public ref readonly UiDrawCommand this[int index] =>
        ref (uint)index < (uint)Count ? ref commands[index] : ref Fail(index);

    public void Clear() => Count = 0;

    public void Add(in UiDrawCommand command)
    {
        if (Count == commands.Length) Array.Resize(ref commands, commands.Length * 2);
        commands[Count++] = command;
    }

    private static ref UiDrawCommand Fail(int index) => throw new ArgumentOutOfRangeException(nameof(index), index, "No such draw command.");
}
