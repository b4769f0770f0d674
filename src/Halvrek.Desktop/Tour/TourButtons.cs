using Halvrek.Engine;
using Halvrek.Engine.UI;

namespace Halvrek.Desktop.Tour;

public static class TourButtons
{
    /// <summary>Presses a shown button as a click would; a missing button is logged and the tour goes on.</summary>
    public static void Press(string buttonName)
    {
        var button = Engine.Engine.Current.FindObject(o => o.name == buttonName && o.activeInHierarchy)?.GetComponent<Button>();
        if (button == null) Log.Error($"The tour found no button '{buttonName}' to press.");
        else button.onClick.Invoke();
    }
}
