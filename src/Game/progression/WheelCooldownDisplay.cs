using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>How the wheel's buttons show its cooldown: a ring that refills along a smooth curve and the time left, or the ready text once it is over.</summary>
public static class WheelCooldownDisplay
{
    public static void Show(InGameManager game, Image fill, Text text, string readyText)
    {
        var t = game.wheelUpdateTime;
        if (t >= InGameManager.WheelCooldownSeconds)
        {
            fill.FillAmount = 1f;
            text.Value = readyText;
            return;
        }

        fill.FillAmount = Mathf.SmoothStep(0f, 100f, t / InGameManager.WheelCooldownSeconds) * 0.01f;
        text.Value = string.Format(CultureInfo.InvariantCulture, StringInfo.WheelTimeFormat, game.wheelMin, game.wheelSecond);
    }
}
