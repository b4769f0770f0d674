using System.Collections;
using Halvrek.Game.Content.Sounds;

namespace Halvrek.Game.UI.Effects;

/// <summary>Types its text widget's text out letter by letter: one frame and <see cref="letterPause"/> seconds per letter.</summary>
public sealed class TextTyper : Component
{
    public float letterPause = 0.2f;
    /// <summary>The text to type, taken from the widget at the first frame.</summary>
    public string message = "";
    public Text textComp = null!;

    protected override void OnStart()
    {
        textComp = GetComponent<Text>() ?? AddComponent<Text>();
        message = textComp.text;
        textComp.text = "";
        StartRoutine(TypeText());
    }

    private IEnumerator TypeText()
    {
        foreach (var letter in message)
        {
            textComp.text += letter;
            yield return Wait.Frame;
            yield return Wait.Seconds(letterPause);
        }
    }
}
