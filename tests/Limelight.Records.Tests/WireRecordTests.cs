/*
 * Feeds JSON texts to WireJson and checks the records that come out: how keys are matched to
 * fields, which values are refused, and which looser forms are accepted. The last test goes a step
 * further and builds a profile from a record that was read.
 */
using Limelight.Records.Wire;
using Newtonsoft.Json;

namespace Limelight.Records.Tests;

public sealed class WireRecordTests
{
    /// <summary>
    /// An exact spelling wins wherever it stands in the object, before or after the other one; the
    /// last case also allows a comment, a trailing comma and an unknown key whose nested nickname
    /// must not leak out.
    /// </summary>
    [Theory]
    [InlineData("""{"NICKNAME":"Comet"}""")]
    [InlineData("""{"nickname":"Comet","Nickname":"other"}""")]
    [InlineData("""{"Nickname":"other","nickname":"Comet"}""")]
    [InlineData("""{"unknown":{"nickname":"other"}, /* note */ "nickname":"Comet",}""")]
    public void A_key_is_found_by_its_spelling_first_and_in_any_case_second(string json) =>
        Assert.Equal("Comet", WireJson.Read<Player>(json)!.nickname);

    [Theory]
    [InlineData("""{"diamond":"5"}""")]
    [InlineData("""{"diamond":5.5}""")]
    [InlineData("""{"isArenaMember":1}""")]
    [InlineData("""{"nickname":5}""")]
    [InlineData("""{"language":"enUS"}""")]
    [InlineData("""{"equipedLobbyBgList":[7,"8"]}""")]
    [InlineData("""{"burningTicketStatus":[{"category":"5"}]}""")]
    [InlineData("""{"specialUserCode":70000}""")]
    [InlineData("""{"diamond":5""")]
    [InlineData("""{"diamond":5} {}""")]
    [InlineData("[]")]
    public void A_text_that_does_not_fit_fails_the_read(string json) => Assert.ThrowsAny<JsonException>(() => WireJson.Read<Player>(json));

    /// <summary>
    /// The nickname looks like a date on purpose: it must come back character for character, not
    /// parsed and reformatted. The card is written back under the same short keys it was read from.
    /// </summary>
    [Fact]
    public void Renamed_keys_reach_their_fields_and_texts_stay_texts()
    {
        var player = WireJson.Read<LoginResponse>("""
            {"user":{"nickname":"2024-03-14T10:00:00Z","device":2,"profileImage":1001,"leaderCard":{"c":7,"g":4,"l":50}}}
            """)!.player!;

        Assert.Equal(("2024-03-14T10:00:00Z", Channel.ANDROID, 1001), (player.nickname, player.channel, player.profileCode));
        Assert.Equal("""{"c":7,"g":4,"l":50}""", WireJson.Write(player.leaderCard));
    }

    [Fact]
    public void A_real_number_may_be_written_without_a_fraction_and_a_list_holds_what_it_was_sent()
    {
        var player = WireJson.Read<Player>("""{"equipedLobbyBgList":[7,8],"burningTicketStatus":[{"rate":2}]}""")!;

        Assert.Equal([7, 8], player.equipedLobbyBgList!);
        Assert.Equal(2.0, player.burningTicketStatus![0].rate);
    }

    /// <summary>
    /// The space between the closing braces is needed: in a raw string with two dollar signs, a
    /// double brace would end an interpolation.
    /// </summary>
    [Theory]
    [InlineData("data")]
    [InlineData("info")]
    public void The_account_services_tokens_lie_under_either_key(string key) =>
        Assert.Equal("a",
            WireJson.Read<CorvanAccountLoginEntity>($$"""{"code":200,"{{key}}":{"access_token":"a"} }""")!.info!.access_token);

    [Fact]
    public void A_profile_keeps_the_best_theme_card_of_each_known_artist()
    {
        var sent = WireJson.Read<PlayerInfo>("""
            {"repThemeCardList":[
                {"cardID":11,"cardGrade":2,"cardLevel":5},{"cardID":12,"cardGrade":3,"cardLevel":1},{"cardID":21},{"cardID":99}]}
            """);

        // The function maps a card to its artist: 11 and 12 give 1, 21 gives 2, and 99 gives null
        // and is dropped. For artist 1, card 12 wins by grade 3 over 2, although card 11 has the
        // higher level.
        var profile = new PlayerInfo(sent, card => card == 99 ? null : card / 10);

        Assert.Equal([12, 21], profile.repThemeCardList!.Select(card => card.cardID));
        // The sent text names neither field, so these are the values that the profile fills in.
        Assert.Equal(("", -1), (profile.stateMsg, profile.repThemeCode));
    }
}
