using System.Globalization;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// The horror HUD's cash counter: after every frame's updates it shows the stored cash, writing the text only when
/// the sum changed, and fits the text and its plate to the sum's width from the plate's left edge.
/// </summary>
public sealed class CashCounter : Component
{
    /// <summary>Room on the plate besides the sum: the coin and its margin on the left, a margin on the right.</summary>
    public const float CoinRoom = 56f, RightMargin = 20f;

    public Text? txt_Cash;
    public RectTransform? plate;

    private int shown = -1;

    protected override void OnLateUpdate()
    {
        var cash = GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameCashKey);
        if (cash == shown || txt_Cash == null) return;
        shown = cash;
        txt_Cash.text = cash.ToString(CultureInfo.InvariantCulture);
        var width = FontMetrics.Current.MeasureWidth(txt_Cash.text, txt_Cash.fontSize);
        txt_Cash.rectTransform.sizeDelta = txt_Cash.rectTransform.sizeDelta with { X = width };
        plate?.sizeDelta = plate.sizeDelta with { X = CoinRoom + width + RightMargin };
    }
}
