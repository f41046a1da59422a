using System.Globalization;
using Limelight.LocalServer;

namespace Limelight.Workbench;

// The way to the card inventory: a new player's first start to the lobby, and from there to their cards.
public sealed partial class GameDriver
{
    /// <summary>Starts as a new player and opens the card inventory.</summary>
    /// <param name="arrange">Changes the player on the server once they exist; their cards are fetched again afterwards.</param>
    public InventoryScene OpenInventory(string nickname = "Nightowl", Action<Call>? arrange = null)
    {
        StartAsNewPlayer(nickname);
        if (arrange is not null)
        {
            Server.Transact(call => arrange(call.For(Players.FindByNickname(call, nickname)!.objectID)));
            Expect(done => CardInventory.getCardList(handle => done(handle.code)), "the player's cards");
            InventoryControl.Open();
        }
        EnterLobbyFromTitle();
        return ShowInventory();
    }

    /// <summary>Opens the card inventory from the lobby's hub.</summary>
    public InventoryScene ShowInventory()
    {
        Tap(LocaleCodes.LOBBY_INVENTORY_BUTTON_TEXT);
        WaitUntil(() => SceneControl.SceneInstance is InventoryScene { CurrentState: >= InventoryScene.STATE.Default }, what: "the inventory");
        return (InventoryScene)SceneControl.SceneInstance!;
    }

    /// <summary>Gives the player cards of a group at a grade and level, not worn.</summary>
    public static List<Card> GiveCards(Call call, int groupCode, CardGrade grade, short level = 1, int? themeCode = null) =>
        [.. call.Tables.Rows<CardData>().Where(row => row.group == groupCode && (themeCode is null || row.theme == themeCode) && row.material == 0)
            .Select(row => CardRules.Give(call, row.code32, grade, level))];

    /// <summary>
    /// In a card choice that starts with the groups (a card ticket's), picks <paramref name="group"/>, then its card
    /// <paramref name="card"/>, and passes the card's notice; <paramref name="look"/> sees the group's cards first.
    /// </summary>
    public void ChooseCardOfGroup(string group, int card, Action<SelectCardPopup>? look = null)
    {
        Tap(((Target)group).In(WaitFor<ChangeGroupPopup>()));
        var grid = WaitFor<SelectCardPopup>();
        WaitUntil(() => grid.Items.Count > 0, what: "the group's cards");
        look?.Invoke(grid);
        var index = SelectCardAssist.Instance!.CardDataList.ToList().FindIndex(data => data.Code == card);
        Tap(Target.Of<Button>(button => button.SceneObject.GetComponentInParent<Features.Cards.SelectCardItem>()?.Name
            == index.ToString(CultureInfo.InvariantCulture)).In(grid));
        Tap(LocaleCodes.SELECT_CARD_GROUP_POP_SELECT);
        WaitFor<CardGetPopup>();
        Tap(LocaleCodes.OPEN_CARD_POP_BTN1);
    }

    /// <summary>Whether the result shows the card of a song's first clear, waiting to be revealed and taken.</summary>
    /// <summary>The OK of a play's own reward popup, whose word the card popups' OK shares.</summary>
    public static Target PlayRewardOk => ((Target)LocaleCodes.RESULT_GAME_REWARDS_POP_BTN1).In(Target.Of<RewardPopup>(popup =>
        popup.SceneObject.GetComponentsInChildren<Label>().Any(label =>
            label.Text == LocaleControl.GetString(LocaleCodes.RESULT_GAME_REWARDS_POP_TITLE))));

    public bool SeesFirstClearCard => UserControl.HasFirstClearReward && Find<CardGetPopup>() is { IsOpened: true };

    /// <summary>
    /// The card of a first clear on the result: touched open, shown, then kept, or worn at once when <paramref name="equip"/>. Returns
    /// once the card has been claimed and the result has gone on; <paramref name="look"/> sees the card first.
    /// </summary>
    public void TakeFirstClearCard(bool equip = false, Action<CardGetPopup>? look = null)
    {
        var reveal = WaitFor<CardGetPopup>(60);
        Tap(((Target)"Open").In(reveal));
        WaitUntil(() => reveal.CurrentGroup is AppearCardGroupRefreshView { IsDone: true }, what: "the first-clear card");
        look?.Invoke(reveal);
        Tap(((Target)"Ok").In(reveal.CurrentGroup!));
        Tap(equip ? LocaleCodes.FIRST_CLEAR_CARD_RECEIVE_EQUIP : LocaleCodes.FIRST_CLEAR_CARD_RECEIVE_KEEP);
        // The claimed card enters the card book, whose grade may rise; the result's rewards or its buttons come after.
        WaitUntil(() =>
        {
            if (Find<GradeUpPopup>() is { IsOpened: true } gradeUp)
            {
                Tap(((Target)"Ok").In(gradeUp));
                return false;
            }
            return !reveal.IsOpened && (Find<RewardPopup>() is { IsOpened: true } || CanTap(LocaleCodes.RESULT_RETRY));
        }, 60, "the card to be claimed");
    }
}
