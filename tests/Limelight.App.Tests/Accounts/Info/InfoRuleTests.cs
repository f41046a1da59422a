namespace Limelight.App.Tests.Accounts.Info;

public sealed class InfoRuleTests
{
    [Fact]
    public void A_saved_picture_is_named_by_the_month_where_the_month_belongs() =>
        Assert.Equal(KeyVault.ETCInfo.ShortProjectName + "_20240303_02_05_09", InfoCaptureShareAssist.SaveName(new DateTime(2024, 3, 3, 14, 5, 9)));

    [Theory]
    [InlineData("ff8800", 255, 136, 0)]
    [InlineData("", 0, 0, 0)]
    [InlineData("zz0000", 0, 0, 0)]
    public void A_stored_band_colour_is_six_hex_digits_and_black_without_one(string code, byte r, byte g, byte b) =>
        Assert.Equal(new Color32(r, g, b, 255), InfoAssist.ColorOf(code));

    //  0.5 × 255 = 127.5, which rounds to the even 128
    [Fact]
    public void A_picked_colour_is_sent_as_lower_case_hex_with_halves_to_even() =>
        Assert.Equal("ff8000", ChangeInfoPopupColorPopup.CodeOf(new(ChangeInfoPopupColorPopup.Byte(1), ChangeInfoPopupColorPopup.Byte(0.5f),
            ChangeInfoPopupColorPopup.Byte(0), 255)));

    [Theory]
    [InlineData("ab", true)]
    [InlineData("a", false)]
    [InlineData("night owl", false)]
    [InlineData("thirteenchars", true)]
    [InlineData("fourteenchars!", false)]
    public void A_name_to_look_for_has_2_to_13_characters_and_no_blank_or_symbol(string text, bool isValid) =>
        Assert.Equal(isValid, InfoUserSearchAssist.IsValid(text));
}
