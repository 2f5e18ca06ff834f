namespace XFramework;

public partial class LobbyView
{
    /// <summary>The stamina earned while away, granted as the lobby opens; the countdown takes over below the cap.</summary>
    void OpeningRecovery()
    {
        if (info.power >= info.powerMax)
        {
            HideVitCD();
            return;
        }
        var opening = StaminaRecovery.OpenLobby(info, StaminaRecovery.Now());
        if (opening.StartCountdown) OpenVitCD();
        else HideVitCD();
        info.Save();
    }

    void HideVitCD()
    {
        if (HasWrap) uiWrap.txtVitCD?.Obj.SetActive(false);
    }

    /// <summary>Starts the stamina countdown (the main page calls it after spending stamina).</summary>
    public void OpenVitCD()
    {
        XDebug.Log("OpenVitCD");
        if (vitCD) return;
        vitCD = true;
        if (HasWrap) uiWrap.txtVitCD?.Obj.SetActive(true);
        tt = SetTimer(StaminaRecovery.TickSeconds, -1, VitTick, null);
    }

    void VitTick(int count, object? param)
    {
        var now = StaminaRecovery.Now();
        bool stop = StaminaRecovery.Tick(info, now, out bool granted);
        if (granted)
        {
            info.Save();
            DrawVit();
        }
        if (stop)
        {
            StopVitCD(true);
            return;
        }
        span = info.vitRecoveryTime - now;
        if (HasWrap && uiWrap.txtVitCD != null) uiWrap.txtVitCD.Text = StaminaRecovery.CountdownText(info.vitRecoveryTime, now);
    }

    /// <summary>Stops the countdown; at the cap the next point counts from now.</summary>
    void StopVitCD(bool resetDue)
    {
        vitCD = false;
        if (HasWrap && uiWrap.txtVitCD != null)
        {
            uiWrap.txtVitCD.Obj.SetActive(false);
            uiWrap.txtVitCD.Text = "";
        }
        tt?.Recycle();
        tt = null;
        if (resetDue) info.vitRecoveryTime = StaminaRecovery.Now();
    }
}
