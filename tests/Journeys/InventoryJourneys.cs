/*
 * Plays the card inventory as a player would and checks that the device and the local server agree
 * after each action. A journey runs inside Journey.Run: the arrange callback gives cards on the
 * server, the inventory opens, the game driver taps named targets and waits for scene states, and
 * the assertions read the static InventoryControl and UserControl beside the server's state
 * through Transact. The card rules belong to the game and the server, so a test fixes only
 * starting cards and expected results. Waits must come before reads, because answers and page
 * changes arrive some frames after a tap.
 */
using System.Globalization;
using Limelight.LocalServer;

namespace Limelight.Journeys;

/// <summary>The card inventory: wearing the best team, locking, selling and intensifying, each as the server has it afterwards.</summary>
public class InventoryJourneys
{
    /// <summary>
    /// Group code for FindToGroupItem. It is also the group that the inventory opens on, as the
    /// test of a group without cards asserts.
    /// </summary>
    const int HalcyonFive = 1;
    /// <summary>
    /// Store item code that picks the right Buy button; how many the player owns is read from
    /// UserControl.ThemeChanger.
    /// </summary>
    const short ThemeChanger = 1;

    // A failure notice's way back to the title may come while the inventory still opens; the end of its pictures' load finds no scene.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(8)]
    public void The_game_started_again_while_the_inventory_opens_reaches_the_title(int frames) => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.Tap(LocaleCodes.LOBBY_INVENTORY_BUTTON_TEXT);
        // Each case lets the opening get a different number of frames further before the reset; 0
        // resets straight after the tap.
        game.Step(frames);
        SystemControl.Reset();
        game.WaitForScene(SCENE_TYPE.Title, 60);
        // Keeps the game running past the title, so that a picture load that ends late still ends
        // inside the journey.
        game.Wait(3);
    });

    [Fact]
    public void The_best_team_is_worn_and_song_select_shows_the_higher_grade_bonus() => Journey.Run(game =>
    {
        var scene = game.OpenInventory(arrange: call => GameDriver.GiveCards(call, HalcyonFive, CardGrade.S));
        // Read before the best team is asked for, since the wait below knows the answer has
        // arrived only by the bonus rising above this figure.
        var before = InventoryControl.FindToGroupItem(HalcyonFive)!.GradeBonusValue;

        game.Tap("AutoEquip");
        game.Tap(((Target)"Ok").In(game.WaitFor<Popup>()));
        game.WaitUntil(() => InventoryControl.FindToGroupItem(HalcyonFive)!.GradeBonusValue > before);
        var risen = InventoryControl.FindToGroupItem(HalcyonFive)!.GradeBonusValue;
        // All slots must be filled as well as graded S: an empty slot is a null entry and fails
        // here.
        Assert.All(InventoryControl.FindToGroupItem(HalcyonFive)!.CardItemList, card => Assert.Equal(CardGrade.S, card!.Grade));
        // Both sides are sorted by object ID, because neither collection promises the same order
        // as the other.
        Assert.Equal(InventoryControl.CardMap.Values.Where(card => card.IsEquip).Select(card => card.ObjectID).Order(),
            game.Server.Transact(call => call.For(Client.userObjectID).State<OwnedCards>().Cards.Where(card => card.isEquip)
                .Select(card => card.objectID).Order().ToList()));

        game.Tap("Back");
        game.WaitForLobbyHub();
        game.Tap(LocaleCodes.LOBBY_BTN_READY);
        // The song list can take a choice only once the scene has reached this state, so arriving
        // in the scene is not enough.
        game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicScene { State: (int)SelectMusicScene.STATE.WaitDone });
        // The list opens on a song of the player's own group; the bonus shown is that of the chosen song's group.
        game.ChooseSong("Paper Comet");
        // The expected text is built from the bonus read in the inventory, so song select must
        // show the same figure with a plus sign and thousands separators.
        game.WaitFor("+" + risen.ToCommaSeparatedStringI());
        Assert.True(scene.DisplayCardList.Count > 0);
    });

    // The best team fills the last member's slot; that member's page, reached from the group's formation, shows the card now worn,
    // whether or not the player looked at the empty pages of the first and the last member before.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_card_that_the_best_team_puts_on_the_last_member_shows_on_that_members_page(bool lookedFirst) => Journey.Run(game =>
    {
        var scene = game.OpenInventory(arrange: call => CardRules.Give(call, LuxFirstLight, CardGrade.S));
        // Opens a member's page from the group, checks it and goes back. It needs the Default
        // state and leaves it again, so calls can follow one another. The worn card is looked up
        // in slot 4 whatever the slot argument, so wears may be true only for "4".
        void Member(string slot, bool wears)
        {
            // Slots are named by bare numbers, and so are the cells of the card list, so the tap
            // has to be limited to the group's view.
            game.Tap(((Target)slot).In("GroupView"));
            game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main);
            Assert.Equal(wears ? InventoryControl.FindToGroupItem(HalcyonFive)!.CardItemList[4]!.ObjectID : null, scene.SelectedCardItem?.ObjectID);
            // The notice must be seen exactly when the member wears nothing, so a leftover notice
            // fails as surely as a missing one.
            Assert.Equal(!wears, game.Sees(LocaleCodes.INVENTORY_INFO_TEXT_SELECTED_CARD_NONE));
            game.Tap("Back");
            game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Default);
        }
        if (lookedFirst)
        {
            Member("4", wears: false);
            Member("0", wears: false);
        }
        game.Tap("AutoEquip");
        game.Tap(((Target)"Ok").In(game.WaitFor<Popup>()));
        // The slot is filled when the server's answer has been applied; opening the page earlier
        // could still find it empty.
        game.WaitUntil(() => InventoryControl.FindToGroupItem(HalcyonFive)!.CardItemList[4] is not null, what: "Lux wearing her card");

        Member("4", wears: true);
        // The only card given for this group is Lux's, so the first member stays empty even after
        // the best team is worn.
        Member("0", wears: false);
    });

    // A new player owns cards of another group only: the best team of the group that the inventory opens on has nothing to put on,
    // so its slots stay empty, the worn cards stay as they were, and its members' pages say that they have no card yet.
    [Fact]
    public void The_best_team_of_a_group_without_cards_leaves_its_members_without_a_card() => Journey.Run(game =>
    {
        var scene = game.OpenInventory();
        Assert.Equal(HalcyonFive, InventoryControl.SelectedGroupCode);
        // Precondition of the test: a starting card of this group would give the best team
        // something to put on.
        Assert.DoesNotContain(InventoryControl.CardMap.Values, card => card.Card.GroupCode == HalcyonFive);
        var worn = InventoryControl.CardMap.Values.Where(card => card.IsEquip).Select(card => card.ObjectID).Order().ToList();

        game.Tap("AutoEquip");
        game.Tap(((Target)"Ok").In(game.WaitFor<Popup>()));
        // Nothing changes that could be waited for, so a fixed time gives a wrong change the
        // chance to appear.
        game.Wait(1);
        // Empty slots stay in the list as null entries rather than being left out.
        Assert.All(InventoryControl.FindToGroupItem(HalcyonFive)!.CardItemList, Assert.Null);
        // Compares the server with what the device held before the tap, which catches a card taken
        // off as well as one put on.
        Assert.Equal(worn, game.Server.Transact(call => call.For(Client.userObjectID).State<OwnedCards>().Cards.Where(card => card.isEquip)
            .Select(card => card.objectID).Order().ToList()));
        foreach (var slot in new[] { "4", "0" })
        {
            game.Tap(((Target)slot).In("GroupView"));
            game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main);
            Assert.Null(scene.SelectedCardItem);
            Assert.True(game.Sees(LocaleCodes.INVENTORY_INFO_TEXT_SELECTED_CARD_NONE));
            game.Tap("Back");
            game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Default);
        }
    });

    // A refused lock changes nothing on the screen: the switch stays as the player set it, and a switch that then agrees with the
    // card sends nothing.
    [Fact]
    public void A_refused_lock_leaves_the_switch_as_set_and_a_switch_that_agrees_with_the_card_sends_nothing() => Journey.Run(game =>
    {
        var scene = game.OpenInventory();
        game.Tap(((Target)"0").In("CardView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main);
        var card = scene.SelectedCardItem!;
        // The three taps below count on this start: the first asks for a lock, the second puts the
        // switch back, the third asks again.
        Assert.False(card.IsLock);
        // Reads the server's own copy of the card each time it is called. Single throws if the
        // card is missing or listed twice.
        bool LockedOnServer() => game.Server.Transact(call => call.For(Client.userObjectID).State<OwnedCards>().Cards
            .Single(owned => owned.objectID == card.ObjectID).isLock);

        // Must be set before the tap, so that the lock request that the tap sends is the one
        // refused.
        game.Server.Faults.Fail("CardInventory.lock", ResponseCode.LOCKED_CARD);
        game.Problems.Allow("-7016");
        game.Tap(((Target)"Lock").In("SelectView"));
        // The fault list empties when the request has met its refusal; the few frames after it let
        // the answer reach the screen.
        game.WaitUntil(() => game.Server.Faults.IsEmpty);
        game.Step(5);
        Assert.False(card.IsLock);
        // The switch now says locked while the card on the device and the one on the server say
        // unlocked. The next tap starts from this disagreement.
        Assert.True(scene.View.SelectView.LockToggle.IsOn);
        Assert.False(LockedOnServer());

        // Turns the switch from on to off, which matches the unlocked card, so there is no lock to
        // ask for.
        game.Tap(((Target)"Lock").In("SelectView"));
        game.Step(30);
        Assert.False(scene.View.SelectView.LockToggle.IsOn);
        Assert.False(card.IsLock);

        // The switch goes on again and differs from the card, so a request is sent. The fault was
        // used up by the first one, and this one succeeds.
        game.Tap(((Target)"Lock").In("SelectView"));
        game.WaitUntil(() => card.IsLock);
        Assert.True(LockedOnServer());
    });

    /// <summary>
    /// Card code of the first member's card: once worn, it is the card selected when slot "0" of
    /// the group is opened.
    /// </summary>
    const int IroFirstLight = 10101;
    /// <summary>
    /// Card code of the last member's card, which the best team puts into slot 4.
    /// </summary>
    const int LuxFirstLight = 10501;

    /// <summary>
    /// Runs in two stages: the first changes the cards and compares them with the server, the
    /// second signs in afresh and compares again, so that the result has to come from what the
    /// server kept.
    /// </summary>
    [Fact]
    public void A_c_card_rises_to_b_with_its_copy_the_rest_is_sold_and_a_new_sign_in_finds_it_all_as_the_server_has_it() => Journey.Run(
        game =>
        {
            // Set inside the arrange callback, which runs while the inventory is being opened; the
            // object ID finds the same card again after its grade has changed.
            long target = 0;
            var scene = game.OpenInventory(arrange: call =>
            {
                // Both cards are C at level 5. One success therefore takes the worn card to grade
                // B at level 1 instead of one level higher, and uses up the copy.
                var worn = CardRules.Give(call, IroFirstLight, CardGrade.C, 5);
                (target, worn.isEquip) = (worn.objectID, true);
                CardRules.Give(call, IroFirstLight, CardGrade.C, 5);
            });
            ChooseFirstMember(game, scene);
            game.Tap(((Target)"Intensify").In("MainView"));
            game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Intensify);
            game.Tap("Recommend");
            // Exactly one material is recommended here, so the single try below decides the whole
            // result.
            Assert.Single(scene.MaterialCardItemList);
            game.Tap(((Target)"Try").In("IntensifyView"));
            var popup = game.WaitFor<CardIntensifyPopup>();
            // The copy stands before the arrow that points at the card it goes into, not as what the card turns into.
            float Left(string card) => ((CardLargeView)typeof(CardIntensifyPopup).GetField(card,
                System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(popup)!).Transform.WorldRect.X;
            // Lets the cards come to rest before their places are compared.
            game.Wait(0.5);
            Assert.True(Left("materialCard") < Left("selectedCard"), $"the material stands at {Left("materialCard")}, the card at {Left("selectedCard")}");
            game.Tap(((Target)"Try").In(popup));
            game.WaitUntil(() => popup.State == CardIntensifyPopup.STATE.Result);
            // OK waits for the outcome to have played.
            game.Wait(1.5);
            game.Tap(((Target)"Ok").In(popup));
            // The grade-up popup may open or the scene may already be back on its main page.
            // Waiting for either keeps the journey from hanging on a popup that does not come.
            game.WaitUntil(() => game.Find<GradeUpPopup>() is { IsOpened: true } || scene.CurrentState == InventoryScene.STATE.Main);
            if (game.Find<GradeUpPopup>() is { IsOpened: true } gradeUp)
                game.Tap(((Target)"Ok").In(gradeUp));
            game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main);
            // The level is cast to short because the tuples are compared by value and type, and
            // the item's level is a short.
            Assert.Equal((CardGrade.B, (short)1), (InventoryControl.FindToCardItem(target)!.Grade, InventoryControl.FindToCardItem(target)!.Level));

            // Back is pressed only when no popup has the focus, so that it acts on the scene's
            // page.
            game.WaitUntil(() => Popup.Focused is null);
            game.Back();
            game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Default);
            // Counts what the sale may take: C cards at level 1 that are not worn, locked or the
            // leader. It must be above zero, or the sale would prove nothing.
            var sellable = InventoryControl.CardMap.Values.Count(card =>
                card is { Grade: CardGrade.C, Level: 1, IsEquip: false, IsLock: false } && card.ObjectID != UserControl.LeaderCard);
            var rhythmPoints = UserControl.RhythmPoint;
            game.Tap("SellBundle");
            // The sale takes two confirmations, first the bundle popup and then the question,
            // before the notice with the points appears.
            game.Tap(((Target)"Ok").In(game.WaitFor<CardSellBundlePopup>()));
            game.Tap(((Target)"Ok").In(game.WaitFor<Popup>()));
            game.WaitFor(Target.Containing("rhythm points."));
            game.Tap("Ok");
            Assert.True(sellable > 0);
            Assert.True(UserControl.RhythmPoint > rhythmPoints);
            // Wider than the count above, since locked cards and the leader are not excepted. It
            // holds only while this player has no unworn C card at level 1 that is locked or
            // leading.
            Assert.DoesNotContain(InventoryControl.CardMap.Values, card => card is { Grade: CardGrade.C, Level: 1, IsEquip: false });
            AssertAsOnServer(game);
        },
        game =>
        {
            // The second stage begins after the new sign-in, so the cards have been loaded again
            // by the time they are compared.
            game.WaitForScene(SCENE_TYPE.Lobby, 120);
            AssertAsOnServer(game);
        });

    [Fact]
    public void A_refused_intensify_closes_its_popup_and_leaves_the_screen_usable() => Journey.Run(game =>
    {
        // Only the worn card is added here, so the materials that Recommend finds are other cards
        // the player has.
        var scene = game.OpenInventory(arrange: call => CardRules.Give(call, IroFirstLight, CardGrade.C).isEquip = true);
        ChooseFirstMember(game, scene);
        game.Tap(((Target)"Intensify").In("MainView"));
        game.Tap("Recommend");
        var card = scene.SelectedCardItem!;
        // Taken as plain values before the try, because the card object and the material list are
        // live and would show the state after it.
        var (level, materials) = (card.Level, scene.MaterialCardItemList.Count);
        Assert.True(materials > 0);
        game.Tap(((Target)"Try").In("IntensifyView"));
        var popup = game.WaitFor<CardIntensifyPopup>();

        // Set once the popup is open, so the refusal meets the request that the popup's Try sends.
        game.Server.Faults.Fail("CardInventory.intensify", ResponseCode.LOCKED_CARD);
        game.Problems.Allow("-7016");
        game.Tap(((Target)"Try").In(popup));
        // The popup must close and the loading indicator must go as well: a screen still covered
        // by it could not be used for the second Recommend.
        game.WaitUntil(() => !popup.IsOpened);
        game.WaitUntil(() => !LoadingIndicator.IsActive);
        // After the refusal the page is still Intensify, the level is unchanged and the chosen
        // materials are cleared.
        Assert.Equal((InventoryScene.STATE.Intensify, level, 0), (scene.CurrentState, card.Level, scene.MaterialCardItemList.Count));
        AssertAsOnServer(game);

        game.Tap("Recommend");
        // The same count as before shows that no material was lost and that the page still answers
        // taps.
        Assert.Equal(materials, scene.MaterialCardItemList.Count);
    });

    // The chosen cards fill their slots where the empty frames were, and the first of them faces the card in the popup.
    [Fact]
    public void Recommended_materials_fill_their_slots_without_moving_the_page() => Journey.Run(game =>
    {
        // Three copies, so that at least two slots are filled; with a single one, a shift between
        // slots could go unseen.
        var scene = OpenWithCopies(game, 3);
        game.Tap(((Target)"Intensify").In("MainView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Intensify);
        // The page has to stand still before it is measured, or its own entrance would look like a
        // shift.
        game.Wait(0.5);
        var slots = game.WaitFor("Materials").WorldRect;
        var buttons = game.WaitFor("Recommend").WorldRect;
        game.Tap("Recommend");
        var materials = scene.MaterialCardItemList.Count;
        Assert.True(materials >= 2, $"{materials} materials");
        game.Wait(0.5);
        // The rectangles are compared exactly, position and size, so a slot row that grows or
        // pushes the buttons down fails.
        Assert.Equal((slots, buttons), (game.WaitFor("Materials").WorldRect, game.WaitFor("Recommend").WorldRect));
        game.Tap(((Target)"Try").In("IntensifyView"));
        var popup = game.WaitFor<CardIntensifyPopup>();
        // The popup reaches Arrow when it shows the first material facing the card, before any
        // try.
        game.WaitUntil(() => popup.State == CardIntensifyPopup.STATE.Arrow);
    });

    // Each success is one level and the tries stop at the top, so a card takes no more materials than it has levels left: the
    // price on the button is then what the try takes, and every card shown going in is used up.
    [Fact]
    public void A_power_up_takes_no_more_cards_than_levels_left_and_charges_the_price_it_showed() => Journey.Run(game =>
    {
        // Six copies are more than the levels left, so at least one card remains to be tapped
        // beyond the limit.
        var scene = OpenWithCopies(game, 6);
        var card = scene.SelectedCardItem!;
        var levelsLeft = InventoryControl.MaxCardLevel - card.Level;
        // Makes the levels, not the number of slots, the limit under test. With MaxMaterial or
        // more levels left, the slots would stop Recommend first.
        Assert.InRange(levelsLeft, 1, InventoryControl.MaxMaterial - 1);
        game.Tap(((Target)"Intensify").In("MainView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Intensify);
        game.Tap("Recommend");
        Assert.Equal(levelsLeft, scene.MaterialCardItemList.Count);

        // Finds the place in the list of the first card not chosen as material. Cells are named by
        // that place, so the number is also the tap target.
        var spare = scene.DisplayCardList.Select((item, at) => (item, at)).First(cell => !cell.item.isMaterial).at;
        // A card past the levels left is not taken, and nothing is said.
        game.Tap(((Target)$"{spare}").In("CardView"));
        game.Step(30);
        Assert.False(Toast.IsActive);
        Assert.Equal(levelsLeft, scene.MaterialCardItemList.Count);

        // Both figures are taken before the try, as the result is checked as a difference.
        var (rhythmPoints, cards) = (UserControl.RhythmPoint, InventoryControl.CardMap.Count);
        var shown = game.WaitFor(((Target)"Price").In("IntensifyView")).SceneObject.GetComponentInChildren<Label>()!.Text;
        // Accepts digits with thousands separators, so "1,500" gives 1500; any other text throws
        // instead of passing as a wrong price.
        var price = int.Parse(shown, System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(price > 0);
        game.Tap(((Target)"Try").In("IntensifyView"));
        var popup = game.WaitFor<CardIntensifyPopup>();
        game.Tap(((Target)"Try").In(popup));
        game.WaitUntil(() => popup.State == CardIntensifyPopup.STATE.Result);
        // The points fall by exactly the price shown and the cards by exactly the materials
        // chosen. The card being powered up stays in the map and is not part of the difference.
        Assert.Equal((rhythmPoints - price, cards - levelsLeft), (UserControl.RhythmPoint, InventoryControl.CardMap.Count));
        AssertAsOnServer(game);
    });

    // Each material's outcome is shown in turn by its mark, with Next until the last, which OK closes.
    [Fact]
    public void Each_outcome_of_a_power_up_is_marked_in_turn() => Journey.Run(game =>
    {
        game.OpenInventory();
        // Opened with its outcomes ready and immediately set, the popup shows results without a
        // try or a request. The list holds a failure and then a success, which gives each mark one
        // turn.
        var popup = ViewControl.OpenPopup<CardIntensifyPopup>(new CardIntensifyPopup.Params
        {
            title = "Power up",
            btnOkText = "Done",
            nextText = "Next",
            immediately = true,
            contextList = [false, true],
        })!;
        // Reads a private field of the popup by name, so the test depends on the names "header"
        // and "headerSprites".
        T Field<T>(string name) => (T)typeof(CardIntensifyPopup).GetField(name,
            System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(popup)!;
        Sprite? Mark() => Field<Image>("header").Sprite;
        Sprite? Of(int index) => Field<SpritesComponent>("headerSprites").GetSprite(index);
        game.WaitFor(((Target)"Next").In(popup));
        Assert.Same(Of(CardIntensifyPopup.SPRITE_FAILED), Mark());
        // Next waits for the outcome to have played.
        game.Wait(1.5);
        game.Tap(((Target)"Next").In(popup));
        // With two outcomes, one Next leads to the last, where the button reads Done instead.
        game.WaitFor(((Target)"Done").In(popup));
        Assert.Same(Of(CardIntensifyPopup.SPRITE_SUCCEED), Mark());
        // Guards the two checks above: if both marks were the same picture, they would pass
        // whatever the popup showed.
        Assert.NotSame(Of(CardIntensifyPopup.SPRITE_FAILED), Of(CardIntensifyPopup.SPRITE_SUCCEED));
    });

    // The try is made once: a second press while its request is out sends nothing more, and the popup waits facing the material
    // until the answer comes. Cancel still closes the popup after it.
    [Fact]
    public void A_power_up_is_tried_once_and_can_still_be_closed_after_the_try() => Journey.Run(game =>
    {
        game.OpenInventory();
        // Counts the calls of the try callback. The callback gives the popup no outcome, so the
        // popup stays as it would while a request is out.
        var tries = 0;
        var popup = ViewControl.OpenPopup<CardIntensifyPopup>(new CardIntensifyPopup.Params
        {
            title = "Power up",
            btnOkText = "Done",
            btnCancelText = "Cancel",
            powerupText = "Try",
            onEventTry = _ => tries++,
        })!;
        game.Tap(((Target)"Try").In(popup));
        // Calls the handler directly instead of tapping, so that the second try is turned away by
        // the popup itself and not by a hidden or disabled button.
        popup.OnTry();
        // One try counted after two presses, and the state still Arrow because no result was
        // given.
        Assert.Equal((1, CardIntensifyPopup.STATE.Arrow), (tries, popup.State));
        game.Tap(((Target)"Cancel").In(popup));
        game.WaitUntil(() => !popup.IsOpened, what: "the popup closed");
    });

    /// <summary>The card that the first member of Halcyon Five wears, from the group's page.</summary>
    /// <summary>The inventory at the first member, who wears a C card and owns that many more copies of it.</summary>
    static InventoryScene OpenWithCopies(GameDriver game, int copies)
    {
        // The cards are given on the server before the inventory opens, so the list is built with
        // them. A copy count of 0 gives the worn card alone.
        var scene = game.OpenInventory(arrange: call =>
        {
            CardRules.Give(call, IroFirstLight, CardGrade.C).isEquip = true;
            foreach (var _ in Enumerable.Range(0, copies))
                CardRules.Give(call, IroFirstLight, CardGrade.C);
        });
        // Returns with the member's page open, which sets SelectedCardItem; callers read it at
        // once.
        ChooseFirstMember(game, scene);
        return scene;
    }

    /// <summary>
    /// Needs the group's page on screen. It returns only in the Main state, when the member's card
    /// is selected, or null if nothing is worn.
    /// </summary>
    static void ChooseFirstMember(GameDriver game, InventoryScene scene)
    {
        game.Tap(((Target)"0").In("GroupView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main);
    }

    /// <summary>The player's cards and rhythm points on the device are those that the server keeps.</summary>
    static void AssertAsOnServer(GameDriver game)
    {
        // Takes cards and points in one transaction, so both belong to the same moment on the
        // server.
        var (cards, rhythmPoints) = game.Server.Transact(call =>
        {
            var player = call.For(Client.userObjectID);
            // Each card becomes one line such as "7:C5:True" for object 7, grade C, level 5, worn.
            // The server keeps two balances of rhythm points, and the device shows their sum.
            // Locks are not part of the line.
            return (player.State<OwnedCards>().Cards.Select(card => $"{card.objectID}:{card.grade}{card.level}:{card.isEquip}").Order().ToList(),
                player.Player.freeRhythmPoint + player.Player.rhythmPoint);
        });
        // Sorted as text on both sides, so 10 may stand before 9, which does no harm as both lists
        // follow the same rule.
        Assert.Equal(cards, InventoryControl.CardMap.Values.Select(card => $"{card.ObjectID}:{card.Grade}{card.Level}:{card.IsEquip}").Order());
        Assert.Equal(rhythmPoints, UserControl.RhythmPoint);
    }

    [Fact]
    public void Two_thousand_cards_scroll_with_only_the_rows_in_sight_alive() => Journey.Run(game =>
    {
        var scene = game.OpenInventory(arrange: call =>
        {
            for (var i = 0; i < 2_000; i++)
                CardRules.Give(call, IroFirstLight, CardGrade.C);
        });
        var list = scene.View.CardView.Scroller;
        // At least, not exactly, since the player may own other cards too.
        Assert.True(scene.DisplayCardList.Count >= 2_000);

        // Moves through the whole list in jumps of 400 and looks after one frame each time, so
        // cells left alive behind the view would add up and pass the limit.
        for (var position = 0f; position < list.ScrollSize; position += 400)
        {
            list.ScrollPosition = position;
            game.Step();
            // An active cell of the scroller is a row, not a card. At least one row has to be
            // there, which also catches a list that goes blank while scrolling.
            Assert.InRange(list.ActiveCells.Count, 1, 8);
        }
        list.ScrollPosition = list.ScrollSize;
        game.Step(2);
        var last = scene.DisplayCardList[^1];
        // Cells are named by their place in the whole list, not by their place on screen: with
        // 2,000 cards the last is "1999".
        game.Tap(((Target)(scene.DisplayCardList.Count - 1).ToString(System.Globalization.CultureInfo.InvariantCulture)).In("CardView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main);
        // The very same object is expected, which shows that a reused row carries the data of its
        // new place.
        Assert.Same(last, scene.SelectedCardItem);
    });

    [Fact]
    public void A_member_wears_another_card_leads_the_profile_with_it_and_takes_it_off_again() => Journey.Run(game =>
    {
        var (scene, worn, other) = OpenWithAWornCardAndABetterOne(game);
        ChooseFirstMember(game, scene);
        Assert.Equal(worn, scene.SelectedCardItem!.ObjectID);

        // The list's order belongs to the screen, so the card's place is looked up by object ID.
        var index = scene.DisplayCardList.ToList().FindIndex(card => card.ObjectID == other);
        game.Tap(((Target)index.ToString(System.Globalization.CultureInfo.InvariantCulture)).In("CardView"));
        // With a worn card on the page, a tap on another card opens the comparison instead of
        // replacing the card shown.
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Equip);
        game.Tap(((Target)"Equip").In("EquipView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main && scene.SelectedCardItem?.ObjectID == other);
        // Exactly one card in the list: putting the new one on has taken the old one off.
        Assert.Equal([other], WornOnServer(game));

        game.Tap(((Target)"LeaderToggle").In("SelectView"));
        game.WaitFor(LocaleCodes.NEW_INFO_POP_EQUIP_REPRESENT_MESSAGE);
        Assert.Equal(other, UserControl.LeaderCard);
        Assert.Equal(other, game.Server.Transact(call => call.For(Client.userObjectID).State<OwnedCards>().Leader));

        // The same toggle takes the leader off again.
        game.Tap(((Target)"LeaderToggle").In("SelectView"));
        game.WaitFor(LocaleCodes.NEW_INFO_POP_UNEQUIP_REPRESENT_MESSAGE);
        // No leader is -1 on the device and OwnedCards.NoLeader on the server, so each side is
        // checked against its own value.
        Assert.Equal((-1L, OwnedCards.NoLeader), (UserControl.LeaderCard,
            game.Server.Transact(call => call.For(Client.userObjectID).State<OwnedCards>().Leader)));

        // The card shown is the worn one, so Change takes it off. On a card that is not worn, the
        // same button opens the comparison.
        game.Tap(((Target)"Change").In("MainView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main && scene.SelectedCardItem is null);
        Assert.Empty(WornOnServer(game));
        Assert.True(game.Sees(LocaleCodes.INVENTORY_INFO_TEXT_SELECTED_CARD_NONE));
    });

    [Fact]
    public void Cancelling_a_comparison_shows_the_worn_card() => Journey.Run(game =>
    {
        var (scene, worn, other) = OpenWithAWornCardAndABetterOne(game);
        // Taps a card by its object ID wherever it stands in the list. Only rows near the view are
        // alive, so the list is scrolled until the cell can be tapped.
        void TapInGrid(long card)
        {
            var cell = ((Target)scene.DisplayCardList.ToList().FindIndex(item => item.ObjectID == card)
                .ToString(System.Globalization.CultureInfo.InvariantCulture)).In("CardView");
            // Stops after 20 turns, so a card that cannot be reached fails at the tap instead of
            // looping for ever.
            for (var turns = 0; turns < 20 && !game.CanTap(cell); turns++)
                game.Scroll("CardView", -3);
            game.Tap(cell);
        }

        // Wear on a card that is not worn compares it with the worn one; Cancel keeps the worn one on screen.
        TapInGrid(other);
        // No member is chosen yet, so the tap opens the card on the main page and there is nothing
        // to compare it with.
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main && scene.SelectedCardItem?.ObjectID == other);
        game.Tap(((Target)"Change").In("MainView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Equip);
        // In the comparison, SelectedCardItem holds the worn card and EquippedCardItem the one
        // offered in its place, the other way round from what the names suggest.
        Assert.Equal((worn, other), (scene.SelectedCardItem?.ObjectID, scene.EquippedCardItem?.ObjectID));
        game.Tap("Cancel");
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main);
        Assert.Equal(worn, scene.SelectedCardItem?.ObjectID);

        // A tap on another card while the worn one is shown compares the two; Cancel goes back to the worn one.
        game.Tap("Back");
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Default);
        ChooseFirstMember(game, scene);
        TapInGrid(other);
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Equip);
        game.Tap("Cancel");
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main);
        Assert.Equal(worn, scene.SelectedCardItem?.ObjectID);
        // Taking the worn card out of the server's list must leave nothing, so neither comparison
        // has put the other card on.
        Assert.Empty(WornOnServer(game).Except([worn]));
    });

    /// <summary>
    /// Object IDs of the worn cards with Iro's code only. Cards that the player wears in other
    /// slots are left out, so callers can expect an exact list.
    /// </summary>
    static List<long> WornOnServer(GameDriver game) => game.Server.Transact(call => call.For(Client.userObjectID).State<OwnedCards>().Cards
        .Where(card => card.isEquip && card.cardID == IroFirstLight).Select(card => card.objectID).ToList());

    [Fact]
    public void Coming_back_from_the_card_detail_scene_restores_the_comparison_and_the_materials_in_their_order() => Journey.Run(game =>
    {
        long worn = 0;
        // Leaves three cards of one code: the worn C, a B and another C. The last two serve first
        // as the comparison and then as the materials.
        var scene = game.OpenInventory(arrange: call =>
        {
            var first = CardRules.Give(call, IroFirstLight, CardGrade.C);
            (worn, first.isEquip) = (first.objectID, true);
            CardRules.Give(call, IroFirstLight, CardGrade.B);
            CardRules.Give(call, IroFirstLight, CardGrade.C);
        });
        var equipped = InventoryControl.FindToCardItem(worn)!;
        var others = InventoryControl.CardMap.Values.Where(card => card.CardID == IroFirstLight && card != equipped).ToList();

        // What the screen leaves behind when a card image takes the player to the card detail scene from the comparison.
        game.Tap("Back");
        // The scene has to be left first: the static fields set below are read when the inventory
        // opens anew.
        game.WaitForLobbyHub();
        (InventoryControl.InventoryLastOpenCard, InventoryControl.IsEquip) = (others[0], true);
        (InventoryControl.selectedCardItem, InventoryControl.equippedCardItem) = (equipped, others[0]);
        // These static fields outlast the scene and tell the next opening what to restore. As in
        // the comparison itself, the selected item is the worn card and the equipped item the one
        // offered.
        InventoryControl.selectedArtistData = equipped.Card.Artist;
        scene = game.ShowInventory();
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Equip);
        Assert.Equal((equipped, others[0]), (scene.SelectedCardItem, scene.EquippedCardItem));
        // The flag is used up by the opening, so a later visit does not land in the comparison
        // again.
        Assert.False(InventoryControl.IsEquip);

        // And from the intensify page, with two materials chosen.
        game.Tap("Cancel");
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main);
        game.Tap("Back");
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Default);
        game.Tap("Back");
        game.WaitForLobbyHub();
        (InventoryControl.InventoryLastOpenCard, InventoryControl.IsIntensify) = (equipped, true);
        // Chosen in the reverse of their order in the card map, so that a list rebuilt from the
        // map would be told apart from one that was kept.
        InventoryControl.materialCardItemList = [others[1], others[0]];
        scene = game.ShowInventory();
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Intensify);
        Assert.Equal([others[1], others[0]], scene.MaterialCardItemList);
        Assert.Same(equipped, scene.SelectedCardItem);
    });

    [Fact]
    public void The_chosen_card_opens_its_artists_profile_and_its_portrait_and_both_lead_back() => Journey.Run(game =>
    {
        var scene = game.OpenInventory(arrange: call => CardRules.Give(call, IroFirstLight, CardGrade.A).isEquip = true);
        ChooseFirstMember(game, scene);

        game.Tap(((Target)"Info").In("MainView"));
        var info = game.WaitFor<CardInfoPopup>();
        game.WaitFor("Iro");
        // The button is found by the large card inside it, since that is what marks it out in the
        // popup.
        game.Tap(Target.Of<Button>(button => button.SceneObject.GetComponentInChildren<CardLargeView>() is not null).In(info));
        var portrait = game.WaitFor<CardPortraitPopup>();
        game.Tap(((Target)"X").In(portrait));
        // The portrait has to be gone before the popup beneath it can take the next tap.
        game.WaitUntil(() => CardPortraitAssist.Instance is null);
        game.Tap(((Target)"Ok").In(info));
        game.WaitUntil(() => !info.IsOpened);

        // The second way to the portrait, straight from the card on the main page; closing it must
        // leave that page as it was.
        game.Tap(((Target)"Card").In("SelectView"));
        portrait = game.WaitFor<CardPortraitPopup>();
        game.Tap(((Target)"X").In(portrait));
        game.WaitUntil(() => CardPortraitAssist.Instance is null);
        Assert.Equal(InventoryScene.STATE.Main, scene.CurrentState);
    });
    // Without a theme changer the exchange offers the store; one bought there gives the worn card another theme of its member.
    [Fact]
    public void A_theme_changer_bought_from_the_exchanges_notice_gives_the_card_another_theme() => Journey.Run(game =>
    {
        var scene = game.OpenInventory(arrange: call => CardRules.Give(call, IroFirstLight, CardGrade.A).isEquip = true);
        ChooseFirstMember(game, scene);
        // Keeps the item object, not a copy. The theme check at the end can pass only if the
        // exchange puts a new item in its place.
        var before = scene.SelectedCardItem!;

        game.Tap(((Target)"Exchange").In("MainView"));
        // Ok on the notice about the missing changer leads to the store.
        game.Tap(((Target)"Ok").In(game.WaitFor<Popup>()));
        var store = game.WaitFor<StorePopup>(60);
        // The popup is there before its items are, so both the store and the loading indicator
        // have to be ready before an item is sought.
        game.WaitUntil(() => store.IsStoreActive && !LoadingIndicator.IsActive, what: "the store's items");
        // Store items share the button name "Buy", so the right one is found through the code of
        // the item it belongs to.
        game.Tap(Target.Of<Button>(button => button.Name == "Buy" && button.GetComponentInParent<StoreItem>()?.ParamBuffer?.code == ThemeChanger));
        game.Tap(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1);
        // The changer is kept for the card on screen rather than used from the store.
        game.Tap(((Target)"Cancel").In(game.WaitFor<RewardPopup>(60)));
        game.Tap(LocaleCodes.STORE_BUY_SUCCEED_POP_BTN1);
        game.WaitUntil(() => store.IsStoreActive, what: "the store again");
        Assert.Equal(1, UserControl.ThemeChanger);
        game.Tap(((Target)"Back").In(store));
        // Leaving the store has to end with the card's page and no popup in focus, or the next tap
        // could miss the Exchange button.
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main && Popup.Focused.OrNull() is null, what: "the card again");

        game.Tap(((Target)"Exchange").In("MainView"));
        // The card's frame is its theme type's, which the new card may not keep: the exchange asks first.
        game.WaitFor(LocalePopupControl.Find(PopupCodes.THEME_EXCHANGE_CONFIRM_POPUP)!.GetMessage(0)!);
        game.Tap("Ok");
        var exchange = game.WaitFor<ThemeExchangePopup>();
        game.Tap(((Target)"Exchange").In(exchange));
        // This condition also acts: on each check it presses Ok on a notice that can take it, so
        // any number of notices after the exchange is passed. It ends only when the main page is
        // back, the exchange has closed and no popup is left.
        game.WaitUntil(() =>
        {
            if (scene.CurrentState == InventoryScene.STATE.Main && !exchange.IsOpened && Popup.Focused.OrNull() is null)
                return true;
            if (Popup.Focused.OrNull() is { } notice && game.CanTap(((Target)"Ok").In(notice)))
                game.Tap(((Target)"Ok").In(notice));
            return false;
        }, 60, "the new theme's card");

        var after = scene.SelectedCardItem!;
        // The exchange keeps the member and changes the theme.
        Assert.Equal(before.Card.ArtistCode, after.Card.ArtistCode);
        Assert.NotEqual(before.Card.ThemeCode, after.Card.ThemeCode);
        Assert.Equal(0, UserControl.ThemeChanger);
        // On the server the changer is spent, and the card with the object ID on screen has the
        // new card code.
        Assert.Equal((0, after.CardID), game.Server.Transact(call =>
        {
            var me = call.For(Client.userObjectID);
            return (me.Player.themeChanger, me.State<OwnedCards>().Cards.Single(card => card.objectID == after.ObjectID).cardID);
        }));
    });
    // A material card is no one's to wear or compare: a tap on it in the list chooses nothing and says nothing.
    [Theory]
    [InlineData(90001, PaymentCategory.CARD_PACK_MATERIAL)]
    [InlineData(90010, PaymentCategory.MULTI_UP_CARD)]
    public void A_material_card_in_the_list_chooses_nothing_when_tapped(int code, PaymentCategory kind) => Journey.Run(game =>
    {
        game.StartAsNewPlayer();
        // Given on the server before the lobby is entered, so the count fetched there already
        // includes it.
        game.Server.Transact(call => call.For(Client.userObjectID).State<ItemStacks>().Add(kind, code, 1));
        game.EnterLobbyFromTitle();
        StoreControl.GetConsumableItemCount(null);
        // The list takes material cards from this count, so the inventory may open only after it
        // has arrived.
        game.WaitUntil(() => UserControl.GetMaterialCardCount(code) == 1, what: "the material card");
        var scene = game.ShowInventory();
        var index = scene.DisplayCardList.ToList().FindIndex(card => card.CardID == code);
        var grid = game.Find<InvenCardView>()!;
        // The scroller counts rows while the index counts cards, hence the whole division: with 3
        // to a row, index 7 lies in row 2, counting from 0.
        grid.Scroller.JumpToDataIndex(index / grid.CellsPerRow);
        game.Tap(((Target)index.ToString(System.Globalization.CultureInfo.InvariantCulture)).In("CardView"));
        // Nothing is expected to happen, so some frames pass before the state, the selection and
        // the toast are checked.
        game.Step(30);
        Assert.Equal(InventoryScene.STATE.Default, scene.CurrentState);
        Assert.Null(scene.SelectedCardItem);
        Assert.False(Toast.IsActive);
    });

    // Each unit of a material stack is one placeholder in the list, numbered from 0; a card whose own number is among them still
    // lists every unit as a material for itself.
    [Fact]
    public void Every_material_unit_is_offered_for_a_power_up_whatever_the_card_s_own_number() => Journey.Run(game =>
    {
        long units = 0;
        game.StartAsNewPlayer();
        game.Server.Transact(call =>
        {
            var me = call.For(Client.userObjectID);
            var worn = CardRules.Give(me, IroFirstLight, CardGrade.C);
            worn.isEquip = true;
            // Placeholders are numbered from 0 to units - 1, and two more units than the card's
            // own number put that number among them: card 5 gives 7 units, numbered 0 to 6.
            units = worn.objectID + 2;
            me.State<ItemStacks>().Add(PaymentCategory.CARD_PACK_MATERIAL, 90001, units);
        });
        // The cards are fetched before InventoryControl opens, so that it opens with the worn card
        // in the answer.
        game.Expect(done => CardInventory.getCardList(handle => done(handle.code)), "the player's cards");
        InventoryControl.Open();
        game.EnterLobbyFromTitle();
        StoreControl.GetConsumableItemCount(null);
        game.WaitUntil(() => UserControl.GetMaterialCardCount(90001) == units, what: "the material cards");
        var scene = game.ShowInventory();
        ChooseFirstMember(game, scene);
        // Confirms the overlap that the test is about: the card's own number falls within the
        // placeholders' numbers.
        Assert.True(scene.SelectedCardItem!.ObjectID < units);

        game.Tap(((Target)"Intensify").In("MainView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Intensify);
        // A unit dropped because it shares the card's number would make this one short.
        Assert.Equal(units, scene.DisplayCardList.Count(card => card.CardID == 90001));
    });

    // The sale's question and its answer give the count and the rhythm points as plain figures, however large the total.
    [Fact]
    public void A_bundle_sale_names_its_count_and_total_in_plain_figures() => Journey.Run(game =>
    {
        // Enough cards to bring the total to four digits, where a thousands separator would first
        // show; the check of the total below confirms it.
        const int Copies = 60;
        var scene = game.OpenInventory(arrange: call =>
        {
            foreach (var _ in Enumerable.Range(0, Copies))
                CardRules.Give(call, IroFirstLight, CardGrade.C);
        });
        // Picks the cards by the rule of the bundle sale, so that the count and total are worked
        // out apart from the texts.
        var sellable = scene.DisplayCardList.Where(card =>
            card is { Grade: CardGrade.C, Level: 1, IsEquip: false, IsLock: false } && card.ObjectID != UserControl.LeaderCard).ToList();
        var total = sellable.Sum(card => card.SellPrice);
        Assert.True(total >= 1000, $"a total of {total}");
        var texts = LocalePopupControl.Find(PopupCodes.CARD_SELL_CONFIRM_POPUP)!;

        game.Tap("SellBundle");
        game.Tap(((Target)"Ok").In(game.WaitFor<CardSellBundlePopup>()));
        // Formatted with the invariant culture and no grouping, so a total of 1200 has to read
        // 1200 and not 1,200.
        game.WaitFor(Target.Containing(string.Format(CultureInfo.InvariantCulture, texts.GetMessage(0), sellable.Count, total)));
        game.Tap(((Target)"Ok").In(game.WaitFor<Popup>()));
        // The closing notice names the same total again, worked out before the sale, since the
        // sold cards are gone by now.
        game.WaitFor(Target.Containing(string.Format(CultureInfo.InvariantCulture,
            LocalePopupControl.Find(PopupCodes.CARD_SELL_DONE_POPUP)!.GetMessage(0), total)));
    });

    // The inventory of a player who wears a C card of Iro's and holds an A card of the same beside it.
    static (InventoryScene Scene, long Worn, long Other) OpenWithAWornCardAndABetterOne(GameDriver game)
    {
        // Filled by the arrange callback while OpenInventory runs, so they hold real object IDs
        // only after it returns.
        long worn = 0, other = 0;
        var scene = game.OpenInventory(arrange: call =>
        {
            var first = CardRules.Give(call, IroFirstLight, CardGrade.C);
            (worn, first.isEquip) = (first.objectID, true);
            other = CardRules.Give(call, IroFirstLight, CardGrade.A).objectID;
        });
        return (scene, worn, other);
    }
}
