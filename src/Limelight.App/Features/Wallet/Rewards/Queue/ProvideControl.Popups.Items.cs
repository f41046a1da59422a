/*
 * Shows popups for card tickets, materials and burning tickets, and hands point and event choices
 * to StoreAssist. Closing one steps to the next entry, by a code and index pair for card tickets
 * and by removing the shown entry for the others, until OpenPopup(tag) takes the queue on.
 */
using Limelight.Features.Cards;
using Limelight.Features.Stores;

namespace Limelight.Features.Wallet;

// Card choice tickets, materials, burning tickets and the choices that other screens make. These were applied with the grant list;
// their popups only show them.
public static partial class ProvideControl
{
    const int LastSelectCardCode = 15;

    /// <summary>Every ticket entry whose code is 0 to 15 and whose count is above 0 gets one popup, in list order.</summary>
    public static void OpenSelectCards(Provide provide, Param request, int code, int index, string? tag)
    {
        if (provide.SelectCardCount < 1)
        {
            OpenPopup(tag);
            return;
        }
        var sheet = provide.SelectCardSheet;
        for (; index < sheet.Count; index++, code = 0)
        {
            // An entry has one code, so at most one pass matches it. An entry without a ticket row
            // matches but is passed over.
            for (; code <= LastSelectCardCode; code++)
            {
                var entry = sheet[index];
                if (entry.code != code || entry.count <= 0)
                    continue;
                if (SelectCardControl.Find(entry.paymentCategory, entry.code) is not { } ticket)
                    continue;
                // The place to resume after closing. A ticket with code 3 at index 0 resumes at
                // code 4, finds no further match there and moves to index 1 with code 0; code 15
                // at index 2 resumes at code 0, index 3.
                var (nextCode, nextIndex) = code < LastSelectCardCode ? (code + 1, index) : (0, index + 1);
                OpenSelectCard(request, entry, ticket, () => OpenSelectCards(provide, request, nextCode, nextIndex, tag));
                return;
            }
        }
        OpenPopup(tag);
    }

    static void OpenSelectCard(Param request, ConsumableItemCount entry, SelectCardControl.Data ticket, Action next)
    {
        var p = RewardParams(RewardPopup.TYPE.SelectCard, request, (int)entry.count).KeepOrUse(popup =>
        {
            isUsing = true;
            SoundFx.Play(AssetControl.SOUND_SELECT);
            popup.OnOk();
        });
        p.itemPath = ticket.ProductImagePath;
        OpenReward(p, next);
    }

    public static void OpenMaterialCard(Provide provide, Param request, string? tag)
    {
        var sheet = provide.MaterialCardInfoSheet;
        // The front entry alone is examined, so one that is null or has no count ends the run.
        if (sheet.Count == 0 || sheet.GetAt(0).Value is not { Count: > 0 } info)
        {
            OpenPopup(tag);
            return;
        }
        var p = RewardParams(RewardPopup.TYPE.MaterialCard, request, info.Count).KeepOrUse(_ => OnUseInInventory());
        p.itemPath = info.Path;
        OpenReward(p, () =>
        {
            // Removal goes by the entry's code, which must equal its key in the sheet, or the same
            // material would be shown again.
            sheet.Remove(info.Code);
            OpenMaterialCard(provide, request, tag);
        });
    }

    public static void OpenBurningTicket(Provide provide, Param request, string? tag)
    {
        if (provide.BurningTicketRaws is not [var raw, ..])
        {
            OpenPopup(tag);
            return;
        }
        // A missing ticket row leaves the name empty and the image null, and the popup still
        // opens.
        var ticket = BurningTicketControl.Find(raw.BurningTicketSheet.code);
        var p = RewardParams(RewardPopup.TYPE.BurningTicket, request, raw.BurningTicketCount, withMessage: false).KeepOrUse();
        p.rewardName = ticket is null ? "" : LocaleControl.GetString(ticket.ProductName);
        p.itemPath = ticket?.ProductImagePath;
        OpenReward(p, () =>
        {
            provide.BurningTicketRaws.Remove(raw);
            OpenBurningTicket(provide, request, tag);
        });
    }

    public static void OpenPointRewardSelect(Provide provide, Param request, string? tag)
    {
        if (provide.PointRewardSelect.Count == 0)
        {
            OpenPopup(tag);
            return;
        }
        // The entry itself is not passed on; the list's length sets how many times the choice
        // opens.
        StoreAssist.OpenPointRewardSelectPopup(request.isStore, () =>
        {
            provide.PointRewardSelect.RemoveAt(0);
            OpenPointRewardSelect(provide, request, tag);
        });
    }

    public static void OpenEventSelectCard(Provide provide, Param request, string? tag)
    {
        if (provide.EventSelectCardList is not [var first, ..])
        {
            OpenPopup(tag);
            return;
        }
        StoreAssist.OpenEventSelectCard(first.ProvideItem, () =>
        {
            provide.EventSelectCardList.RemoveAt(0);
            OpenEventSelectCard(provide, request, tag);
        });
    }
}
