using Halvrek.Engine;
using Halvrek.Engine.UI;

namespace Halvrek.Desktop.Tour;

public static class TourButtons
{
    /// <summary>Presses a shown button as a click would; a missing button is logged and the tour goes on.</summary>
    public static void Press(string buttonName)
    {
        var button = SceneObject.Find(buttonName)?.GetComponent<Button>();
        if (button == null) Log.Error($"The tour found no button '{buttonName}' to press.");
        else button.onClick.Invoke();
    }
}
