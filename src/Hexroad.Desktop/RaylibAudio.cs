using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Hexroad.Platform;
using Raylib_cs;

namespace Hexroad.Desktop;

/// <summary>
/// The sound card through Raylib: one mono float stream that the mixer fills each frame. Without a
/// sound card (a build machine, Xvfb) the device reports that it does not output, and the game
/// plays on in silence with its music clock following the frame time.
/// </summary>
sealed unsafe class RaylibAudio : IAudioDevice, IDisposable
{
    const int Rate = 44100;
    // Frames in each half of the stream's double buffer: about 46 ms, room for a slow frame.
    const int BlockFrames = 2048;

    AudioStream stream;
    bool deviceOpen;
    // Set last by the opening, on its worker; the frames read it first.
    volatile bool ready;
    Task? opening;

    /// <summary>Opens the sound card on a worker; until it is open the device is silent. Apart from
    /// the constructor, so that neither the window nor the first frames wait for it.</summary>
    public void Open() => opening ??= Task.Run(OpenNow);

    // The sound library ALSA prints a few dozen lines of its search for a card where there is none,
    // to the console at every start; the window library's own line says the game plays in silence.
    // The library the window library's sound loads later is this one, with its handler set.
    static void QuietAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&NoAlsaError);
    }

    // The handler is declared with a list of arguments after the format; this one reads none of them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void NoAlsaError(nint file, int line, nint function, int error, nint format)
    {
    }

    void OpenNow()
    {
        try
        {
            QuietAlsa();
            Raylib.InitAudioDevice();
            deviceOpen = Raylib.IsAudioDeviceReady();
            if (!deviceOpen)
                return;
            Raylib.SetAudioStreamBufferSizeDefault(BlockFrames);
            stream = Raylib.LoadAudioStream(Rate, 32, 1);
            if (!Raylib.IsAudioStreamValid(stream))
                return;
            Raylib.PlayAudioStream(stream);
            ready = true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            // No native library for this machine: stay silent.
            ready = false;
        }
    }

    public int SampleRate => Rate;

    public bool IsOutputting => ready;

    public int FramesWanted => ready && Raylib.IsAudioStreamProcessed(stream) ? BlockFrames : 0;

    public unsafe void Write(ReadOnlySpan<float> samples)
    {
        if (!ready || samples.IsEmpty)
            return;
        fixed (float* p = samples)
            Raylib.UpdateAudioStream(stream, p, Math.Min(samples.Length, BlockFrames));
    }

    public void Dispose()
    {
        opening?.Wait();
        if (ready)
        {
            Raylib.UnloadAudioStream(stream);
            ready = false;
        }
        if (deviceOpen)
        {
            Raylib.CloseAudioDevice();
            deviceOpen = false;
        }
    }
}
