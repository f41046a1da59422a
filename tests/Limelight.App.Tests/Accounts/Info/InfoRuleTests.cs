namespace Limelight.App.Tests.Accounts.Info;

public sealed class InfoRuleTests
{
    // The afternoon and the night of one day are told apart, so that neither picture replaces the other.
    [Theory]
    [InlineData(14, "_20240303_14_05_09")]
    [InlineData(2, "_20240303_02_05_09")]
    [InlineData(0, "_20240303_00_05_09")]
    public void A_saved_picture_is_named_by_its_day_and_its_time_on_a_24_hour_clock(int hour, string expected) =>
        Assert.Equal(KeyVault.ETCInfo.ShortProjectName + expected, InfoCaptureShareAssist.SaveName(new DateTime(2024, 3, 3, hour, 5, 9)));

    [Theory]
    [InlineData("ff8800", 255, 136, 0)]
    [InlineData("", 0, 0, 0)]
    [InlineData("zz0000", 0, 0, 0)]
    public void A_stored_band_colour_is_six_hex_digits_and_black_without_one(string code, byte r, byte g, byte b) =>
        Assert.Equal(new Color32(r, g, b, 255), InfoAssist.ColorOf(code));

    // The band's name, id and league are written dark where the band is light enough that dark stands out more than white: on the
    // pink, gold and lime of the colour picker, not on its black, deep blue or violet.
    [Theory]
    [InlineData(0x000000, false)]
    [InlineData(0x2A2660, false)]
    [InlineData(0x7203DA, false)]
    [InlineData(0xFF4FA3, true)]
    [InlineData(0xFFC94A, true)]
    [InlineData(0xC8FF3D, true)]
    public void A_light_band_is_written_on_in_dark(uint rgb, bool dark) =>
        Assert.Equal(dark, InfoBasicView.IsLightBand(Color.Rgb(rgb), 0.8f));

    //  0.5 × 255 = 127.5, which rounds to the even 128
    [Fact]
    public void A_picked_colour_is_sent_as_lower_case_hex_with_halves_to_even() =>
        Assert.Equal("ff8000", ChangeInfoPopupColorPopup.CodeOf(new(ChangeInfoPopupColorPopup.Byte(1), ChangeInfoPopupColorPopup.Byte(0.5f),
            ChangeInfoPopupColorPopup.Byte(0), 255)));

    // A league entry with no play this week has no top record, whose score reads -1.
    [Theory]
    [InlineData(-1, "-")]
    [InlineData(0, "0")]
    [InlineData(1137568, "1,137,568")]
    public void The_week_s_high_score_is_grouped_by_commas_and_a_dash_without_a_record(int score, string shown) =>
        Assert.Equal(shown, InfoAssist.HighScoreText(score));

    [Theory]
    [InlineData("ab", true)]
    [InlineData("a", false)]
    [InlineData("night owl", false)]
    [InlineData("thirteenchars", true)]
    [InlineData("fourteenchars!", false)]
    public void A_name_to_look_for_has_2_to_13_characters_and_no_blank_or_symbol(string text, bool isValid) =>
        Assert.Equal(isValid, InfoUserSearchAssist.IsValid(text));
}
