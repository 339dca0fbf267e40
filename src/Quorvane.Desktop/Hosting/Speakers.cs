using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvane.Desktop;

/// <summary>Plays the game's sound on the machine's device, whose own thread asks for the samples. A process has one.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int SampleRate = 48000;

    private static readonly SoundOutput Output = new(SampleRate);

    private readonly AudioStream stream;

    private Speakers()
    {
        // Compiles the mixer now, so that the device does not have to wait for that.
        Output.Render(stackalloc float[2]);

        stream = Raylib.LoadAudioStream(SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        Acoustics.Output = Output;
    }

    /// <summary>Null on a machine without a sound device, where the game goes on in silence.</summary>
    public static Speakers? Open()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        NativeChatter.Hush(() => Raylib.InitAudioDevice());
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

        if (Raylib.IsAudioDeviceReady())
            return new Speakers();
        Log.Info("Speakers: there is no sound device, so the game is silent.");
        return null;
    }

    public void SetMuted(bool muted) => Raylib.SetAudioStreamVolume(stream, muted ? 0f : 1f);

    public void Dispose()
    {
        Acoustics.Output = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Output.Render(new Span<float>(buffer, 2 * (int)frames));
}
