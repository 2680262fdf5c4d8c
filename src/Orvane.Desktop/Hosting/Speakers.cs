using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib = Raylib_cs.Raylib;

namespace Orvane.Desktop.Hosting;

/// <summary>Plays the mixer through the system's audio device. Without one the game is silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private readonly Raylib_cs.AudioStream stream;
    private readonly bool isOpen;

    public Speakers()
    {
        HushDriver();
        Raylib.InitAudioDevice();
        isOpen = AudioMixer.HasOutput = Raylib.IsAudioDeviceReady();
        if (!isOpen)
        {
            Log.Warning("There is no audio device; the game is silent.");
            return;
        }

        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public void Dispose()
    {
        if (isOpen)
        {
            AudioMixer.HasOutput = false;
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }

    /// <summary>Linux's sound library prints a screenful of complaints when there is no card. Our one line in the log will do.</summary>
    private static void HushDriver()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) => AudioMixer.Mix(new Span<float>(samples, (int)frames * 2));
}
