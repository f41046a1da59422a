using System.Globalization;
using Limelight.Features.Cards;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Stores;

// The use button of the special items: inventory items lead to the inventory, card-choice tickets open the choice, burning tickets start.
public sealed partial class StoreAssist
{
    const int BurningTicketUsePopup = 3001, NoBurningTicketPopup = 3002;

    public void OnUseSpecial(StorePopup popup, int code, StorePopup.Params _)
    {
        if (!SpecialStoreControl.Map.TryGetValue((short)code, out var row))
            return;
        switch (row.PaymentCat)
        {
            case PaymentCategory.THEME_CHANGER or PaymentCategory.CARD_PACK_MATERIAL or PaymentCategory.TRANSFER_CARD_LEVEL
                or PaymentCategory.MULTI_UP_CARD:
                SoundFx.Play(AssetControl.SOUND_SELECT);
                GoToInventory(popup);
                break;
            case PaymentCategory.SELECT_CARD or PaymentCategory.SELECT_ARTIST or PaymentCategory.SELECT_GROUP:
                SoundFx.Play(AssetControl.SOUND_SELECT);
                OpenSelectCard(popup, row);
                break;
            case PaymentCategory.BURNING_TICKET_CARD_INTENSIFY or PaymentCategory.BURNING_TICKET_RHYTHM_POINT:
                SoundFx.Play(AssetControl.SOUND_SELECT);
                OpenBurningTicket(popup, row);
                break;
        }
    }

    // The inventory scene releases the busy indicator when it has opened.
    static void GoToInventory(StorePopup popup)
    {
        if (SceneControl.SceneId == SCENE_TYPE.Inventory)
        {
            popup.Close();
            return;
        }
        LoadingIndicator.Active();
        SceneControl.OpenScene(SCENE_TYPE.Inventory, () =>
        {
            if (popup.IsAlive())
                popup.Close();
            Popup.CloseAll(false);
        });
    }

    /// <summary>A card-choice ticket: a group ticket needs no room in the inventory, the others one card's.</summary>
    public void OpenSelectCard(StorePopup popup, SpecialStoreControl.Data row)
    {
        if (row.PaymentCat != PaymentCategory.SELECT_GROUP
            && UserControl.CardInvenMaxCount < row.Quantity + row.BonusQuantity + InventoryControl.CardMapCount)
        {
            popup.Hide();
            ViewControl.OpenBuyFailedByInvenFullPopup(() => ShowOn(popup, StorePopup.TYPE.InvenExpand));
            return;
        }
        if (SelectCardControl.Find(row.PaymentCat, row.ItemDetailCode) is not { WithinPeriod: true })
            return;
        popup.Hide();
        var category = (int)row.PaymentCat;
        SelectGroupAssist.Open_Store(row.Code, row.ItemDetailCode,
            UserControl.FindSelectCardCount(category, row.ItemDetailCode), row.PaymentCat, popup, taken =>
            {
                popup.Show();
                if (!taken)
                {
                    popup.SetCurrentItems(false, 0);
                    return;
                }
                UserControl.AddSelectCardCount(category, row.ItemDetailCode, -1);
                popup.Hide();
                ViewControl.OpenCardBookGradeupPopup(() =>
                {
                    popup.Show();
                    popup.SetCurrentItems(false, 0);
                }, true);
            });
    }

    /// <summary>A burning ticket starts a timed boost on the server; the ticket is used up only once the server agrees.</summary>
    public void OpenBurningTicket(StorePopup popup, SpecialStoreControl.Data row)
    {
        var ticket = row.ItemDetailCode;
        popup.Hide();
        void Back()
        {
            popup.Show();
            popup.SetCurrentItems(false, -1);
        }
        if (UserControl.GetBurningTicketCount(ticket) < 1)
        {
            ViewControl.OpenLocalePopup(NoBurningTicketPopup, _ => Back());
            return;
        }
        ViewControl.OpenLocalePopup(BurningTicketUsePopup, isOk =>
        {
            if (!isOk)
            {
                Back();
                return;
            }
            Store.useBurningTicket((handle, status) =>
            {
                if (handle.isSucceed && status is not null)
                {
                    status.code = ticket;
                    UserControl.UpdateBurningTicketStatus(status);
                    UserControl.AddBurningTicketCount(ticket, -1);
                }
                Back();
            }, ticket);
        });
    }

    /// <summary>The cards that an artist or group ticket of a grade lets the player take, from the game's settings; any other ticket reads
    /// the artist tickets' lowest grade.</summary>
    public static string SelectCardUseCount(PaymentCategory category, int code)
    {
        var first = category == PaymentCategory.SELECT_GROUP
            ? GameConfig.SPECIAL_STORE_GROUP_SELECT_R
            : GameConfig.SPECIAL_STORE_ARTIST_SELECT_R;
        var graded = category is PaymentCategory.SELECT_GROUP or PaymentCategory.SELECT_ARTIST && code is >= 1 and <= 4;
        var key = graded ? first + code : first;
        return ConfigControl.GetSafe(0, key).ToString(CultureInfo.InvariantCulture);
    }
}
