/*
 * Shows the live-theme card faces through the same path the data takes elsewhere in the class:
 * Item looks a code up and wraps it with its owned and new flags, ViewControl turns it into view
 * data, and the card's Refresh draws it. One template lays out a sheet of both sizes, which
 * OwnedAndNot fills, while the other two samples each refresh a single card.
 */
namespace Limelight.Workbench;

/// <summary>The live-theme card faces of theme 1, owned and not, large and small.</summary>
static class LiveThemeCardSamples
{
    [Template("ArtistContent/Sheet_LiveThemeCards")]
    static Node CardSheet(SceneObject root) => CanvasLayer(Layers.Scene, Backdrop(), ScreenHeader(null, TitleText("Live-theme cards")),
        Column(
                Row([.. Enumerable.Range(0, 3).Select(_ => LiveThemeCardLargeView.Piece(0.8f))]).Gap(16),
                Row([.. Enumerable.Range(0, 5).Select(_ => LiveThemeCardSmallView.Piece())]).Gap(12))
            .Gap(24).BelowHeader());

    [Sample("ArtistContent/Sheet_LiveThemeCards", Seconds = 2)]
    static void OwnedAndNot(SceneObject sheet)
    {
        var large = sheet.GetComponentsInChildren<LiveThemeCardLargeView>();
        var small = sheet.GetComponentsInChildren<LiveThemeCardSmallView>();
        short[] codes = [101, 102, 103, 104, 105];
        // Codes 101 to 103 are owned and 104 and 105 are not, with only 101 new. The sheet must
        // not hold more small cards than there are codes.
        for (var i = 0; i < small.Count; i++)
            small[i].Refresh(ViewControl.GetSmallLiveThemeViewData(Item(codes[i], have: i < 3, isNew: i == 0)));
        // Stepping by two gives 101, 103 and 105, the last one not owned. A fourth large card
        // would index past the codes.
        for (var i = 0; i < large.Count; i++)
            large[i].Refresh(ViewControl.GetLargeLiveThemeViewData(Item(codes[i * 2], have: i < 2, isNew: false)));
    }

    [Sample(LiveThemeCardLargeView.TemplatePath, Seconds = 2)]
    static void Owned(LiveThemeCardLargeView card) =>
        card.Refresh(ViewControl.GetLargeLiveThemeViewData(Item(101, have: true, isNew: false)));

    [Sample(LiveThemeCardSmallView.TemplatePath, Seconds = 2)]
    static void NewlyOwned(LiveThemeCardSmallView card) =>
        card.Refresh(ViewControl.GetSmallLiveThemeViewData(Item(102, have: true, isNew: true)));

    /// <summary>
    /// The code must exist in the card data, as the lookup's result is passed on without a null
    /// check.
    /// </summary>
    static LiveThemeControl.ThemeCardItem Item(short code, bool have, bool isNew) =>
        new(LiveThemeCardDataControl.Find(code)!) { isHave = have, isNew = isNew };
}
