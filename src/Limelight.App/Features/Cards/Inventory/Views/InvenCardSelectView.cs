/*
 * Shows the chosen card in detail and reports what the player does with it. Refresh hands the
 * shared parts to InvenCardPanel.Draw, then sets the marks, the sell button and the two switches
 * from Params. The switches differ: setting the lock from Refresh can raise Lock, while setting
 * the leader never raises LeaderCard. The lock's two pictures are kept in step by ShowLock, which
 * both Refresh and OnLock call.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>The chosen card, large, with its group and artist, its stats, its theme and the lock and leader switches.</summary>
public sealed class InvenCardSelectView : View
{
    public enum EVENT { Sell, Lock, CardClick, LeaderCard }

    public sealed class Params : InvenCardFace
    {
        public bool isEquip, isSell, isLeader, isLock;
    }

    internal CardLargeView card = null!;
    internal Label groupName = null!, artistName = null!, themeHeader = null!, themeName = null!;
    internal CardStatInfoView stat = null!;
    internal CardThemeInfoView themeInfo = null!;
    internal SceneObject equipIcon = null!;
    internal ButtonCache btnSell = null!;
    internal SceneObject? leaderIcon, leaderOn;
    internal Toggle? leaderToggle;
    internal Toggle lockToggle = null!;
    internal SceneObject lockOn = null!, lockOff = null!;

    public Toggle LockToggle => lockToggle;

    public void Refresh(Params p)
    {
        InvenCardPanel.Draw(p, card, groupName, artistName, stat, themeHeader, themeName, themeInfo);
        equipIcon.SetActive(p.isEquip);
        // A worn card never offers the sell button, even when isSell is true.
        btnSell.Visible = !p.isEquip && p.isSell;
        leaderIcon?.SetActive(p.isLeader);
        // Set silently, so that drawing a leader card is not taken for the player's choice. The
        // callback does not run, so the gold mark is set by hand on the next line.
        leaderToggle?.SetIsOnWithoutNotify(p.isLeader);
        leaderOn?.SetActive(p.isLeader);
        // Without a theme name the lock switch is hidden and its value is left as it was, so no
        // Lock event is raised for such a card.
        if (p.themeName is null)
        {
            lockToggle.SceneObject.SetActive(false);
            return;
        }
        lockToggle.SceneObject.SetActive(true);
        // Set in the ordinary way, so that a changed value raises Lock; the scene ignores a value that the card already has.
        lockToggle.IsOn = p.isLock;
        // Needed when the switch already had this value: no change is raised then, OnLock does not
        // run, and the pictures would not be set.
        ShowLock(p.isLock);
    }

    public void OnSell(SceneObject button) => DoEvent(EVENT.Sell, button);
    public void OnCardClick() => DoEvent(EVENT.CardClick);

    /// <summary>
    /// Swaps the pictures before raising the event, and sends the switch itself, so a listener can
    /// read or set its value.
    /// </summary>
    public void OnLock(bool isOn)
    {
        ShowLock(isOn);
        DoEvent(EVENT.Lock, lockToggle);
    }

    /// <summary>
    /// Sends the new value but leaves the gold mark alone; the mark follows isLeader at the next
    /// Refresh.
    /// </summary>
    public void OnLeader(bool isOn) => DoEvent(EVENT.LeaderCard, isOn);

    void ShowLock(bool isOn)
    {
        lockOn.SetActive(isOn);
        lockOff.SetActive(!isOn);
    }

    public static Node Piece() => Compose<InvenCardSelectView>(view => Column(
            Row(Box(CardLargeView.Piece(InvenCardPanel.CardScale).Into(out view.card),
                        InvenCardPanel.EquipBadge(InvenCardPanel.CardScale).Into(out view.equipIcon),
                        InvenCardPanel.LeaderBadge().Into(out view.leaderIcon))
                    .AsButton(view.OnCardClick).Named("Card"),
                Column(InvenCardPanel.Names(out view.groupName, out view.artistName),
                        InvenCardPanel.ThemeLine(out view.themeHeader, out view.themeName),
                        Row(InvenCardPanel.LockSwitch(view.OnLock, out view.lockToggle, out view.lockOn, out view.lockOff),
                                InvenCardPanel.LeaderSwitch(view.OnLeader, out view.leaderToggle, out view.leaderOn),
                                Spacer(),
                                SmallButton(LocaleCodes.INVENTORY_SELL_BTN, null, "store").OnClickObject(view.OnSell).Named("Sell")
                                    .Into(out view.btnSell))
                            .Gap(8))
                    .Gap(12).Grow())
                .Gap(16).Align(Alignment.Start),
            CardStatInfoView.Piece().Into(out view.stat),
            CardThemeInfoView.Piece().Into(out view.themeInfo))
        .Gap(12).Align(Alignment.Start));
}
