using OggVorbisEncoder;

namespace Limelight.Engine.Tests;

public class MixerTests : EngineTest
{
    static readonly byte[] twoSecondTone = Encode([.. Enumerable.Range(0, 2 * Mixer.SampleRate).Select(i => 0.5f * MathF.Sin(i * 0.06f))]);

    readonly Sound tone = Sound.FromBytes(twoSecondTone)!;

    [Fact]
    public void Without_a_device_a_play_keeps_time_through_pause_and_seek_and_its_id_ends_with_it()
    {
        var play = Mixer.Play(tone);
        Host.StepSeconds(0.5);
        Mixer.Pause(play);
        Host.StepSeconds(1);
        Assert.Equal(0.5, Mixer.GetPosition(play), 1e-6);

        Mixer.Seek(play, 1.5);
        Mixer.Resume(play);
        Host.StepSeconds(0.25);
        Assert.Equal(1.75, Mixer.GetPosition(play), 1e-6);

        Host.StepSeconds(0.5);
        var next = Mixer.Play(tone);
        Assert.False(Mixer.Stop(play));
        Assert.Equal((PlayState.Stopped, PlayState.Playing), (Mixer.GetState(play), Mixer.GetState(next)));
    }

    //  device   |512 frames|512|512| ...  asked every 11 ms for 11.6 ms of sound, as a driver that sleeps whole milliseconds does
    //  song     put at 0.1 s, a little before the device first asks     an effect: started at its beginning
    //  clock    0 ------------------------------------------ 3 s       the song is where the clock says; the effect as far as was heard
    [Fact]
    public void A_song_put_somewhere_keeps_to_the_clock_at_whatever_pace_the_device_asks()
    {
        const int Block = 512;
        const double AskEvery = 0.011;
        var (song, effect) = (Sound.FromBytes(Encode(new float[30 * Mixer.SampleRate]))!, Sound.FromBytes(Encode(new float[30 * Mixer.SampleRate]))!);
        Mixer.ResetPace();
        Mixer.HasDevice = true;
        try
        {
            var (songPlay, effectPlay) = (Mixer.Play(song, start: 0.1), Mixer.Play(effect));
            var block = new Vector2[Block];
            var worst = 0.0;
            for (var pull = 0; pull * AskEvery < 3; pull++)
            {
                Host.Step(1, pull == 0 ? 0.004 : AskEvery);
                Mixer.Pull(block);
                if (Clock.RealTime > 1)
                    worst = Math.Max(worst, Math.Abs(Mixer.GetPosition(songPlay) - (0.1 + Clock.RealTime)));
            }
            Assert.InRange(worst, 0, 0.002);
            Assert.InRange(Mixer.GetPosition(effectPlay), Clock.RealTime - 0.02, Clock.RealTime + 0.02);
        }
        finally
        {
            Mixer.HasDevice = false;
        }
    }

    //  card     |512 frames|512|512| ...  plays at its own steady pace, 11.6 ms a block, and holds the next block before it is due;
    //  pulls     up to 4 ms late at random, as a busy machine wakes the device's thread
    //  driver    sleeps 11 ms after each pull, and wakes a little late, up to 4 ms now and then, which puts off every pull after it
    //  loaded    the same driver, whose work between pulls grows and shrinks from 0.1 to 0.6 ms every few seconds as the machine's load does
    //  clock    0 ------------------------------------------ 4 s       the song is where the clock says, between pulls too
    [Theory]
    [InlineData("card", 0.001)]
    [InlineData("driver", 0.0015)]
    [InlineData("loaded", 0.0015)]
    public void Pulls_that_come_late_by_turns_do_not_carry_a_song_off_the_clock(string device, double mostOff)
    {
        const int Block = 512;
        const double Period = (double)Block / Mixer.SampleRate, Sleep = 0.011, MostLate = 0.004;
        var song = Sound.FromBytes(Encode(new float[30 * Mixer.SampleRate]))!;
        var random = new Random(5);
        Mixer.ResetPace();
        Mixer.HasDevice = true;
        try
        {
            var play = Mixer.Play(song, start: 0.1);
            var block = new Vector2[Block];
            var (worst, last) = (0.0, 0.0);
            for (var pull = 0; Clock.RealTime < 4; pull++)
            {
                var work = device == "loaded" ? 0.00035 + 0.00025 * Math.Sin(last * 2) : 0;
                var at = device == "card"
                    ? pull * Period + random.NextDouble() * MostLate
                    : last + Sleep + work + random.NextDouble() * MostLate * (pull % 7 == 0 ? 1 : 0.1);
                Host.Step(1, at - Clock.RealTime);
                last = at;
                Mixer.Pull(block);
                Host.Step(1, Period / 2);
                if (Clock.RealTime > 1)
                    worst = Math.Max(worst, Math.Abs(Mixer.GetPosition(play) - (0.1 + Clock.RealTime)));
            }
            Assert.InRange(worst, 0, mostOff);
        }
        finally
        {
            Mixer.HasDevice = false;
        }
    }

    //  card     |512 frames|512|512| ... for a second, at its own steady pace
    //  song      put at 0.1 s between two pulls   the pull that first mixes it comes 8 ms late, or 4 ms early
    //  clock    0 ------ 1 s ------------------------------ 3 s       the song is where the clock says from its start
    [Theory]
    [InlineData(0.008)]
    [InlineData(-0.004)]
    public void A_song_started_while_the_device_plays_is_where_the_clock_says_however_its_first_pull_comes(double firstPullOff)
    {
        const int Block = 512;
        const double Period = (double)Block / Mixer.SampleRate;
        var song = Sound.FromBytes(Encode(new float[30 * Mixer.SampleRate]))!;
        Mixer.ResetPace();
        Mixer.HasDevice = true;
        try
        {
            var block = new Vector2[Block];
            var (play, startedAt, worst) = (Mixer.NoPlay, 0.0, 0.0);
            for (var pull = 0; pull * Period < 3; pull++)
            {
                var at = pull * Period;
                if (play == Mixer.NoPlay && at > 1)
                {
                    Host.Step(1, at - Period / 2 - Clock.RealTime);
                    (play, startedAt) = (Mixer.Play(song, start: 0.1), Clock.RealTime);
                    at += firstPullOff;
                }
                Host.Step(1, at - Clock.RealTime);
                Mixer.Pull(block);
                Host.Step(1, Period / 4);
                if (play != Mixer.NoPlay)
                    worst = Math.Max(worst, Math.Abs(Mixer.GetPosition(play) - (0.1 + Clock.RealTime - startedAt)));
            }
            Assert.InRange(worst, 0, 0.001);
        }
        finally
        {
            Mixer.HasDevice = false;
        }
    }

    [Fact]
    public void A_loop_wraps_and_is_mixed_at_its_volume_and_pan()
    {
        Mixer.StartCapture();
        var play = Mixer.Play(tone, volume: 0.5f, pan: -1, loop: true);
        Host.StepSeconds(3);
        var lastHalfSecond = Mixer.StopCapture()[^(Mixer.SampleRate / 2)..];

        Assert.Equal(3 - tone.Length, Mixer.GetPosition(play), 1e-3);
        Assert.Equal(0.25, lastHalfSecond.Max(frame => frame.X), 0.03);
        Assert.Equal(0, lastHalfSecond.Max(frame => frame.Y));
    }

    [Fact]
    public void A_damaged_file_is_no_sound() => Assert.Null(Sound.FromBytes(twoSecondTone[..100]));

    static byte[] Encode(float[] samples)
    {
        var info = VorbisInfo.InitVariableBitRate(channels: 2, Mixer.SampleRate, baseQuality: 0.5f);
        var stream = new OggStream(serialNumber: 1);
        var file = new List<byte>();
        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        Flush();

        var encoder = ProcessingState.Create(info);
        foreach (var block in samples.Chunk(1024))
        {
            encoder.WriteData([block, block], block.Length);
            Drain();
        }
        encoder.WriteEndOfStream();
        Drain();
        Flush();
        return [.. file];

        void Drain()
        {
            while (!stream.Finished && encoder.PacketOut(out var packet))
                stream.PacketIn(packet);
        }

        void Flush()
        {
            while (stream.PageOut(out var page, force: true))
                file.AddRange([.. page.Header, .. page.Body]);
        }
    }
}
