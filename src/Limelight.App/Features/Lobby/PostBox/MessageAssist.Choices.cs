/*
 * Starts the follow-up that a taken attachment has left in shared state, such as a card to pick or
 * a full inventory. RunPendingChoices tests that state in a fixed order and starts the first
 * match; the Open methods hide the popup they were given, open the picker and, once it calls back,
 * show the popup again and report through done. The local Ended turns that report into a refreshed
 * list or a finished mail. Callers pass either the opened mail or the list, which decides how
 * things end.
 */
using Limelight.Features.Cards;
using Limelight.Features.Events;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Lobby;

public sealed partial class MessageAssist
{
    /// <summary>
    /// The choices that a take leaves waiting, first one only: the others wait for a later take. From an opened mail, each outcome
    /// ends the mail (success) or shows it again (failure).
    /// </summary>
    void RunPendingChoices(Popup pop, long messageID, bool isLimited, MessageContentsPopup? contents, MessageListPopup? list)
    {
        // With a list, a failed choice changes nothing unless it was an event's, which refreshes
        // the rows either way.
        void Ended(bool isOk, bool clearEvent)
        {
            if (clearEvent)
                EventSelectCardControl.ClearInfo();
            if (list is not null)
            {
                if (isOk || clearEvent)
                    UpdateMessage(list);
                return;
            }
            if (contents is null)
                return;
            contents.IsOK = isOk;
            if (!isOk)
            {
                contents.Show();
                return;
            }
            contents.ReceiptComplete();
            contents.Close();
        }

        if (Client.selectCardCode >= 0)
            OpenSelectCard(pop, messageID, isLimited, isOk => Ended(isOk, clearEvent: false));
        else if (PointRewardControl.messageState && PointRewardControl.CurrentTheme.Count > 0)
            OpenPointRewardSelect(pop, messageID, isLimited, isOk => Ended(isOk, clearEvent: false));
        else if (Client.exceedMaxCardInventory)
        {
            pop.Hide();
            ViewControl.OpenInventoryFullPopup(() =>
            {
                // Cleared only when the notice calls back, so that the next take does not meet the
                // same notice again.
                Client.exceedMaxCardInventory = false;
                if (contents is not null)
                {
                    contents.ReceiptComplete();
                    contents.Close();
                }
                else
                    pop.Show();
            });
        }
        else if (EventSelectCardControl.MessageState && EventSelectCardControl.eventCardSelector is not null)
            OpenEventSelect(pop, messageID, isLimited, isOk => Ended(isOk, clearEvent: true));
        else if (EventSelectCardControl.MessageState && EventSelectCardControl.profileSelector is not null)
            OpenSelectProfile(pop, messageID, isLimited, isOk => Ended(isOk, clearEvent: true));
        else if (EventSelectCardControl.MessageState && EventSelectCardControl.backgroundSelector is not null)
            OpenSelectBackground(pop, messageID, isLimited, isOk => Ended(isOk, clearEvent: true));
        else if (contents is not null)
        {
            // Nothing is waiting, so the opened mail is finished. A list needs no step here, as
            // its caller has already shown it and asked for fresh rows.
            contents.ReceiptComplete();
            contents.Close();
        }
    }

    /// <summary>A ticket whose row is missing or out of its period opens nothing; the popup comes back and the code stays set.</summary>
    public void OpenSelectCard(Popup pop, long messageID, bool isLimited, Action<bool>? done)
    {
        LoadingIndicator.Active();
        var code = Client.selectCardCode;
        if (SelectCardControl.Find(PaymentCategory.SELECT_CARD, code) is not { WithinPeriod: true })
        {
            // On this way out done is not called, so Ended does not run and an opened mail stays
            // on screen.
            LoadingIndicator.Complete();
            pop.Show();
            return;
        }
        LoadingIndicator.Complete();
        pop.Hide();
        SelectGroupAssist.Open_Message(messageID, isLimited, code, PaymentCategory.SELECT_CARD, isOk =>
        {
            // Reset whether or not a card was picked, and before done runs; left as it was, the
            // code would start this picker again after the next take.
            Client.selectCardCode = Client.NoSelectCard;
            pop.Show();
            if (!isOk)
            {
                done?.Invoke(false);
                return;
            }
            // A picked card leads to one more popup, so the one below steps back until that calls
            // back, and only then is done told.
            pop.Hide();
            ViewControl.OpenCardBookGradeupPopup(() =>
            {
                pop.Show();
                done?.Invoke(true);
            }, true);
        });
    }

    public void OpenPointRewardSelect(Popup pop, long messageID, bool isLimited, Action<bool>? done)
    {
        // The mail's ID has to be stored before the popup opens, because the call that opens it is
        // not given the ID.
        PointRewardControl.SetPointRewardMessage(true, messageID, isLimited);
        pop.Hide();
        StoreAssist.OpenPointRewardSelectPopup(false, () =>
        {
            pop.Show();
            done?.Invoke(true);
        });
    }

    public void OpenEventSelect(Popup pop, long messageID, bool isLimited, Action<bool>? done)
    {
        // As with point rewards, the mail's ID goes into stored state; done can only hear true
        // here.
        EventSelectCardControl.SetMessage(true, messageID, isLimited);
        pop.Hide();
        StoreAssist.OpenEventSelectCard(false, () =>
        {
            pop.Show();
            done?.Invoke(true);
        });
    }

    public void OpenSelectProfile(Popup pop, long messageID, bool isLimited, Action<bool>? done)
    {
        EventSelectCardControl.SetMessage(true, messageID, isLimited);
        pop.Hide();
        SelectProfileAssist.Open(messageID, isLimited, () =>
        {
            pop.Show();
            done?.Invoke(true);
        });
    }

    public void OpenSelectBackground(Popup pop, long messageID, bool isLimited, Action<bool>? done)
    {
        EventSelectCardControl.SetMessage(true, messageID, isLimited);
        pop.Hide();
        SelectBackgroundAssist.Open(messageID, isLimited, () =>
        {
            pop.Show();
            done?.Invoke(true);
        });
    }
}
