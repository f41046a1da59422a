/*
 * Opens an SDL playback stream that pulls its sound: whenever SDL wants more, it calls Feed, which
 * has the Mixer fill a block of stereo float frames and queues them. Open starts this flow and
 * Dispose ends it, each keeping Mixer.HasDevice in step.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Limelight.Engine;

/// <summary>The system's default sound output, fed by the <see cref="Mixer"/>.</summary>
sealed unsafe class AudioDevice(SDL_AudioStream* stream) : IDisposable
{
    // 12 ms a block: short enough for a tap and its sound to feel like one.
    const string BlockFrames = "512";
    const int MostFramesAtOnce = 4096;

    /// <summary>Null when the machine has no sound output.</summary>
    public static AudioDevice? Open()
    {
        // SDL reads this hint while opening the device, so it must be set first.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, BlockFrames);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"No sound output, so the game runs silent: {SDL_GetError()}");
            return null;
        }

        // The stream opens paused, so the mixer is ready before resuming lets Feed pull from it.
        Mixer.ResetPace();
        Mixer.HasDevice = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        Mixer.HasDevice = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var block = stackalloc Vector2[MostFramesAtOnce];
        // Rounds up to whole 8-byte frames: 4100 bytes give 513. A request for 5000 frames takes
        // two passes, 4096 then 904, through the same block.
        for (var left = (neededBytes + sizeof(Vector2) - 1) / sizeof(Vector2); left > 0; left -= MostFramesAtOnce)
        {
            var frames = Math.Min(left, MostFramesAtOnce);
            Mixer.Pull(new Span<Vector2>(block, frames));
            SDL_PutAudioStreamData(stream, (nint)block, frames * sizeof(Vector2));
        }
    }
}
