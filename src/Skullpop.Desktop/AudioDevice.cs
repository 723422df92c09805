/*
 * Plays the mixer's sound through an SDL stream that asks for data as it runs low. SDL calls Feed
 * on its own thread, Feed has Render fill the one shared block, and the block goes into the stream
 * until the request is met. The constructor opens the stream and starts it, and Dispose ends it
 * before letting go of the handle that Feed relies on. A null stream stands for a missing device.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Skullpop.Desktop;

/// <summary>Feeds the default output from the mixer, on SDL's audio thread. Without a device the game is simply silent.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int BlockFrames = 512;

    /// <summary>
    /// Used again for each round of Feed, which works because SDL copies the samples as they are
    /// put into the stream.
    /// </summary>
    readonly float[] block = new float[BlockFrames * Mixer.Channels];
    readonly Mixer mixer;
    readonly SDL_AudioStream* stream;
    GCHandle<AudioDevice> self;

    public AudioDevice(Mixer mixer)
    {
        this.mixer = mixer;
        // Native code can carry only a pointer-sized value, so this handle stands for the object.
        // It also keeps the object from being collected until Dispose frees it.
        self = new GCHandle<AudioDevice>(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        // Comes before SDL starts its audio, since ALSA may complain as soon as it looks for
        // devices.
        HushAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioDevice>.ToIntPtr(self));
        if (stream == null)
            Log.Info($"No sound: {SDL_GetError()}");
        // SDL opens a device stream paused, so nothing would be heard without this.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream != null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed, Feed is not called again and nothing needs
        // the handle.
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        self.Dispose();
    }

    /// <summary>On a Linux machine without a sound card, ALSA would fill the terminal with complaints.</summary>
    static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var device = GCHandle<AudioDevice>.FromIntPtr(handle).Target;
        var blockBytes = device.block.Length * sizeof(float);
        fixed (float* samples = device.block)
        {
            // Only whole blocks are put in, so a request for one and a half blocks gets two, and
            // the stream keeps the surplus. A request for 0 bytes renders nothing.
            for (; bytesWanted > 0; bytesWanted -= blockBytes)
            {
                device.Render();
                SDL_PutAudioStreamData(stream, (nint)samples, blockBytes);
            }
        }
    }

    void Render()
    {
        try
        {
            mixer.Render(block);
        }
        catch (Exception exception)
        {
            // An exception that reached native code would end the process.
            Array.Clear(block);
            Log.Fault(exception, "While the sound was mixed.");
        }
    }
}
