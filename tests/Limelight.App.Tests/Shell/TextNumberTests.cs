namespace Limelight.App.Tests;

// A server text, a mail or a table names a game text by its number alone, so each screen's name must lead to that fixed number, and
// the number to the wording that the screen shows. Where two screens share a number, both names are listed.
public sealed class TextNumberTests : AppTest
{
    [Theory]
    [InlineData("ARENA_COIN", 43003011, "Arena coins", "아레나 코인")]
    [InlineData("ARENA_LEAGUE_RANKING", 40103321, "Your place", "내 순위")]
    [InlineData("LEAGUE_HEADER_TEXT", 30203002, "Weekly league", "주간 리그")]
    [InlineData("NEW_INFO_POP_STATUS_MESSAGE", 40103702, "Status", "상태 메시지")]
    [InlineData("INFO_POP_BTN_CARD_BOOK", 181101003, "Card book", "카드북")]
    [InlineData("STORE_BUY_CONFIRM_POP_MSG", 62703001, "Do you want to buy this item?", "이 아이템을 구매할까요?")]
    [InlineData("STORE_BUY_POP_TITLE", 60202001, "Purchase", "구매")]
    [InlineData("RESULT_RANKING_REVERSAL_POP_BTN1", 100204001, "OK", "확인")]
    [InlineData("BLUETOOTH_SETTING_OK", 40404106, "OK", "확인")]
    [InlineData("ARENA_JOIN_OK", 40404106, "OK", "확인")]
    [InlineData("BLUETOOTH_SETTING__ICON", 21700300, "Notice", "알림")]
    [InlineData("LOBBY_SETTING_BUTTON_TEXT", 31015015, "Settings", "설정")]
    [InlineData("MYCOLLECTION_TITLE_ICON", 31015015, "Settings", "설정")]
    [InlineData("POINT_REWARD_CANCEL", 21004005, "Cancel", "취소")]
    public void A_text_named_by_its_number_reads_as_its_screen_shows_it(string name, int number, string english, string korean)
    {
        using var data = new SampleData();
        Assert.Equal(number, typeof(LocaleCodes).GetField(name)!.GetValue(null));
        Assert.Equal((english, korean), (LocaleControl.GetStringWantlang(number, Language.enUS), LocaleControl.GetStringWantlang(number, Language.koKR)));
    }
}
