namespace Halvrek.Game.UI.Access;

/// <summary>
/// Captions for the sounds that carry information while captions are on: "[gunfire, left]". At most
/// <see cref="MaximumLines"/> at once, newest at the bottom, each for <see cref="LineSeconds"/> of real time (a
/// pause does not freeze them). A caption already shown is refreshed rather than repeated, so a burst of gunfire
/// is one line. The player's own gunfire is left out.
/// </summary>
public sealed class CaptionFeed : Component
{
    public const int MaximumLines = 3;
    public const float LineSeconds = 2f;

    /// <summary>The line widgets, top to bottom; the feed uses at most <see cref="MaximumLines"/> of them.</summary>
    public Text[] lines = [];

    private readonly List<(string Text, float ShownUntil)> shown = [];
    // The few captions there are (words and where they came from), each worded once: a fire fight makes no strings.
    private readonly Dictionary<(string Words, string? Where), string> worded = [];
    private Action<AudioClip, Vector3>? listener;

    public IReadOnlyList<string> Shown => shown.Select(s => s.Text).ToList();

    protected override void OnEnable()
    {
        listener = Heard;
        SoundEvents.Current.Played += listener;
    }

    protected override void OnDisable()
    {
        if (listener != null) SoundEvents.Current.Played -= listener;
        shown.Clear();
        Refresh();
    }

    protected override void OnUpdate()
    {
        if (shown.RemoveAll(s => s.ShownUntil <= Time.realtimeSinceStartup) > 0) Refresh();
    }

    private void Heard(AudioClip clip, Vector3 position)
    {
        if (!AccessSettings.SoundCaptions || SoundCaptions.For(clip.name) is not { } caption) return;
        string? where = null;
        if (caption.Spatial && Camera.main is { } view)
        {
            where = SoundDirection.Of(view.transform.position, view.transform.forward, view.transform.right, position);
            if (where == null && caption.Words == "gunfire") return;
        }
        Add(Worded(caption.Words, where));
    }

    private string Worded(string words, string? where)
    {
        if (!worded.TryGetValue((words, where), out var text))
            worded[(words, where)] = text = where == null ? $"[{words}]" : $"[{words}, {where}]";
        return text;
    }

    private void Add(string text)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
            if (shown[i].Text == text) shown.RemoveAt(i);
        shown.Add((text, Time.realtimeSinceStartup + LineSeconds));
        while (shown.Count > MaximumLines) shown.RemoveAt(0);
        Refresh();
    }

    private void Refresh()
    {
        for (var i = 0; i < lines.Length; i++) lines[i].text = i < shown.Count ? shown[i].Text : "";
    }
}
