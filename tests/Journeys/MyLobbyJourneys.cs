/*
 * Drives the editor through taps and compares what the client holds with what the server has
 * stored, so a change made on one side only fails. One journey puts up a second background and
 * watches the lobby turn between the two, one has the server refuse a change, and one wears and
 * takes off an artist pack's signature. ServerSlides reads the server's list of backgrounds, and
 * IsLettered tells whether the Ready button shows the signature.
 */
namespace Limelight.Journeys;

/// <summary>The my-lobby editor, as the player puts up backgrounds for the lobby's slideshow and wears an artist's signature.</summary>
public class MyLobbyJourneys
{
    /// <summary>
    /// These codes also name what is tapped: code 11 gives "Background11" and pack 1 gives "Pack1".
    /// </summary>
    const short PaperComet = 11, AfterglowAvenue = 12, IroPack = 1;

    [Fact]
    public void Two_backgrounds_put_up_in_the_editor_turn_in_the_lobby_and_are_kept_by_the_server() => Journey.Run(game =>
    {
        var editor = game.OpenMyLobbyEditor(owned: [PaperComet, AfterglowAvenue]);
        // A new player has exactly one background up; its code is kept because the later checks
        // expect it to stay first.
        var first = Assert.Single(UserControl.MyLobbySlide);
        game.Tap($"Background{PaperComet}");
        game.WaitUntil(() => UserControl.MyLobbySlide.Count == 2, what: "two backgrounds up");
        Assert.Equal(PaperComet, editor.PreviewCode);
        game.Tap(((Target)"Detail").In(editor));
        var detail = game.WaitFor<MyLobbyStoreDetailPopup>();
        game.WaitFor(LocaleCodes.MYLOBBY_BG_STORE_USING);
        game.Tap(((Target)"Ok").In(detail));
        game.WaitFor(((Target)"BgStore").In(editor));

        game.Tap(((Target)"Ok").In(editor));
        var panel = game.Find<LobbyMyLobbyView>()!;
        game.WaitUntil(() => MyLobbyControl.equipBGList.Count == 2, what: "both backgrounds loaded");
        // The order counts as well: the new background goes behind the one already up.
        Assert.Equal([first, PaperComet], UserControl.MyLobbySlide);
        Assert.Equal([first, PaperComet], ServerSlides(game));

        // Each stays its two seconds, then the next fades in over it.
        var shown = new HashSet<int> { panel.SlideIndex };
        for (var turn = 0; turn < 3; turn++)
        {
            game.Wait(MyLobbyControl.SlideAppearTime + 1.5);
            shown.Add(panel.SlideIndex);
        }
        // The set holds each index once and is sorted here, so it does not matter which of the two
        // slides was up when the watch began.
        Assert.Equal([0, 1], shown.Order());
    });

    [Fact]
    public void A_refused_change_leaves_the_slideshow_as_the_server_has_it_and_the_last_background_stays_up() => Journey.Run(game =>
    {
        var editor = game.OpenMyLobbyEditor(owned: [PaperComet]);
        var first = Assert.Single(UserControl.MyLobbySlide);
        // Set only after the editor is open and just before the tap, so that the tap's request is
        // the one refused.
        game.Server.Faults.Fail("Account.changeLobbyBgList", ResponseCode.EXCEED_LOBBY_BG);
        game.Problems.Allow("-5111");
        game.Tap($"Background{PaperComet}");
        // The lists are compared only after loading has ended, when the refusal has been dealt
        // with.
        game.WaitUntil(() => !LoadingIndicator.IsActive);
        Assert.Equal([first], UserControl.MyLobbySlide);
        Assert.Equal([first], ServerSlides(game));

        // The last background up does not come down: the tap changes nothing, and asks the server nothing.
        game.Tap($"Background{first}");
        game.Wait(1);
        Assert.False(LoadingIndicator.IsActive);
        Assert.Equal([first], UserControl.MyLobbySlide);
        Assert.Equal([first], ServerSlides(game));
    });

    [Fact]
    public void An_artist_packs_signature_is_worn_from_the_editor() => Journey.Run(game =>
    {
        game.OpenMyLobbyEditor(packs: [IroPack]);
        game.Tap(LocaleCodes.MYLOBBY_EDIT_TAB_SIGNS);
        game.Tap(((Target)"Wear").In($"Pack{IroPack}"));
        game.WaitFor(LocaleCodes.STORE_POP_MENU_ARTISTPACK_IN_USE);
        Assert.Equal(IroPack, UserControl.ArtistPackCode);
        Assert.Equal(IroPack, game.Server.Transact(call => call.For(Client.userObjectID).Player.artistPack));
        // IsLettered also searches inactive images and asks only for the image's own active flag,
        // so lettering beneath a hidden parent still counts.
        game.WaitUntil(() => IsLettered(), what: "the signed Ready button");

        game.Tap(((Target)"TakeOff").In($"Pack{IroPack}"));
        game.WaitFor(LocaleCodes.STORE_POP_MENU_ARTISTPACK_APPLY);
        // With the signature off, the server holds null for the pack, not a code.
        Assert.Null(game.Server.Transact(call => call.For(Client.userObjectID).Player.artistPack));
        game.WaitUntil(() => !IsLettered(), what: "the plain Ready button");
    });

    // The artist's lettering stands in for READY on the lobby's button.
    static bool IsLettered() => ((LobbyScene)SceneControl.SceneInstance!).View
        .GetComponentsInChildren<RawImage>(includeInactive: true).Any(image => image.SceneObject.Name == "Lettering" && image.SceneObject.ActiveSelf);

    /// <summary>
    /// A player without a stored list reads as an empty one, so a comparison fails with both lists
    /// shown and not with a null reference.
    /// </summary>
    static List<int> ServerSlides(GameDriver game) =>
        game.Server.Transact(call => call.For(Client.userObjectID).Player.equipedLobbyBgList ?? []);
}
