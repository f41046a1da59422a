/*
 * Lets the player wear or take off an artist pack from the store, read its detail and hear a
 * sample voice there. Equipping and the detail hide the store popup and bring it back from a
 * callback once their own step is over. The detail and the voice are tied through detailPopup:
 * closing the detail sets it to null, and the signal polled by the SoundCheck coroutine then stops
 * the voice and restores the music.
 */
using System.Collections;
using Limelight.Features.ArtistContent;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

// The artist packs of the store: wearing one, its detail, and a voice of the pack to hear there.
public sealed partial class StoreAssist
{
    StoreDetailPopup? detailPopup;
    /// <summary>
    /// True from the start of a voice until it ends or is cancelled. It is already false while the
    /// music fades back in.
    /// </summary>
    bool isSoundPlaying;
    Routine? soundCheckTask;

    /// <summary>A tapped pack opens its buy window over the store.</summary>
    public void OnClickArtistPackCell(short code)
    {
        if (storePopup is { } popup)
            ArtistPackAssist.OnItemBuyPopup(code, popup);
    }

    /// <summary>
    /// A toggle: tapping the pack that is worn takes it off, while another pack goes through the
    /// install step and is equipped when that step reports success.
    /// </summary>
    public void OnClickArtistPackEquip(short code)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (ArtistStoreDataControl.FindData(code) is not { } row)
            return;
        storePopup?.Hide();
        if (row.ArtistPackID == UserControl.ArtistPackCode)
        {
            ProcessEquipArtistPack(row.ArtistPackID, false);
            return;
        }
        InstallArtistPackAssist.Open(row.ArtistPackID, installed =>
        {
            if (installed)
                ProcessEquipArtistPack(row.ArtistPackID, true);
            else
                storePopup?.Show();
        });
    }

    public void ProcessEquipArtistPack(short code, bool equip)
    {
        // Both branches of the equip tap arrive with the store hidden, so it is shown before the
        // request starts.
        storePopup?.Show();
        LoadingIndicator.Active();
        ArtistPackDataControl.EquipArtistPack(code, equip, false, done =>
        {
            LoadingIndicator.Complete();
            if (!done || ArtistPackDataControl.Find(code) is not { } pack)
                return;
            // Lobby, music select and result screens hear of the change when the pack uses a
            // signature; other packs skip these notices.
            if (pack.SignatureUse)
            {
                BusKeys.AutographLobbyRefresh.Notify();
                BusKeys.AutographSelectMusicRefresh.Notify();
                BusKeys.AutographResultRefresh.Notify();
            }
            storePopup?.ArtistPackRefresh_OnlyScroll();
        });
    }

    /// <summary>A pack's description with its picture, and the button that plays the first of its voices.</summary>
    public void OnClickArtistPackDetail(short code, ArtistPackItem.TYPE origin, Action? complete)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (ArtistStoreDataControl.FindData(code) is not { } row)
            return;
        var picture = row.DescriptionImagePath;
        LoadingIndicator.Active();
        // The store stays visible under the loading indicator until the picture has been loaded,
        // then the detail takes its place.
        AssetControl.PreloadTexture(picture, () =>
        {
            LoadingIndicator.Complete();
            storePopup?.Hide();
            detailPopup = ViewControl.OpenPopup<StoreDetailPopup>(new StoreDetailPopup.Params
            {
                icon = LocaleControl.GetString(LocaleCodes.DETAIL_DESCRIPTION_POP_ICON),
                title = LocaleControl.GetString(LocaleCodes.DATAIL_DESCRIPTION_POP_TITLE),
                message = LocaleControl.GetString(row.Description),
                btnOkText = LocaleControl.GetString(LocaleCodes.DATAIL_DESCRIPTION_POP_BTN1),
                imagePath = picture,
                selectIndex = code,
                isVoiceBtn = true,
                voicePreviewText = LocaleControl.GetString(LocaleCodes.STORE_POP_MENU_ARTISTPACK_PREVIEW_VOICE),
            }, (_, _) =>
            {
                // A detail opened from elsewhere leaves the store hidden, and complete tells that
                // caller it has closed.
                if (origin == ArtistPackItem.TYPE.StorePopup)
                    storePopup?.Show();
                detailPopup = null;
                complete?.Invoke();
            }, loaded => loaded.BindEvent(StoreDetailPopup.EVENT.PreviewListen, () => OnPreviewListen(code))) as StoreDetailPopup;
        });
    }

    /// <summary>Plays the pack's first sample voice; a pack that has none plays nothing.</summary>
    public void OnPreviewListen(int code)
    {
        // The store row gives the pack's code, and the list pattern needs at least one path: of
        // three voices the first is taken, and an empty list ends here.
        if (isSoundPlaying || ArtistStoreDataControl.FindData(code) is not { } row
            || ArtistPackDataControl.Find(row.ArtistPackID) is not { VoiceResourcePrePathList: [var voice, ..] })
            return;
        var playId = MiniAudioCS.OpenAndPlayOneshotStreaming(DownloadPath.GetFileInstalledUri(voice), 1, 0, 0);
        // Evaluated anew on each check, so a closed detail, a missing Instance or a paused game
        // all cancel.
        var signal = new CancellableSignal(() => Instance?.detailPopup is null || SystemControl.IsPaused);
        // An earlier task may still be fading the music; two tasks would set the same volume
        // against each other.
        CoroutineTaskManager.RemoveTask(soundCheckTask);
        isSoundPlaying = true;
        soundCheckTask = CoroutineTaskManager.AddTask(SoundCheck(signal, playId));
    }

    // While the voice plays the music is lowered; afterwards it comes back a little each frame.
    IEnumerator SoundCheck(CancellableSignal signal, int playId)
    {
        // The button is off through the voice and the fade, and is enabled again when the fade
        // reaches its end.
        detailPopup?.PreviewBtn.Interactable = false;
        var music = BgmPlayer.GetAt(1);
        if (music is not null)
            MiniAudioCS.SetVolume(music.Handle, BgmPlayer.BgmSound_begin_volume);
        while (MiniAudioCS.GetState(playId) == MiniAudioCS.MINA_STATE_PLAYING)
        {
            yield return null;
            if (!CancellableSignal.IsCanceled(signal))
                continue;
            isSoundPlaying = false;
            MiniAudioCS.Stop(playId);
            // A closed detail brings the music straight back to full volume without a fade; during
            // a pause its volume is left alone.
            if (!SystemControl.IsPaused && music is not null)
                MiniAudioCS.SetVolume(music.Handle, BgmPlayer.BgmSound_volume);
            yield break;
        }
        isSoundPlaying = false;
        for (var volume = BgmPlayer.BgmSound_begin_volume; volume <= BgmPlayer.BgmSound_volume; volume += BgmPlayer.BgmSound_add_volume)
        {
            if (music is not null)
                MiniAudioCS.SetVolume(music.Handle, volume);
            yield return null;
            if (!CancellableSignal.IsCanceled(signal))
                continue;
            // Cancelled halfway, the fade jumps to the full volume so that the music doesn't stay
            // quiet.
            if (music is not null)
                MiniAudioCS.SetVolume(music.Handle, BgmPlayer.BgmSound_volume);
            yield break;
        }
        detailPopup?.PreviewBtn.Interactable = true;
    }
}
