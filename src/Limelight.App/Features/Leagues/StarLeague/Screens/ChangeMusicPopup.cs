/*
 * OnBuild puts the day's present song in the left slot, and a click on the change button checks
 * the player's diamonds against the price before it asks LimelightLeagueControl for another song.
 * The reply lands in OnChanged, which books the spend, swaps the buttons and feeds the new song
 * through ChangeMusicSlot, the same method that placed the first one. The last song shown stays in
 * itemParams, and its changeCount sets the price of the next change.
 */
using Limelight.Features.Songs;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using Limelight.Ui.Look;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>
/// Draws another song for a day of the star league, for diamonds that rise with each change of the day. After a change the old and
/// the new song stand side by side, and the price shows the next change's.
/// </summary>
public sealed class ChangeMusicPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Change_Music";

    public new sealed class Params : Popup.Params
    {
        public int selectDay;
        public AlbumStarItemView.Params? itemParams;
        public MusicPreviewAssist? preview;
    }

    ButtonCache btnChange = null!;
    Label priceText = null!;
    AlbumStarItemView prevAlbumItem = null!, lastAlbumItem = null!;
    SceneObject randomImage = null!;
    Animation appearAnimation = null!;
    AlbumStarItemView.Params? prevParams, lastParams, itemParams;
    /// <summary>
    /// Null until a change succeeds, so a reader of ChangedMusic can tell whether the popup ended
    /// with a new song.
    /// </summary>
    ChangeMusic? changedMusic;
    MusicPreviewAssist? preview;
    int selectDay;

    public ChangeMusic? ChangedMusic => changedMusic;

    protected override void OnBuild()
    {
        base.OnBuild();
        if (paramBuffer is not Params p)
            return;
        (preview, selectDay) = (p.preview, p.selectDay);
        // The OK button, where there is one, stays hidden until a change succeeds; OnChanged then
        // shows it in place of the change button.
        btnOk?.Visible = false;
        btnChange.Visible = true;
        ChangeMusicSlot(p.itemParams);
    }

    /// <summary>
    /// Works as a two-place queue. With songs A, B and C in turn, the slots read A and the shuffle
    /// mark, then A and B, then B and C. A null song or a dead slot returns before the price or
    /// itemParams is touched.
    /// </summary>
    public void ChangeMusicSlot(AlbumStarItemView.Params? next)
    {
        if (next is null || !prevAlbumItem.IsAlive() || !lastAlbumItem.IsAlive())
            return;
        if (prevParams is null)
        {
            prevAlbumItem.Refresh(next);
            prevParams = next;
            lastAlbumItem.SetActive(false);
            randomImage.SetActive(true);
        }
        else
        {
            // The right song must move left before the new one is drawn over it, or the song being
            // replaced would be lost. On the second call there is nothing to move, so the right
            // slot only takes the shuffle mark's place.
            if (lastParams is not null)
            {
                prevAlbumItem.Refresh(lastParams);
                prevParams = lastParams;
            }
            else
            {
                lastAlbumItem.SetActive(true);
                randomImage.SetActive(false);
            }
            lastAlbumItem.Refresh(next);
            lastParams = next;
        }
        priceText.Text = CommonControl.GetMusicChangeCost(next.changeCount).ToCommaSeparatedStringI(3);
        itemParams = next;
    }

    public void OnClickMusicChange()
    {
        // The price is fixed here and handed on to OnChanged, so the sum checked is the sum
        // deducted. Without a song the count is taken as 0.
        var cost = CommonControl.GetMusicChangeCost(itemParams?.changeCount ?? 0);
        // A balance equal to the price is enough.
        if (UserControl.Diamond < cost)
        {
            Hide();
            ViewControl.OpenDiamondShortagePopup(() =>
            {
                Show();
                Hide();
                StoreAssist.Open(StorePopup.TYPE.Diamond, () =>
                {
                    // The store can outlast this popup, so it comes back only if it has not been
                    // destroyed meanwhile.
                    if (!IsDestroyed)
                        Show();
                }, null, PaymentCategory.MAX, -1);
            });
            return;
        }
        SoundFx.Play(AssetControl.SOUND_SELECT);
        LoadingIndicator.Active();
        LimelightLeagueControl.ChangeMusic(selectDay, (code, changed) => OnChanged(code, changed, cost));
    }

    void OnChanged(int code, ChangeMusic? changed, int cost)
    {
        // Runs before any check, so that a failed reply also takes the indicator away. After a
        // failure the song, price and change button are as they were, and the player can click
        // again.
        LoadingIndicator.Complete();
        if (code != ResponseCode.OK || changed is null || IsDestroyed)
            return;
        btnOk?.Visible = true;
        btnChange.Visible = false;
        changedMusic = changed;
        appearAnimation.SetActive(true);
        appearAnimation.ForcePlay(rewind: true);
        TrackingControl.TrackEventSpendDiamond(cost);
        UserControl.DecreaseDiamond(cost);
        // The change has been granted by now, so the spend is booked above whether or not the song
        // is found. An unknown song leaves both slots and the price alone.
        if (MusicControl.GetData(changed.music) is not { } song)
            return;
        // The item view takes the day one lower than the reply gives it, so day 1 goes in as 0.
        ChangeMusicSlot(ViewControl.GetAlbumStarItemViewData(changed.day - 1, song, changed.score, changed.changeCount));
        preview?.PlayPreview(song);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(ChangeMusicPopup popup) => Dialog.Medium(popup,
        Dialog.Messages(popup),
        Row(AlbumStarItemView.Piece(72).Named("Prev").Into(out popup.prevAlbumItem).Width(320),
            Icon("arrow", 32).Tint(Palette.Muted),
            Box(AlbumStarItemView.Piece(72).Named("Last").Into(out popup.lastAlbumItem).Width(320).Hidden(),
                Box(Icon("shuffle", 40).Tint(Palette.Cyan)).Size(72).Background(Palette.Well, 10).Edge(Palette.Edge)
                    .Named("Random").Into(out popup.randomImage)).Width(320))
            .Gap(16)
            .Clips(AnimationClip.Once("appear", Track.Pop("Last")))
            .Into(out popup.appearAnimation),
        Dialog.ButtonRow(
            PrimaryButton(LocaleCodes.STARLEAGUE_CHANGE_MUSIC_BUTTON, popup.OnClickMusicChange).Pad(28, 0, 10, 0).Gap(14)
                .Justify(Alignment.Stretch)
                .Holding(Pill(CashIcon(PopupRoot.ICON_DIAMOND, 22), Strong().Into(out popup.priceText)).Named("Price").Tint(Palette.Night))
                .Named("Change").Into(out popup.btnChange),
            Dialog.OkButton(popup)));
}
