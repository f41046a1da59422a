/*
 * Brings the title from its first download to the login queue. SetStateLoading opens the data
 * download and has WatchDataDownload follow it; when that is done, SetResourceDownload starts the
 * packs with WatchResourceDownload, and then the SDK step and LoadingDone lead to
 * RequestSequentialLogin. Both watchers go through WatchCommon, which compares AssetControl.State
 * with loadingState, so that a state is acted on once and not on every frame.
 */
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

// The downloads: first the data tables, then the resource packs, each watched once a frame for a change of the download's state.
public sealed partial class TitleScene
{
    /// <summary>The gauge stops short of the end until the download says that it is done.</summary>
    const float GaugeShare = 0.99f;

    /// <summary>
    /// Also the way back in after a failed download, so it resets what an earlier attempt left
    /// behind: the last state seen and the flag of the data warning.
    /// </summary>
    public void SetStateLoading()
    {
        SetState(STATE.Loading);
        View.ShowVersion(versionString);
        View.ShowLoading(TitleView.LOADING_TYPE.LoadingAsset);
        View.StartLoadingGauge();
        View.Tip.Setup(0, ViewControl.LoadingTipTerm, ViewControl.GetLoadingTip);
        (loadingState, isOpenTryDownloadPopup) = (AssetControl.STATE.None, false);
        // Off Wi-Fi the download is held until TryDownload is called, which CheckTryDownload does.
        AssetControl.Open(requireTryDownload: NetworkStatusCheck.GetNetworkType() != WifiNetworkType);
        AddStateTask(WatchDataDownload);
    }

    void WatchDataDownload()
    {
        if (!WatchCommon())
            return;
        switch (loadingState)
        {
            case AssetControl.STATE.RejectDownload:
                View.HideLoading();
                View.ShowWaiting();
                // The sound and the download wait for the player's confirmation; until then the
                // waiting view stands in place of the gauge.
                View.BindEvent(TitleView.EVENT.DownloadConfirm, () =>
                {
                    SoundFx.Play(AssetControl.SOUND_SELECT);
                    AssetControl.OnDownloadConfirm();
                });
                break;
            case AssetControl.STATE.Download:
                View.HideWaiting();
                // An installed version of 0 means that nothing is installed yet, so the text
                // speaks of a download and not of an update or a load.
                ShowDownloadKind(AssetControl.InstalledAssetVersion == 0 ? TitleView.LOADING_TYPE.Download : UpdateOrLoad);
                break;
            case AssetControl.STATE.Done:
                EndGauge();
                // Both are put back to None, so that the resource watcher does not take the
                // finished data download for its own end.
                AssetControl.State = loadingState = AssetControl.STATE.None;
                SetResourceDownload();
                break;
            // This case has to stand before the plain Except, which would otherwise take it. A
            // failed download can be tried again, while other exceptions show their text and reset
            // the game.
            case AssetControl.STATE.Except when AssetControl.ExceptionCode == ExceptionCode.DownloadFailed:
                OfferDownloadAgain();
                break;
            case AssetControl.STATE.Except:
                ViewControl.OpenDebugPopup(AssetControl.ExceptionCode.ToString(), AssetControl.ExceptionMessage, "",
                    (_, _) => SystemControl.Reset());
                break;
            case AssetControl.STATE.UpdatedClientVersion:
                ViewControl.OpenClientUpdatedPopup();
                break;
        }
    }

    static TitleView.LOADING_TYPE UpdateOrLoad =>
        AssetControl.IsUpdating ? TitleView.LOADING_TYPE.Updating : TitleView.LOADING_TYPE.Loading;

    /// <summary>Moves the gauge and releases a held download. True when the download's state has changed since the last frame.</summary>
    bool WatchCommon()
    {
        // Full progress gives 0.99 here; the last hundredth comes from EndGauge.
        View.UpdateLoadingGauge(AssetControl.Progress * GaugeShare);
        CheckTryDownload();
        if (AssetControl.State == loadingState)
            return false;
        // Remembered before the caller acts, so the next frame sees no change and a popup opened
        // for this state is not opened again.
        loadingState = AssetControl.State;
        return true;
    }

    /// <summary>
    /// Called on every watched frame. Nothing happens unless a download is held and running and the
    /// question is not already on screen.
    /// </summary>
    public void CheckTryDownload()
    {
        if (isOpenTryDownloadPopup || !AssetControl.IsRequireTryDownload || !AssetControl.IsDownloading)
            return;
        // The question is asked only for a first install off Wi-Fi. On Wi-Fi, or with any version
        // already installed, the held download goes on at once.
        if (NetworkStatusCheck.GetNetworkType() == WifiNetworkType || AssetControl.InstalledAssetVersion != 0)
        {
            AssetControl.TryDownload();
            return;
        }

        // Set before the popup opens, or the next frame would open a second one.
        isOpenTryDownloadPopup = true;
        ViewControl.OpenDownloadByDataWarningPopup_WithSetupWifi((_, result) =>
        {
            isOpenTryDownloadPopup = false;
            if (result.isOk)
                AssetControl.TryDownload();
            else
                SystemControl.Quit();
        });
    }

    public void SetResourceDownload()
    {
        // Adds the watcher only on entering the state, so a repeated call restarts the download
        // without a second watcher. The sign-in roads also come here when a player is signed in
        // before the packs are complete.
        if (State != (int)STATE.ResourceDownload)
        {
            SetState(STATE.ResourceDownload);
            AddStateTask(WatchResourceDownload);
        }
        AssetControl.StartResourceDownload();
    }

    void WatchResourceDownload()
    {
        if (!WatchCommon())
            return;
        switch (loadingState)
        {
            // A refused resource download does not stop the title: it goes on to the main view,
            // and SetStateLoginSNS asks for the packs again later.
            case AssetControl.STATE.RejectDownload:
                EndGauge();
                SetStateMain();
                break;
            case AssetControl.STATE.FirstDownload:
                View.DownloadText.Text = "Downloading packing files...";
                ShowDownloadKind(TitleView.LOADING_TYPE.Download);
                break;
            case AssetControl.STATE.UnZip:
                View.DownloadText.Text = "Extract packing files...";
                View.StartLoadingGauge();
                View.ShowLoading(TitleView.LOADING_TYPE.Download);
                break;
            // Has to come before the unconditional Download case, which is left for a first
            // install and sets its own message.
            case AssetControl.STATE.Download when AssetControl.InstalledAssetVersion != 0:
                ShowDownloadKind(UpdateOrLoad);
                break;
            case AssetControl.STATE.Download:
                View.DownloadText.Text = LocaleControl.GetString(LocaleCodes.FIRST_DOWNLOAD_MSG);
                ShowDownloadKind(TitleView.LOADING_TYPE.Download);
                break;
            case AssetControl.STATE.Done:
                EndGauge();
                SetSDKInitialize();
                break;
            case AssetControl.STATE.Except:
                OfferDownloadAgain();
                break;
            case AssetControl.STATE.UpdatedClientVersion:
                ViewControl.OpenClientUpdatedPopup();
                break;
        }
    }

    void ShowDownloadKind(TitleView.LOADING_TYPE type)
    {
        View.HideMain();
        View.HideWaiting();
        View.StartLoadingGauge();
        View.ShowLoading(type);
    }

    void EndGauge()
    {
        View.UpdateLoadingGauge(1);
        View.HideLoading();
        View.Tip.Stop();
    }

    /// <summary>
    /// Refusing resets the game. Accepting starts again from the data tables, even when it was the
    /// resource download that failed.
    /// </summary>
    void OfferDownloadAgain() => ViewControl.OpenDownloadFailedPopup((_, result) =>
    {
        if (!result.isOk)
        {
            SystemControl.Reset();
            return;
        }
        // The indicator may still be up from the step that failed and would otherwise stay over
        // the new attempt.
        if (LoadingIndicator.IsActive)
            LoadingIndicator.Complete();
        SetStateLoading();
        LocaleControl.Open();
    });

    /// <summary>A desktop has no analytics service to start, so the step goes on at once; the adverts have nothing to preload.</summary>
    public void SetSDKInitialize()
    {
        SetState(STATE.SDKInitialize);
        GoogleMobileAdsScript.StartPreload();
        SetStateLoadingDone();
    }

    public void SetStateLoadingDone()
    {
        SetState(STATE.LoadingDone);
        SceneControl.IsEnableBackButton = true;
        BusKeys.TopViewText.Notify();
        RequestSequentialLogin(ExcuteLogin);
    }
}
