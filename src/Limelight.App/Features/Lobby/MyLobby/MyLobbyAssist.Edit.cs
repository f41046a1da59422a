using Limelight.Features.ArtistContent;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Lobby;

// The my-lobby editor and the background store, opened from the lobby's panel. Whatever changed there, the lobby loads its
// backgrounds again once they close and turns its slideshow from the new list.
public sealed partial class MyLobbyAssist
{
    /// <summary>Opens the editor once the owned backgrounds and artist packs are known; the callback runs once it has closed.</summary>
    public static void OpenEdit(Action? callback)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        LoadingIndicator.Active();
        MyLobbyControl.Open(_ =>
        {
            if (!ArtistPackDataControl.IsOnArtistPack || !ArtistPackDataControl.IsOpened)
            {
                ShowEdit(callback);
                return;
            }
            ArtistPackDataControl.GetMyArtistPack(_ => ShowEdit(callback));
        });
    }

    /// <summary>Opens the store on its lobby backgrounds; the callback runs once it has closed.</summary>
    public static void OpenBgStore(Action? callback) =>
        StoreAssist.Open(StorePopup.TYPE.BGStore, () => ReloadLobby(callback), null, PaymentCategory.MAX, -1);

    static void ShowEdit(Action? callback)
    {
        LoadingIndicator.Complete();
        MyLobbyEditPopup? editor = null;
        editor = ViewControl.OpenPopup<MyLobbyEditPopup>(new MyLobbyEditPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.MYLOBBY_EDIT_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.MYLOBBY_EDIT_DONE),
            useBtnX = true,
            backgroundTapped = (code, equip) => ChangeBackground(editor, code, equip),
            signTapped = (code, wear) => ChangeSign(editor, code, wear),
            storeTapped = () =>
            {
                editor?.Hide();
                OpenBgStore(() =>
                {
                    if (!editor.IsAlive())
                        return;
                    editor!.Redraw();
                    editor.Show();
                });
            },
            detailTapped = code => OpenDetail(editor, code),
        }, ViewControl.OnClosed(() => ReloadLobby(callback))) as MyLobbyEditPopup;
    }

    // The background up close, with whether it is owned and up; from the lobby it sells nothing.
    static void OpenDetail(MyLobbyEditPopup? editor, int code)
    {
        if (LobbyBgDataControl.Find(code) is not { } background)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        editor?.Hide();
        ViewControl.OpenPopup<MyLobbyStoreDetailPopup>(new MyLobbyStoreDetailPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.DETAIL_DESCRIPTION_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_DETAIL_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.DATAIL_DESCRIPTION_POP_BTN1),
            bgData = background,
            bgStoreData = MyLobbyControl.FindBgStoreDataFromBgCode(code),
            forceBuyButtonHide = true,
        }, ViewControl.OnClosed(() =>
        {
            if (editor.IsAlive())
                editor!.Show();
        }));
    }

    static void ChangeBackground(MyLobbyEditPopup? editor, int code, bool equip)
    {
        var slides = UserControl.MyLobbySlide;
        if ((equip && slides.Count >= MyLobbyControl.MaxEquipBGCount) || (!equip && slides.Count <= 1))
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        LoadingIndicator.Active();
        MyLobbyControl.changeLobbyBgList(_ =>
        {
            LoadingIndicator.Complete();
            if (editor.IsAlive())
                editor!.Redraw();
        }, code, equip);
    }

    static void ChangeSign(MyLobbyEditPopup? editor, short code, bool wear)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        LoadingIndicator.Active();
        ArtistPackDataControl.EquipArtistPack(code, wear, skipToast: true, changed =>
        {
            LoadingIndicator.Complete();
            // The lobby's Ready button wears the lettering of the pack that is worn.
            if (changed)
                BusKeys.AutographLobbyRefresh.Notify();
            if (editor.IsAlive())
                editor!.Redraw();
        });
    }

    static void ReloadLobby(Action? callback) => MyLobbyControl.LoadEquipBG(() =>
    {
        MyLobbyRefresh();
        callback?.Invoke();
    });
}
