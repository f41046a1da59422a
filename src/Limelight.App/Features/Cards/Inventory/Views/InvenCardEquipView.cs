/*
 * Shows a candidate card with its stats and theme, and turns the player's presses into events for
 * the owner. Refresh draws everything from Params, leaving the shared card part to
 * InvenCardPanel.Draw. The handlers raise events through DoEvent and make no change to the card
 * themselves; the lock icons are the one thing redrawn at once, and the leader marks follow the
 * next Refresh.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>The card that may be worn instead, beside the worn one: its stats against the worn card's, and wear, cancel and intensify.</summary>
public sealed class InvenCardEquipView : View
{
    public enum EVENT { Cancel, Equip, Lock, Intensify, CardClick, LeaderCard }

    public sealed class Params : InvenCardFace
    {
        public string? btnEquipText, btnCancelText;
        public bool isLeader, isLock, isRCard, isMaxLevel, isEquip;
        public string? maxLevelText, ratingupText, upgradeText, powerupText;
        public Sprite? ratingupSprite, powerupSprite;
        public string? exchangeText, infoText, equipText, unequipText;
        public bool isEvent;
    }

    internal CardLargeView card = null!;
    internal Label groupName = null!, artistName = null!, themeHeader = null!, themeName = null!;
    internal CardStatInfoView stat = null!;
    internal CardThemeInfoView themeInfo = null!;
    internal ButtonCache btnEquip = null!, btnCancel = null!, btnIntensify = null!;
    internal SceneObject? leaderIcon, leaderOn;
    internal Toggle? leaderToggle;
    internal Toggle lockToggle = null!;
    internal SceneObject lockOn = null!, lockOff = null!;

    public Toggle LockToggle => lockToggle;

    public void Refresh(Params p)
    {
        InvenCardPanel.Draw(p, card, groupName, artistName, stat, themeHeader, themeName, themeInfo);
        (btnEquip.Text, btnCancel.Text) = (p.btnEquipText, p.btnCancelText);
        leaderIcon?.SetActive(p.isLeader);
        // Set without notifying, so drawing the current leader does not raise LeaderCard as if the
        // player had pressed the switch.
        leaderToggle?.SetIsOnWithoutNotify(p.isLeader);
        leaderOn?.SetActive(p.isLeader);
        lockToggle.IsOn = p.isLock;
        ShowLock(p.isLock);

        btnIntensify.Visible = true;
        (btnIntensify.Text, btnIntensify.Interactable, btnIntensify.IsSweep) = (p.isRCard, p.isMaxLevel) switch
        {
            (false, true) => (p.upgradeText, true, false),
            (false, false) => (p.powerupText, true, false),
            (true, true) => (p.maxLevelText, false, false),
            (true, false) => (p.ratingupText, true, true),
        };
    }

    public void OnCancel() => DoEvent(EVENT.Cancel);
    public void OnEquip() => DoEvent(EVENT.Equip);
    public void OnIntensify() => DoEvent(EVENT.Intensify);
    public void OnCardClick() => DoEvent(EVENT.CardClick);
    /// <summary>
    /// Passes on the wanted state alone; leaderIcon and leaderOn are set in Refresh from isLeader.
    /// </summary>
    public void OnLeader(bool isOn) => DoEvent(EVENT.LeaderCard, isOn);

    /// <summary>
    /// The icons change before the event goes out. The event carries the toggle itself, not its
    /// value, so the receiver can read the switch or set it.
    /// </summary>
    public void OnLock(bool isOn)
    {
        ShowLock(isOn);
        DoEvent(EVENT.Lock, lockToggle);
    }

    /// <summary>
    /// The two icons are set as opposites, so exactly one is active after each call.
    /// </summary>
    void ShowLock(bool isOn)
    {
        lockOn.SetActive(isOn);
        lockOff.SetActive(!isOn);
    }

    /// <summary>
    /// The leader badge lies inside the card's button, so a press on it counts as CardClick. The
    /// lock and leader switches get their handlers here, before the first Refresh has given them a
    /// state.
    /// </summary>
    public static Node Piece() => Compose<InvenCardEquipView>(view => Column(
            Row(Box(CardLargeView.Piece(0.6f).Into(out view.card),
                        InvenCardPanel.LeaderBadge().Into(out view.leaderIcon))
                    .AsButton(view.OnCardClick).Named("Card"),
                Column(InvenCardPanel.Names(out view.groupName, out view.artistName),
                        CardStatInfoView.Piece().Into(out view.stat),
                        InvenCardPanel.ThemeLine(out view.themeHeader, out view.themeName),
                        Row(InvenCardPanel.LockSwitch(view.OnLock, out view.lockToggle, out view.lockOn, out view.lockOff),
                                InvenCardPanel.LeaderSwitch(view.OnLeader, out view.leaderToggle, out view.leaderOn), Spacer(),
                                SmallButton(default, view.OnIntensify, "up").Named("Intensify").Into(out view.btnIntensify))
                            .Gap(8))
                    .Gap(12).Grow())
                .Gap(16).Align(Alignment.Start),
            CardThemeInfoView.Piece().Into(out view.themeInfo),
            Row(SecondaryButton(default, view.OnCancel).Named("Cancel").Into(out view.btnCancel),
                    PrimaryButton(default, view.OnEquip).Named("Equip").Into(out view.btnEquip))
                .Gap(16).Justify(Alignment.End))
        .Gap(16).Pad(16).OnPanel());
}
