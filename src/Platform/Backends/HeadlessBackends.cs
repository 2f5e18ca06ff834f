namespace Platform;

public static class HeadlessBackends
{
    /// <summary>A full headless set: fixed virtual screen, scripted input, silent audio.</summary>
    public static Backends Create(int width = ReferenceScreen.Width, int height = ReferenceScreen.Height) => new()
    {
        Window = new HeadlessWindow(width, height),
        Render = new HeadlessRender(width, height),
        Input = new ScriptedInput(),
        Audio = new SilentAudio(),
        Headless = true,
    };
}
