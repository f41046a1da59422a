namespace Limelight.Workbench;

/// <summary>
/// Controls that can't answer in this game at all, each with the reason, so that the sweep expects nothing of them. Each names where
/// the control lies: a part of the swept screen's name, and the end of the control's path (empty for all of them).
/// </summary>
static class SilentControls
{
    // A day of the attendance board, wherever the sweep finds the board, and why a later one is silent.
    const string BoardDay = "Popup_Attendance_event/Canvas/Contents/Scroll View/Viewport/Grid/";
    const string LaterBoardDay = "a later day of one reward has no contents to show and can be claimed only once its day comes";

    static readonly (string Screen, string Path, string Reason)[] controls =
    [
        ("Popup_Ticket.GroupTicket", "Buttons/Ok",
            "the sample content sells no group ticket, so the store row that the sample names holds none to use up"),
        ("Popup_Card_Intensify", "Buttons/Ok", "before the try, OK waits for the outcomes that only the try brings"),
        ("InventoryScene.Upgrade", "IntensifyView/Column/Row[1]/Recommend",
            "the sample has taken Recommend's materials already, so Recommend chooses the same ones again"),
        ("InventoryScene.Intensify", "IntensifyView/Column/Row[1]/Recommend",
            "the sample has taken Recommend's materials already, so Recommend chooses the same ones again"),
        ("", "Offerwall",
            "no offerwall can be shown on a desktop: its request fails, and the offerwall flow hands back to its caller without a word"),
        ("Popup_Store", "/3004", "the free diamonds' menu entry opens the offerwall, which a desktop can't show (as the Offerwall button)"),
        // On the sample's day the stage week's first day is the one to claim; days 2 to 6 are later days that hold one reward each.
        ("", BoardDay + "1", LaterBoardDay),
        ("", BoardDay + "2", LaterBoardDay),
        ("", BoardDay + "3", LaterBoardDay),
        ("", BoardDay + "4", LaterBoardDay),
        ("", BoardDay + "5", LaterBoardDay),
        // A free reward of a tier still to reach takes a touch only once it can be claimed; only a premium one says why it can't.
        ("Popup_StarPass", "StarPassTierRewardItemView[1]/Free", "a free reward of a tier that the player has yet to reach does nothing when touched"),
        // The tier count starts at one tier, which is the least that can be bought: its minus has nothing to take away.
        ("Popup_StarPassTier_Buy", "BtnPrev", "the tier count at one tier has no fewer tiers to go down to"),
        // The card that a purchase confirmation shows is drawn as its catalogue cell: its button flashes, and the confirmation's own
        // buttons buy.
        ("Popup_Store_Buy", "/Buy", "the card that the purchase confirmation shows only flashes its button: the confirmation's own buttons buy"),
        // The small help turns its pages by its arrows alone; on its first page the back arrow has nothing to turn back to.
        ("", "Popup_Help/Canvas/Contents/Arrows/Button[0]", "the small help's back arrow on its first page has no page before it"),
        // The card pack preview's arrows stay lit at either end of its groups, where a press has no further group to turn to.
        ("Popup_CardPack_Preview", "Row/LeftButton", "the preview's left arrow on its first group has no group before it to turn to"),
        ("Popup_CardPack_Preview", "Row/RightButton", "the preview's right arrow on its last group has no group after it to turn to"),
        // An empty slot of the worn cards has no card to show or to make the leader.
        ("InventoryScene.EmptySlot", "SelectView/Column/Row/Card", "an empty slot of the worn cards has no card to show"),
        ("InventoryScene.EmptySlot", "Row[1]/LeaderToggle", "an empty slot of the worn cards has no card to make the leader"),
        // A material slot that holds no card takes a press without a word: the materials are chosen in the list beside it.
        ("InventoryScene.Intensify", "Materials/Material1/Column/1", "an empty material slot answers nothing: materials are chosen in the list"),
        ("InventoryScene.Intensify", "Materials/Material2/Column/2", "an empty material slot answers nothing: materials are chosen in the list"),
        ("InventoryScene.Intensify", "Materials/Material3/Column/3", "an empty material slot answers nothing: materials are chosen in the list"),
        ("InventoryScene.Intensify", "Materials/Material4/Column/4", "an empty material slot answers nothing: materials are chosen in the list"),
        ("InventoryScene.Upgrade", "Materials/Material1/Column/1", "an empty material slot answers nothing: materials are chosen in the list"),
        ("InventoryScene.Upgrade", "Materials/Material2/Column/2", "an empty material slot answers nothing: materials are chosen in the list"),
        ("InventoryScene.Upgrade", "Materials/Material3/Column/3", "an empty material slot answers nothing: materials are chosen in the list"),
        ("InventoryScene.Upgrade", "Materials/Material4/Column/4", "an empty material slot answers nothing: materials are chosen in the list"),
        // The portrait's play button stays while its video plays, and a press then changes nothing.
        ("Popup_Card_PortraitView.Video", "CardPhoto/Play", "the portrait's video is already playing when the sample shows it"),
        // The editor refuses a tap that would empty the lobby's backgrounds or overfill its slideshow, and refuses it without a word.
        ("Popup_MyLobby_Edit", "Backgrounds/Background1/Background",
            "the sample's lobby holds one background, which the editor will not take away, and refuses the tap without a word"),
        // The song list's First takes the list to its first row, and where the list stands there already it has nowhere to go.
        ("SelectMusic", "Left/Tools/First", "at the top of the song list First has nowhere to take it"),
        // A tap on the chosen song's row or day chooses it again (only a song behind an uncleared one then says why it can't be
        // played, and the samples' chosen songs are playable), and a star league day still to come takes the tap without a word. Any
        // row in sight may be the one.
        .. Enumerable.Range(0, 8).Select(row => ("SelectMusic", $"SlotView/List/Scroller/Container/{row}/Box/Button",
            "a row of the song list that is chosen already keeps it chosen, and a star league day still to come can't be chosen")),
        // The share popup's pages are the picture it shares: the numbers page's card-book button is part of that picture, and no flow
        // hears it there.
        ("Popup_Info_Share", "Pages/Statistics/InfoStatisticsView/InfoStatistics/Column[0]/CardBook/Column/Row[1]/CardBook",
            "the share popup's pages are a picture to share, whose buttons lead nowhere"),
        // The sample's artist packs sign the buttons and speak no lines, so a pack's detail has no voice for its preview to play.
        ("", "Popup_Store_Detail/Canvas/Contents/Preview", "the sample's artist packs have no recorded voices for the preview to play"),
    ];

    /// <summary>
    /// Controls that the sweep found silent and that are still to be mended, on whichever screen it meets them: each should answer, and
    /// comes off this list when it does. They are listed rather than left to fail the sweep, so that a new silent control still stands
    /// out. Each is a part of the control's path.
    /// </summary>
    static readonly string[] stillSilent =
    [
    ];

    public static string? Why(string screen, string path) =>
        controls.FirstOrDefault(entry => Matches(screen, path, entry.Screen, entry.Path)).Reason
        ?? (stillSilent.Any(part => path.Contains(part, StringComparison.Ordinal)) ? "still silent: to be mended" : null);

    static bool Matches(string screen, string path, string onScreen, string pathEnd) =>
        screen.Contains(onScreen, StringComparison.Ordinal) && path.EndsWith(pathEnd, StringComparison.Ordinal);
}
