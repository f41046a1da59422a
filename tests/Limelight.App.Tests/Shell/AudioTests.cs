/*
 * Plays real sound files through the audio layer, the music and effect players and the store's
 * fades, and checks what the mixer puts out, where a play stands and how many plays are open. The
 * constructor starts the layer and then creates both players on it; Dispose takes them down in the
 * reverse order. Their state is static, so each test depends on that cleanup. Sound advances with
 * the frames that the Driver runs, and Listen captures the mixer's output over such frames.
 */
using static Limelight.Shell.MiniAudioCS;

namespace Limelight.App.Tests;

public class AudioTests : AppTest
{
    /// <summary>
    /// One frame at 60 a second. The tests below equate 0.25 s with sample 11025, so the rate is
    /// 44100 and a frame is 735 samples.
    /// </summary>
    const int SamplesPerFrame = Mixer.SampleRate / 60;
    const string Music = "bgm_main.a.bytes", OtherMusic = "bgm_shop.a.bytes";

    static readonly string cheer = AssetControl.PATH_BUILTIN_SOUNDFX + "resultcheer.a.bytes";

    public AudioTests()
    {
        StartUp(Log.Info, Log.Warning, Log.Error);
        BgmPlayer.Create(MakeFileUrl.Rebuild(AssetControl.PATH_BUILTIN_BGM));
        SoundFx.Create(MakeFileUrl.Rebuild(AssetControl.PATH_BUILTIN_SOUNDFX));
    }

    public override void Dispose()
    {
        // The players go before the layer they play on. The preview path and both switches are
        // reset as well, or a test that turned sound off would silence the next.
        BgmPlayer.Destroy();
        BgmPlayer.ClearPreviewPath();
        BgmPlayer.IsBgmSound = BgmPlayer.IsEffectSound = true;
        CleanUp();
        base.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_is_heard_is_the_file_at_the_reported_position_through_play_seek_pause_and_loop(bool streaming)
    {
        var reference = OpenOneshot(cheer, streaming: false)!;
        // Turns bytes into moments of sound at two bytes a sample: 400 bytes in two channels are
        // 100.
        var length = reference.Info!.pcmSize / reference.Info.channelCount / 2;
        // The division drops a part frame at the end, so two more frames are captured and the
        // surplus is cut off again.
        var file = Listen(frames: length / SamplesPerFrame + 2, () => reference.Play())[..length];
        // Makes sure there is something to hear, as silence compared with silence would pass
        // everything below.
        Assert.True(file.Max(sample => sample.X) > 0.05f);

        var audio = OpenOneshot(MakeFileUrl.Rebuild(cheer), streaming)!;
        var play = -1;
        AssertHears(from: 11025, () => play = audio.Play(secOffset: 0.25f, looping: true));
        AssertHears(from: 22050, () => SetSecTime(play, 0.5f));
        Assert.All(Listen(frames: 6, () => Pause(play)), sample => Assert.Equal(Vector2.Zero, sample));
        // The six frames heard after the seek have moved the position on by 6 * 735 samples, to
        // 26460; the six paused ones must not have moved it.
        AssertHears(from: 22050 + 6 * SamplesPerFrame, () => Resume(play));
        // Starts 2000 samples before the end and listens to 4410, so the sound has to wrap round
        // and stop at 2410.
        AssertHears(from: length - 2000, () => SetSecTime(play, (length - 2000f) / Mixer.SampleRate));

        void AssertHears(int from, Action action)
        {
            var heard = Listen(frames: 6, action);
            // Compares each captured sample with the file at the position it should come from,
            // wrapping at the end as the loop does.
            Assert.True(heard.Index().Max(sample => Vector2.Distance(sample.Item, file[(from + sample.Index) % length])) < 0.01f);
            Assert.Equal((from + heard.Length) % length, GetSecTime(play) * Mixer.SampleRate, 2.0);
        }
    }

    [Theory]
    [InlineData(100, MINA_ERR_OV_FAIL)]
    [InlineData(20_001, MINA_ERR_OV_FAIL)]
    [InlineData(0, MINA_ERR_OV_FAIL)]
    [InlineData(null, MINA_ERR_IO_NOT_FOUND)]
    public void A_truncated_foreign_or_absent_file_gives_an_error_code(int? keptBytes, int code)
    {
        var path = Path.Combine(DataFolder.Temporary, "broken.ogg");
        // Zero stands for a foreign file: some text is written instead of sound. With null nothing
        // is written, which gives the code for a file not found.
        if (keptBytes is { } count)
            File.WriteAllBytes(path, count > 0 ? File.ReadAllBytes(cheer)[..count] : "RIFF and so on"u8.ToArray());

        Problems.Expect($"broken.ogg, RET:{code}");
        Assert.Null(OpenOneshot(path, streaming: false));
        Assert.Equal(-1, SoundFx.PlayVoice(path));
    }

    [Fact]
    public void A_stream_closed_before_it_was_played_gives_its_play_back_to_the_mixer()
    {
        var unplayed = OpenOneshot(MakeFileUrl.Rebuild(cheer), streaming: true)!;
        // Opening a stream already takes up a play, before Play is called.
        Assert.Equal(1, GetPlayCount());

        // Close answers false because nothing was playing, yet the play must be handed back all
        // the same; after a Play it answers true.
        Assert.False(unplayed.Close());
        Assert.Equal(0, GetPlayCount());

        var played = OpenOneshot(MakeFileUrl.Rebuild(cheer), streaming: true)!;
        played.Play();
        Assert.True(played.Close());
        Assert.Equal(0, GetPlayCount());
    }

    [Fact]
    public void Effects_obey_their_switch_are_limited_in_number_and_are_let_go_of_when_they_end()
    {
        BgmPlayer.IsEffectSound = false;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        Assert.Equal(0, GetPlayCount());

        // The switch is still off, but the call that passes two more arguments sounds regardless.
        // Forty calls leave 32 plays, the limit.
        for (var i = 0; i < 40; i++)
            SoundFx.Play(AssetControl.SOUND_SELECT, 1, 0);
        Assert.Equal(32, GetPlayCount());

        Driver.Wait(5);
        Update(0);
        // Once the effects have run out and Update has been called, no play is left open and there
        // is none left to stop.
        Assert.Equal((0, 0), (GetPlayCount(), StopOneshotPlayings()));
    }

    [Fact]
    public void The_scenes_music_is_remembered_while_music_is_off_and_is_not_restarted_while_it_plays()
    {
        BgmPlayer.IsBgmSound = false;
        // Nothing is played while music is off, but the name is kept, and PlaySaveBgm starts that
        // track once music is on again.
        Assert.Null(BgmPlayer.PlaySingle(Music));
        BgmPlayer.IsBgmSound = true;
        var music = BgmPlayer.PlaySaveBgm()!;
        BgmPlayer.Play(OtherMusic);
        Driver.Wait(1);

        // Asking for the track that is already playing gives back the same object, still one
        // second in, and closes the other music so that one play remains.
        Assert.Same(music, BgmPlayer.PlaySingle(Music));
        Assert.Equal(1, GetSecTime(music.Handle), 0.02);
        Assert.Equal(1, Mixer.PlayCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_preloaded_preview_waits_outlives_the_music_and_is_dropped_at_its_end(bool streaming)
    {
        BgmPlayer.PlaySingle(Music);
        BgmPlayer.Preload(cheer, streaming, useBaseFolder: false);
        BgmPlayer.Update();
        // Playing the preloaded file must hand out the waiting entry, which sits behind the music
        // at index 1, and not open a second one.
        Assert.Same(BgmPlayer.GetAt(1), BgmPlayer.Play(cheer, loop: false, 1, streaming, useBaseFolder: false, isPreview: true));

        // Stopping the music spares the preview; it goes only when it has ended and Update runs.
        BgmPlayer.StopAllBgm();
        Assert.Equal((false, true), (BgmPlayer.IsPlaying(Music), BgmPlayer.IsPlaying(cheer)));
        Driver.Wait(10);
        BgmPlayer.Update();
        Assert.Equal(0, BgmPlayer.Count);
    }

    [Fact]
    public void A_sound_from_before_a_suspension_or_a_restart_no_longer_plays()
    {
        var suspended = OpenOneshot(cheer, streaming: false)!;
        // Ending and restarting the audio device stands for a suspension. A sound opened before it
        // is refused with a warning and -1.
        TerminateMina();
        InitMina();
        Problems.Expect("MINA_WARNING_PLAY_PCM_INVALID_OBJECT_URI");
        Assert.Equal(-1, suspended.Play());

        var stale = OpenOneshot(cheer, streaming: false)!;
        CloseAll();
        // After CloseAll the old object can neither be played nor closed, and says so by its
        // return values.
        Assert.Equal((-1, false), (stale.Play(), stale.Close()));
    }

    // The player's music comes back from its beginning when the store closes, and plays on from there while its volume rises.
    [Fact]
    public void A_track_that_the_store_fades_back_in_starts_once_from_its_beginning_and_plays_on()
    {
        var music = BgmPlayer.Play(Music, volume: 0.3f)!;
        Driver.Wait(1);
        // The fade is an enumerator stepped by hand, one frame for each MoveNext, so the loop also
        // counts how long it takes.
        var fade = new StoreAssist().FadeInAudio([music], StoreAssist.fade_in_speed, rewind: true, fadeGeneration: 0);
        var frames = 0;
        for (; fade.MoveNext(); frames++)
            Driver.Step();

        Assert.InRange(frames, 5, 7);
        Assert.True(GetVolume(music.Handle) >= BgmPlayer.BgmSound_volume);
        // The position equals the fade's own length. Without a rewind it would be a second further
        // on, and with a rewind on each frame it would still be near zero.
        Assert.Equal(frames / 60f, GetSecTime(music.Handle), 0.02);
    }

    // The store's music fades out when the window closes and is closed at the end, not left looping quietly under the player's.
    [Fact]
    public void A_track_that_the_store_fades_out_to_close_is_closed_when_its_fade_ends()
    {
        var music = BgmPlayer.Play(Music, volume: BgmPlayer.BgmSound_volume)!;
        Driver.Wait(1);
        // Handle and key are noted while the track is open, so that the layer can be asked about
        // this very play once the fade has closed it.
        var (handle, key) = (music.Handle, music.UniqueKey);
        var fade = new StoreAssist().FadeOutAudio([music], StoreAssist.fade_in_speed, close: true, fadeGeneration: 0);
        var frames = 0;
        for (; fade.MoveNext(); frames++)
            Driver.Step();

        Assert.InRange(frames, 8, 10);
        Assert.NotEqual(MiniAudioCS.MINA_OK, MiniAudioCS.mina_is_valid(handle, key));
    }

    /// <summary>
    /// Capture starts before the action, so the first samples it causes are included; the frames
    /// run afterwards produce the sound that is returned.
    /// </summary>
    Vector2[] Listen(int frames, Action action)
    {
        Mixer.StartCapture();
        action();
        Driver.Step(frames);
        return Mixer.StopCapture();
    }
}
