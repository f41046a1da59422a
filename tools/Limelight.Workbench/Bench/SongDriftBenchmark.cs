using SDL;
using static SDL.SDL3;

namespace Limelight.Workbench;

/// <summary>
/// How far the song that is heard and the chart that is judged drift apart: the longest sample song, played by keys at real time in a
/// window that shows nothing, into the machine's sound output, or SDL's dummy one on a machine without a sound card. Each frame reads
/// the song's position and the chart's second at one moment.
/// </summary>
sealed class SongDriftBenchmark : IBenchmark
{
    // The first moments of the song, before its first block has been heard, are left out: a start is measured by what follows it.
    const double SettleSec = 0.5;

    // Longer than any song with its loading and start.
    const double MostSec = 400;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "dummy");
        SDL_SetHint(SDL_HINT_RENDER_DRIVER, "software");
        var driver = ChooseSoundDriver();
        using var problems = new ProblemLog();
        using var window = new WindowHost("Song drift", (Screen.DesignWidth, Screen.DesignHeight));
        using var data = new SampleData();
        using var play = new SamplePlay();
        var view = play.Start(LongestSong());
        var player = new KeyPlayer(view);

        var drifts = new List<double>();
        var startedAt = Clock.RealTime;
        window.FrameShown += () =>
        {
            player.Act();
            // Once the chart has run out there is nothing left to compare, and a play that waits out its end is not waited for.
            var chartEnded = drifts.Count > 0 && view.Sequencer is not { IsPlaying: true };
            if (Clock.RealTime - startedAt > MostSec || view.State > IngameView.STATE.Running || chartEnded)
                Runtime.Quit();
            if (view.State != IngameView.STATE.Running || view.Sequencer is not { IsPlaying: true } clock)
                return;
            if (!view.IsAudioPlayStart || MiniAudioCS.GetState(view.AudioHandle) != MiniAudioCS.MINA_STATE_PLAYING)
            {
                if (view.IsAudioPlayStart)
                    Runtime.Quit();
                return;
            }

            // Brought to the present, so that both are read now.
            clock.Update();
            var (song, chart) = (MiniAudioCS.GetSecTime(view.AudioHandle), view.AudioSyncSec);
            if (chart >= SettleSec)
                drifts.Add(Math.Abs(song - chart));
        };
        window.Run();
        problems.Verify();

        if (!Mixer.HasDevice && drifts.Count > 0)
            throw new DrivingException("The song played without a sound output.");
        if (drifts.Count == 0)
            throw new DrivingException("The song never played.");
        drifts.Sort();
        Console.Error.WriteLine(FormattableString.Invariant(
            $"song drift over {drifts.Count} frames on SDL's {driver} sound driver: median {drifts[drifts.Count / 2] * 1000:0.00} ms, largest {drifts[^1] * 1000:0.00} ms"));
        return [("songDriftMsP99", Math.Round(drifts[drifts.Count * 99 / 100] * 1000, 2))];
    }

    static string LongestSong() => SamplePlay.Charts.MaxBy(chart => SamplePlay.Read(chart) is var data
        ? new TempoMap(data.Tempos, data.TickPerBeat, data.TickLength).ToSec(data.TickLength)
        : 0)!;

    // The machine's own output where it has one; SDL's dummy driver, which plays into nothing at the pace of a card, where not.
    static unsafe string ChooseSoundDriver()
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var name = SDL_GetCurrentAudioDriver() ?? "";
            var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
            if (device != 0)
                SDL_CloseAudioDevice(device);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            if (device != 0)
                return name;
        }
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        return "dummy";
    }
}
