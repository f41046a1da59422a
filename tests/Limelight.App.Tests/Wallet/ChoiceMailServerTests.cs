/*
 * Follows choice mails from the grant to the claim, with client calls on one side and the server's
 * state, read through OnServer, on the other. Taking such a mail only opens a selector on the
 * client and leaves the mail in the post box. A second call, naming the item, gives that item and
 * removes the mail. A refused claim must change neither the mail nor what the player owns.
 */
using Limelight.LocalServer;

namespace Limelight.App.Tests;

/// <summary>
/// Mails that let the player choose one encore profile picture (3001 to 3009, Halcyon Five and Velvet Static) or one lobby background.
/// </summary>
public sealed class ChoiceMailServerTests : ServerTest
{
    /// <summary>
    /// The first two are encore pictures that the choice offers. The third is refused by it, and
    /// the last can be worn without any grant.
    /// </summary>
    const int IroEncore = 3001, SennaEncore = 3002, BoughtPicture = 2002, FreePicture = 1001;

    [Fact]
    public void Taking_a_choice_mail_offers_the_choice_and_keeps_the_mail_until_one_item_is_claimed()
    {
        SignIn();
        var mail = OnServer(call => PostBoxCommands.Send(call, "Pick", "One", PaymentCategory.SELECT_PROFILE, 1).objectID);

        Assert.Equal(ResponseCode.OK, CodeOf(PostBox.takeAttachment(null, mail, false)));
        Assert.Equal(215, EventSelectCardControl.profileSelector?.ItemCode);
        Assert.Contains(OnServer(call => call.State<PostBoxState>().Messages), message => message.objectID == mail);
        // Keeps only the groups with at least one picture on offer, and sorts them because their
        // display order does not matter here.
        Assert.Equal([1, 2], EventSelectCardControl.profileSelector!.ViewGroupList(InventoryControl.DisplayGroupList)
            .Where(group => EventSelectCardControl.profileSelector.ViewProfileList(group.Group.Code).Count > 0)
            .Select(group => group.Group.Code).Order());

        Assert.Equal(ResponseCode.OK, CodeOf(PostBox.takeAttachmentSelectItem(null, mail, SennaEncore, false)));
        Assert.DoesNotContain(OnServer(call => call.State<PostBoxState>().Messages), message => message.objectID == mail);
        Assert.Equal([SennaEncore], OnServer(call => call.State<OwnedProfiles>().Codes));
        // This picture is still not owned, so the refusal comes from the mail being used up and
        // not from the code.
        Assert.Equal(ResponseCode.NOT_EXIST_PRODUCT, CodeOf(PostBox.takeAttachmentSelectItem(null, mail, IroEncore, false)));
    }

    // Only an encore picture that the player lacks, and only a background that is neither owned nor a default one, can be claimed.
    [Theory]
    [InlineData(PaymentCategory.SELECT_PROFILE, SennaEncore, ResponseCode.SELECT_PROFILE_WRONG_CODE)]
    [InlineData(PaymentCategory.SELECT_PROFILE, BoughtPicture, ResponseCode.SELECT_PROFILE_WRONG_CODE)]
    [InlineData(PaymentCategory.SELECT_PROFILE, 9999, ResponseCode.SELECT_PROFILE_WRONG_CODE)]
    [InlineData(PaymentCategory.SELECT_BACKGROUND, 11, ResponseCode.SELECT_BACKGROUND_WRONG_CODE)]
    [InlineData(PaymentCategory.SELECT_BACKGROUND, 1, ResponseCode.SELECT_BACKGROUND_WRONG_CODE)]
    [InlineData(PaymentCategory.SELECT_BACKGROUND, 99, ResponseCode.SELECT_BACKGROUND_WRONG_CODE)]
    public void A_claim_of_what_the_choice_does_not_offer_is_refused_and_the_mail_stays(PaymentCategory choice, int code, int refusal)
    {
        // The grants are made at sign-in, before the mail is sent, so that picture 3002 and
        // background 11 count as owned when they are claimed.
        SignIn(arrange: call =>
        {
            Grants.Give(call, PaymentCategory.SELECT_PROFILE, 1, "test", SennaEncore);
            Grants.Give(call, PaymentCategory.MYLOBBY_BG, 1, "test", 11);
        });
        var mail = OnServer(call => PostBoxCommands.Send(call, "Pick", "One", choice, 1).objectID);

        Assert.Equal(refusal, CodeOf(PostBox.takeAttachmentSelectItem(null, mail, code, false)));
        Assert.Contains(OnServer(call => call.State<PostBoxState>().Messages), message => message.objectID == mail);
        // The lists hold just what was granted at the start, so a refused claim has added nothing.
        Assert.Equal([SennaEncore], OnServer(call => call.State<OwnedProfiles>().Codes));
        Assert.Equal([11], OnServer(call => call.State<OwnedBackgrounds>().Codes.Select(owned => (int)owned)));
    }

    /// <summary>The sample's event card choice, a mission's reward: one grade S card of Velvet Static (group 2), no limited theme.</summary>
    [Fact]
    public void An_earned_event_card_choice_waits_in_the_post_box_and_gives_one_card_of_its_group()
    {
        const int EventChoice = 221, VelvetStatic = 2, HalcyonFive = 1;
        SignIn();
        // Picks a card that the choice may offer: of the given group, with material 0 and an
        // unlimited theme. A card whose theme has no row is passed over, because null does not
        // equal 0, and First throws if no card fits.
        int CardOf(int group) => OnServer(call => call.Tables.Rows<CardData>().First(card => card.group == group && card.material == 0
            && call.Tables.Find<ThemeData>(card.theme)?.limitedType == 0).code32);
        var (velvet, halcyon) = (CardOf(VelvetStatic), CardOf(HalcyonFive));

        // The grant does not hand over a card. It reports EVENT_SELECT_CARD instead of the code
        // 221 and sends a mail that carries the grade, and the selector opened from that mail has
        // 221 and grade S again.
        var granted = OnServer(call => Grants.Give(call, EventChoice, 1, "eventMission"));
        Assert.Equal(PaymentCategory.EVENT_SELECT_CARD, Assert.Single(granted).item);
        var mail = Assert.Single(OnServer(call => call.State<PostBoxState>().Messages.FindAll(message => message.provideItem == PaymentCategory.EVENT_SELECT_CARD)));
        Assert.Equal((PaymentCategory.EVENT_SELECT_CARD, "S"), (mail.provideItem, mail.provideItemSub));

        Assert.Equal(ResponseCode.OK, CodeOf(PostBox.takeAttachment(null, mail.objectID, false)));
        var selector = EventSelectCardControl.eventCardSelector!;
        Assert.Equal((EventChoice, (int)CardGrade.S), (selector.ItemCode, selector.CardGrade));
        Assert.Equal([VelvetStatic], selector.DisplayGroupData.Keys);
        // Opening the selector has neither used up the mail nor added another.
        Assert.Single(OnServer(call => call.State<PostBoxState>().Messages.FindAll(message => message.provideItem == PaymentCategory.EVENT_SELECT_CARD)));

        // A card of the other group is refused with the same code as a missing mail, but the mail
        // stays, as the claim on the next line needs it.
        Assert.Equal(ResponseCode.NOT_EXIST_PRODUCT, CodeOf(PostBox.takeAttachmentSelectItem(null, mail.objectID, halcyon, false)));
        Assert.Equal(ResponseCode.OK, CodeOf(PostBox.takeAttachmentSelectItem(null, mail.objectID, velvet, false)));
        Assert.Empty(OnServer(call => call.State<PostBoxState>().Messages.FindAll(message => message.provideItem == PaymentCategory.EVENT_SELECT_CARD)));
        Assert.Equal(CardGrade.S, OnServer(call => call.State<OwnedCards>().Cards.Single(card => card.cardID == velvet)).grade);
        // The same claim again finds no mail, so one reward cannot give two cards.
        Assert.Equal(ResponseCode.NOT_EXIST_PRODUCT, CodeOf(PostBox.takeAttachmentSelectItem(null, mail.objectID, velvet, false)));
    }

    /// <summary>
    /// The same request for picture 3001 is made before and after the grant, so ownership alone
    /// accounts for the different answers. Picture 1001 shows that a change without any grant is
    /// possible.
    /// </summary>
    [Fact]
    public void An_encore_picture_is_worn_only_once_it_is_owned()
    {
        SignIn();
        Assert.Equal(ResponseCode.CAN_NOT_BUY_PROFILE, CodeOf(Account.changeProfileImage(null, IroEncore)));
        Assert.Equal(ResponseCode.OK, CodeOf(Account.changeProfileImage(null, FreePicture)));
        OnServer(call => Grants.Give(call, PaymentCategory.SELECT_PROFILE, 1, "test", IroEncore));
        Assert.Equal(ResponseCode.OK, CodeOf(Account.changeProfileImage(null, IroEncore)));
    }
}
