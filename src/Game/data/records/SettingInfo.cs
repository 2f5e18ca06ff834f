/// <summary>Player settings.</summary>
public class SettingInfo
{
    /// <summary>
    /// UpdateSwitch passes this and music to the sound manager together.
    /// </summary>
    public bool sound = true;
    public bool music = true;
    public bool vibration = true;
    public bool vfx;
    public bool showJoystick = true;
    public int graohics;
}
