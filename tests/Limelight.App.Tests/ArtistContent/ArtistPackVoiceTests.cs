/*
 * Builds packs straight from a data row, with no server or sample rows, and asks them which line
 * to play. A pick is an index into the lines of one moment, and the play type decides how it is
 * made. When lines go in turn, the pack object remembers its place, so the picks that form a
 * sequence have to come from the same pack.
 */
namespace Limelight.App.Tests;

/// <summary>Which of an artist pack's lines a moment plays.</summary>
public sealed class ArtistPackVoiceTests : AppTest
{
    static readonly string[] lines = ["https://cdn.example/v/a.ogg?v=1",
        "https://cdn.example/v/b.ogg?v=1", "https://cdn.example/v/c.ogg?v=1"];

    /// <summary>
    /// With three lines, type 2 gives 0, 1, 2 and starts over at 0; type 0 stays on the first.
    /// </summary>
    [Theory]
    [InlineData(0, "0 0 0 0")]
    [InlineData(2, "0 1 2 0")]
    public void A_moment_plays_its_first_line_or_each_in_turn(short playType, string played)
    {
        var pack = new ArtistPackDataControl.Data(new ArtistPackData { code = 1, playType = playType, voiceReady = lines });

        var order = Enumerable.Range(0, 4).Select(_ => pack.GetCurrentPlayVoiceResourceCode(VoiceControl.VoiceType.Lobby_Ready));

        Assert.Equal(played, string.Join(' ', order));
    }

    [Fact]
    public void A_random_pick_stays_among_the_lines_and_a_moment_without_lines_has_none()
    {
        var pack = new ArtistPackDataControl.Data(new ArtistPackData { code = 1, playType = 1, voiceClear = lines });

        // InRange includes both ends, so 0 to 2 covers the three lines.
        Assert.All(Enumerable.Range(0, 20),
            _ => Assert.InRange(pack.GetCurrentPlayVoiceResourceCode(VoiceControl.VoiceType.Result_Clear), 0, 2));
        Assert.Empty(pack.GetVoiceList(VoiceControl.VoiceType.Game_Over));
        // Index 0 is also returned when there are no lines, so it does not prove that a line
        // exists.
        Assert.Equal(0, pack.GetCurrentPlayVoiceResourceCode(VoiceControl.VoiceType.Game_Over));
        Assert.Equal(3, pack.VoiceResourcePathList.Count);
    }

    [Theory]
    [InlineData("""["https://cdn.example/v/s1.ogg?v=1","https://cdn.example/v/s2.ogg?v=1"]""", 2)]
    [InlineData("not a list", 0)]
    [InlineData("", 0)]
    public void The_song_selection_lines_are_read_from_their_text(string text, int count)
    {
        // Unreadable text is reported as a problem, empty text is not, though both give no lines.
        if (count == 0 && text.Length > 0)
            Problems.Expect("ARTIST_PACK_VOICE:1");

        var pack = new ArtistPackDataControl.Data(new ArtistPackData { code = 1, voiceMusicSelect = text });

        Assert.Equal(count, pack.GetVoiceList(VoiceControl.VoiceType.InSelectMusicScene).Count);
    }
}
