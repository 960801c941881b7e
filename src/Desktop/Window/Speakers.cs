/*
 * Plays the game's sound through an SDL stream that asks for samples as it runs out. Open readies
 * the device, then the mixer, and only then lets the stream run. From there SDL calls Feed, which
 * finds its object through a GC handle and fills the stream from the mixer until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zarvok2.Desktop;

/// <summary>The sound device, which pulls samples from the mixer on a thread of its own.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 512 * Channels;

    private SDL_AudioStream* stream;
    private GCHandle<Speakers> self;
    private Mixer? mixer;

    private Speakers() { }

    /// <summary>Null without a device: the game then runs silent.</summary>
    public static Speakers? Open()
    {
        var speakers = new Speakers();
        speakers.self = new GCHandle<Speakers>(speakers);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = AudioClip.SampleRate,
        };
        AlsaComplaints.SendToTheLog();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            speakers.stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Speakers>.ToIntPtr(speakers.self)
            );
        // Also null when the subsystem failed to start, so one test covers both failures.
        if (speakers.stream is null)
        {
            Log.Warning($"No sound device, so the game is silent: {SDL_GetError()}");
            speakers.self.Dispose();
            return null;
        }

        // SDL opens the device paused, so Feed, which needs the mixer, cannot run before this is
        // set.
        speakers.mixer = new Mixer();
        speakers.SetPaused(false);
        Mixer.PrepareEffects();
        return speakers;
    }

    public void SetPaused(bool paused) =>
        _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first: Feed resolves the handle on each call, so the handle must outlive
        // the callbacks.
        SDL_DestroyAudioStream(stream);
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint speakers, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        var mixer = GCHandle<Speakers>.FromIntPtr(speakers).Target.mixer!;
        var chunk = stackalloc float[ChunkSamples];
        // Only whole chunks are sent, so a request for 5000 bytes gets two of 4096, and the
        // surplus waits in the stream.
        for (; neededBytes > 0; neededBytes -= ChunkBytes)
        {
            mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
