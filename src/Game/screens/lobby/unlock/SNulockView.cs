using System.Globalization;
using XFramework.Utility;

namespace XFramework;

/// <summary>The S-grade draw notice: the coming seven days and a way to the shop's S-grade section.</summary>
public class SNulockView : SingletonView<SNulockView, UISNulockWrap>
{
    public override string FileName => R.Layout.SNulockView;

    public override void OnCreate(object[] args)
    {
        if (uiWrap.txtTime != null) uiWrap.txtTime.Text = DateRange(DateTimeEx.Now());
        uiWrap.btnMask?.Clicked.AddListener(() => Dismiss(false));
        uiWrap.btnLook?.Clicked.AddListener(() =>
        {
            Dismiss(false);
            if (LobbyView.HasInstance) LobbyView.Instance.MoneyBtnClick("Equip_S");
        });
    }

    /// <summary>"2026.12.28-2027.1.4": today and seven days later, without leading zeros.</summary>
    public static string DateRange(DateTime today)
    {
        var end = today.Date.AddDays(7);
        return string.Format(CultureInfo.InvariantCulture, "{0}.{1}.{2}-{3}.{4}.{5}", today.Year, today.Month, today.Day, end.Year, end.Month, end.Day);
    }
}
