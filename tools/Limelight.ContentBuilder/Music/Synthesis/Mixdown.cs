/*
 * Turns a performance into finished stereo sound. Each track is rendered into one shared stem,
 * balanced, and added to the mix and to the echo and reverb sends, so tracks must be handled one
 * after another. The effects then join the mix, which is folded into a loop or trimmed at its end.
 * Positions in the buffers all come from FrameOf, which includes the lead-in.
 */
namespace Limelight.ContentBuilder.Music;

/// <summary>Renders a performance track by track, and mixes and masters it.</summary>
sealed class Mixdown
{
    // Leaves room for the overshoot of the lossy encoding.
    const float Ceiling = 0.8f;
    /// <summary>
    /// A peak amplitude, 60 dB below full scale.
    /// </summary>
    const float Silence = 0.001f;

    // Drums take turns among a few takes, which keeps a run of hits from sounding like a machine.
    const int DrumTakes = 3;

    readonly Performance performance;
    readonly Score score;
    readonly int start;
    readonly Stereo mix, stem, reverbSend, echoSend;

    Mixdown(Performance performance, double leadIn)
    {
        (this.performance, score, start) = (performance, performance.Score, Dsp.Frames(leadIn));
        // FrameOf reads the fields set above, so this must come second. The extra time holds the
        // ringing tail, and also the 0.2 s that Ducking writes after a kick without checking
        // bounds.
        var frames = FrameOf(performance.TickLength) + Dsp.Frames(score.Room + 1.5);
        (mix, stem, reverbSend, echoSend) = (new(frames), new(frames), new(frames), new(frames));
    }

    /// <param name="leadIn">Seconds of silence before the first beat.</param>
    public static Stereo Render(Performance performance, double leadIn) => new Mixdown(performance, leadIn).Render();

    Stereo Render()
    {
        var ducking = Ducking();
        foreach (var track in performance.Hits.GroupBy(hit => hit.Track))
            MixTrack(track.Key, [.. track], ducking);
        Effects.Echo(echoSend, mix, EchoDelays());
        Effects.Reverberate(reverbSend, mix, score.Room);
        Effects.HighPass(mix, 28);

        // Folding comes before the loudness is measured, so that the overlapped tail counts
        // towards it.
        var master = score.IsLoop ? FoldTail() : mix;
        Effects.Limit(master, Dsp.Gain(score.Level - master.Loudness()), Ceiling);
        return score.IsLoop ? master : TrimSilence(master);
    }

    void MixTrack(Track track, Performance.Hit[] hits, float[] ducking)
    {
        var role = track.Instrument.Role;
        var isAccompaniment = track.Instrument.IsPitched && !hits.Any(hit => hit.IsTune);
        RenderStem(track, hits);

        // The bottom of the mix is left to bass and kick.
        if (role == Instrument.Part.Backing)
            Effects.HighPass(stem, 130);
        // Measured before ducking and sweeps, so that their dips are not levelled away. With a
        // target of -6 dB, a stem at -20 is raised by 14.
        var gain = Dsp.Gain(track.Instrument.Level + track.Level - stem.Loudness());
        if (isAccompaniment)
            stem.Scale(ducking);
        foreach (var passage in performance.Passages.Where(passage => passage.Section.Effects.HasFlag(Section.Marks.Sweep)))
        {
            if (track.Instrument.IsPitched)
                Effects.Sweep(stem, FrameOf(passage.Tick), FrameOf(passage.EndTick));
        }

        // A tune is centred unless its track's pan differs from the instrument's own. The squared
        // gains below add up to 2 at any pan from -1 to 1, which keeps the power even.
        var pan = hits.Any(hit => hit.IsTune) && track.Pan == track.Instrument.Pan ? 0 : track.Pan;
        mix.Add(stem, 0, gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan));
        reverbSend.Add(stem, 0, gain * track.Reverb, gain * track.Reverb);
        echoSend.Add(stem, 0, gain * track.Echo, gain * track.Echo);
    }

    void RenderStem(Track track, Performance.Hit[] hits)
    {
        Array.Clear(stem.Left);
        Array.Clear(stem.Right);
        var takes = new Dictionary<(int Pitch, int Ms, int Take), Stereo>();
        foreach (var (index, hit) in hits.Index())
        {
            // A tune's notes are let go a little early, so that a repeated note is heard as two.
            var seconds = performance.ToSec(hit.EndTick) - performance.ToSec(hit.Tick);
            // The 0.04 s cut applies from 0.2 s upwards: 0.5 s becomes 0.46, but 0.1 s becomes
            // 0.08. Whole milliseconds let nearly equal notes share a take.
            var ms = (int)Math.Round(1000 * (hit.IsTune ? Math.Max(0.8 * seconds, seconds - 0.04) : seconds));
            var gain = hit.Velocity / MathF.Pow(hit.Pitches.Length, 0.4f);
            foreach (var pitch in hit.Pitches)
            {
                // Pitched notes reuse one take, while others rotate by their place in the track.
                // The take also shifts the noise seed by 128, so that seeds stay distinct for
                // pitches from 0 to 127.
                var key = (pitch, ms, track.Instrument.IsPitched ? 0 : index % DrumTakes);
                if (!takes.TryGetValue(key, out var take))
                    takes[key] = take = Record(track.Instrument, pitch, ms / 1000f, new Noise(pitch + 128 * key.Item3));
                stem.Add(take, FrameOf(hit.Tick), gain, gain);
            }
        }
    }

    static Stereo Record(Instrument instrument, int pitch, float seconds, Noise noise)
    {
        var left = instrument.Voice(Dsp.Hertz(pitch), seconds, noise);
        // The second call continues the same noise, so a wide voice that uses it differs between
        // sides. Otherwise both sides are one array, which must not be added into.
        return new Stereo(left, instrument.IsWide ? instrument.Voice(Dsp.Hertz(pitch), seconds, noise) : left);
    }

    float[] Ducking()
    {
        const float Dip = 0.005f, Recovery = 0.2f;
        var gains = new float[mix.Frames];
        Array.Fill(gains, 1);
        foreach (var kick in performance.Hits.Where(hit => hit.Track.Instrument.Role == Instrument.Part.Kick && hit.Velocity > 0.6f))
        {
            for (int i = 0, at = FrameOf(kick.Tick); i < Recovery * Dsp.Rate; i++)
            {
                // Falls within 5 ms and recovers along a cosine: with a Pump of 0.5, the gain is
                // 0.75 after 0.1 s. Where dips overlap, the deeper one wins.
                var depth = Math.Min(1, i * Dsp.Step / Dip) * (0.5f + 0.5f * MathF.Cos(MathF.PI * i * Dsp.Step / Recovery));
                gains[at + i] = Math.Min(gains[at + i], 1 - score.Pump * depth);
            }
        }
        return gains;
    }

    // A dotted quaver.
    int[] EchoDelays()
    {
        var delays = new int[mix.Frames];
        // Each tempo fills to the end and the next overwrites it, so they must come in order. At
        // 120 beats per minute the delay is 0.375 s.
        foreach (var tempo in performance.Tempos)
            delays.AsSpan(FrameOf(tempo.tick)).Fill(Dsp.Frames(0.75 * 60 / tempo.beatPerMinute));
        return delays;
    }

    // What rings on past the end of a loop is heard at its beginning.
    Stereo FoldTail()
    {
        var loop = new Stereo(FrameOf(performance.TickLength));
        for (var at = 0; at < mix.Frames; at += loop.Frames)
            loop.Add(mix.Slice(at, Math.Min(loop.Frames, mix.Frames - at)), 0, 1, 1);
        return loop;
    }

    static Stereo TrimSilence(Stereo sound)
    {
        var frames = sound.Frames;
        // At least one frame is kept, even of pure silence.
        while (frames > 1 && sound.PeakAt(frames - 1) < Silence)
            frames--;
        var trimmed = sound.Slice(0, frames);
        trimmed.Fade(0, 0.02);
        return trimmed;
    }

    int FrameOf(int tick) => start + Dsp.Frames(performance.ToSec(tick));
}
