using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Talmora.Engine.Audio;

namespace Talmora.Desktop;

/// <summary>Plays a host's mix. The device's own thread pulls it, so a slow frame cannot starve it. No device means silence.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;

    private readonly AudioStream? _stream;

    // A field, because the collector cannot see that native code holds on to it.
    private readonly FillCallback _fill;

    private volatile bool _isPaused;

    public SoundOutput(AudioSystem audio)
    {
        _fill = (buffer, frames) =>
        {
            var samples = new Span<float>(buffer, Channels * (int)frames);
            if (_isPaused)
                samples.Clear();
            else
                audio.Mix(samples);
        };

        SilenceAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, 8 * sizeof(float), Channels);
        var fill = Marshal.GetFunctionPointerForDelegate(_fill);
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)fill);
        Raylib.PlayAudioStream(stream);
        _stream = stream;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FillCallback(void* buffer, uint frames);

    public bool IsPaused
    {
        get => _isPaused;
        set => _isPaused = value;
    }

    public void Dispose()
    {
        if (_stream is not { } stream)
            return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Without a sound card the library would fill the terminal with complaints; Raylib's one warning says enough.</summary>
    private static void SilenceAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }
}
