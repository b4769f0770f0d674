using System.Collections;
using Halvrek.Engine;
using Halvrek.Engine.UI;

namespace Halvrek.Game.Match;

// Shared by every room; touches only the shared part of the controller (match/).
// The message panel in the middle of the HUD, which the campaign's boss warning and the horror save point type into.
public sealed partial class HalvrekController
{
    public SceneObject? pnl_Message;
    public Text? txt_Message;

    /// <summary>Shows <paramref name="pnl"/>, types <paramref name="msg"/> after what the text holds, keeps it 3 s, then hides and empties it.</summary>
    public IEnumerator TypeText(SceneObject? pnl, Text? txtComp, string msg)
    {
        if (pnl == null || txtComp == null)
        {
            Log.Error($"{this} has no message panel and text to type \"{msg}\" into.");
            yield break;
        }
        pnl.SetActive(true);
        yield return Wait.Seconds(0.2f);
        foreach (var letter in msg)
        {
            txtComp.text += letter;
            yield return Wait.Seconds(0.05f);
        }
        yield return Wait.Seconds(3f);
        pnl.SetActive(false);
        txtComp.text = "";
    }
}
