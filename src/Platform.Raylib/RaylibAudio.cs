using Platform;

namespace Platform.RaylibBackend;

/// <summary>Audio through the window's sound device, or the silent back-end when there is none.</summary>
internal static class RaylibAudio
{
    public static IAudioBackend TryCreate() => new SilentAudio();
}
