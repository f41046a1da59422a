/*
 * Builds and fills one row of the editor's page of signed buttons. Piece composes the row that the
 * popup copies for each pack it lists, and Refresh binds a copy to its pack and shows either the
 * button to wear it or the worn mark with the button to take it off.
 */
using Limelight.Features.ArtistContent;
using Limelight.Features.Songs;
using Limelight.Features.Stores;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>An artist pack that the player owns, with the signed Ready button that it gives and whether it is worn.</summary>
public sealed class MyLobbyEditSignItem : View
{
    RawImage signature = null!;
    Label artistName = null!, packName = null!;
    SceneObject wearButton = null!, takeOffButton = null!, wornMark = null!;

    /// <summary>
    /// Stays -1 until the first Refresh; the popup passes on no tap from a row with a code below 0.
    /// </summary>
    public short Code { get; private set; } = -1;

    public static Node Piece(Action<SceneObject> onWear, Action<SceneObject> onTakeOff) => Compose<MyLobbyEditSignItem>(item => ListRow(
            Box(Photo(176, 56).Fit(PictureFit.Contain).Named("Signature").Into(out item.signature))
                .Size(200, 72).Background(Palette.Night.WithAlpha(0.8f), 10),
            Column(Strong().Into(out item.artistName), Caption().Into(out item.packName)).Gap(2).Grow(),
            Chip(LocaleCodes.STORE_POP_MENU_ARTISTPACK_IN_USE, Palette.Lime).Named("Worn").Into(out item.wornMark),
            IconButton("close").Named("TakeOff").OnClickObject(onTakeOff).Into(out item.takeOffButton),
            SmallButton(LocaleCodes.STORE_POP_MENU_ARTISTPACK_APPLY).Named("Wear").OnClickObject(onWear).Into(out item.wearButton))
        .Named("Pack").Height(96));

    public void Refresh(ArtistPackDataControl.Data pack, bool isWorn)
    {
        // A redraw for a changed worn state comes with the same code, so the signature is not
        // requested again.
        if (Code != pack.Code)
        {
            Code = pack.Code;
            SceneObject.Name = $"Pack{pack.Code}";
            // With no path in the list, the default value is passed on instead.
            URLsControl.SetCdnTexture(signature, pack.ArtistSignaturePathList.FirstOrDefault(), autoSize: false);
        }
        artistName.Text = ArtistControl.Find(pack.Artist)?.Name;
        // A pack without a row in the artist store gets an empty caption, which also clears the
        // text of the pack that the row showed before.
        packName.Text = ArtistStoreDataControl.ArtistCodeFindData(pack.Code) is { } row ? LocaleControl.GetString(row.ProductName) : "";
        wornMark.SetActive(isWorn);
        takeOffButton.SetActive(isWorn);
        wearButton.SetActive(!isWorn);
    }

    protected override void OnDestroyed()
    {
        signature.Texture = null;
        base.OnDestroyed();
    }
}
