using System.Globalization;
using Platform;
using XFramework.Utility;

namespace XFramework;

/// <summary>
/// The support gift's time left on the lobby ("{0:D2}m {1:D2}s"): it takes the gift's start once when
/// it starts and hides its own object when the hour is over or the gift never started.
/// </summary>
public class AssistPayTime : Comp, IFirstFrame, IFrame
{
    public UiText? txtAssistPay;
    /// <summary>The gift's start (local seconds), copied when the component starts.</summary>
    public double Chapter2DefeatedGiftTime;

    public void FirstFrame()
    {
        Chapter2DefeatedGiftTime = XFacade.XDocuments?.XStatisticsDoc?.db.Chapter2DefeatedGiftTime ?? 0;
        Frame();
    }

    public void Frame()
    {
        if (txtAssistPay == null) return;
        double now = DateTimeEx.GetCurrentTimeSecond();
        // A gift that never started (0) is over as well.
        if (Chapter2DefeatedGiftTime <= 0 || now - Chapter2DefeatedGiftTime > AssistPayView.OfferSeconds)
        {
            Obj.SetActive(false);
            return;
        }
        txtAssistPay.Text = Label(Chapter2DefeatedGiftTime - now + AssistPayView.OfferSeconds);
    }

    /// <summary>The label for some seconds left: whole minutes and seconds.</summary>
    public static string Label(double left)
    {
        float r = (float)left;
        int m = (int)MathF.Floor(r / 60f);
        int s = (int)MathF.Floor(r - 60f * m);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}m {1:D2}s", m, s);
    }
}
