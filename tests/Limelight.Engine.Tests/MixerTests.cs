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
