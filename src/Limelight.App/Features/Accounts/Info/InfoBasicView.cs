/*
 * Draws the card page from a Params object and picks writing that contrasts with its band. A
 * caller takes the Params with GetParam, fills it and passes it to Refresh, which hands each block
 * to a method of its own. Refresh and RefreshTopColor both colour the band through SetBand, which
 * asks IsLightBand whether the writing should be dark. The fields are assigned by the layout, so
 * it must have run before Refresh.
 */
using System.Globalization;
using Limelight.Features.Cards;
using Limelight.Features.Leagues;
using Limelight.Features.Wallet;
using Limelight.Ui.Look;
using Limelight.Ui.Views;

namespace Limelight.Features.Accounts;

/// <summary>The player's card: picture, name and league on a band of their colour, the status, the leader card, background and theme.</summary>
public sealed partial class InfoBasicView : View
{
    public enum EVENT { Edit = 0 }

    /// <summary>
    /// The alpha is also an input to IsLightBand, so changing one can turn the writing from dark to
    /// light.
    /// </summary>
    const float BandAlpha = 0.8f, PreviewAlpha = 0.9f;

    public sealed class Params : IReusedParams
    {
        public WWWFile.DownloadPath? profilePath;
        public short specialUserCode;
        public string? nickname;
        public bool isEditVisible, isLeagueVisible;
        public int trophyIndex;
        public bool useTrophyLight;
        public string? className;
        public bool isArena;
        public string? arenaEnterText, statusTitle, statusDefault, statusDesc;
        public string? mainCardTitle, mainCardDefault, mainCardThemeName, mainCardArtistName;
        public CardLargeView.Params? mainCardParams;
        public string? mainBgTitle, mainBgDefault;
        public WWWFile.DownloadPath? mainBgImg;
        public string? mainThemeTitle, mainThemeDefault;
        public List<CardSmallView.Params> mainThemeCardList = [];
        public Color32 topInfoColor, bottomInfoColor;

        /// <summary>
        /// Resets the fields one by one, so a field added to the class must be added here too, or
        /// its old value would carry over into the next use.
        /// </summary>
        public void Dispose()
        {
            (profilePath, specialUserCode, nickname, isEditVisible, isLeagueVisible) = (null, 0, "", false, false);
            (trophyIndex, useTrophyLight, className, isArena, arenaEnterText) = (0, false, "", false, "");
            (statusTitle, statusDefault, statusDesc) = ("", "", "");
            (mainCardTitle, mainCardDefault, mainCardThemeName, mainCardArtistName, mainCardParams) = ("", "", "", "", null);
            (mainBgTitle, mainBgDefault, mainBgImg, mainThemeTitle, mainThemeDefault) = ("", "", null, "", "");
            mainThemeCardList = [];
            (topInfoColor, bottomInfoColor) = (default, default);
        }
    }

    Params? paramBuffer;
    /// <summary>
    /// The nullable parts belong to the band and are skipped when absent; those marked null! are
    /// used unchecked.
    /// </summary>
    internal Profile? profile;
    internal NickName? nickname;
    internal Label? objectId;
    internal LeagueClassView? leagueClass;
    internal Label statusTitle = null!, statusDefault = null!, statusDesc = null!;
    internal Label mainCardTitle = null!, mainCardDefault = null!, mainCardThemeName = null!, mainCardArtistName = null!;
    internal CardLargeView mainCard = null!;
    internal Label mainBgTitle = null!, mainBgDefault = null!;
    internal RawImage mainBgImg = null!;
    internal Label mainThemeTitle = null!, mainThemeDefault = null!;
    internal readonly List<CardSmallView> mainThemeCardListTop = [];
    internal Image? topInfoBg;
    /// <summary>
    /// Index 0 is the node with content and index 1 the one with the default text, in the order the
    /// layout adds them.
    /// </summary>
    internal readonly List<SceneObject> favoriteCardOnOff = [], favoriteThemeOnOff = [], bgOnOff = [];

    public Params GetParam() => ReusedParams.Take(ref paramBuffer);

    public void Refresh(Params? p)
    {
        if (p is null)
            return;
        profile?.UpdateFace(p.profilePath);
        nickname?.SetNickName(SpecialUserControl.GetNickNameParam(p.nickname ?? "", p.specialUserCode));
        // The signed-in player's own id, whichever player the card shows.
        objectId?.Text = string.Format(CultureInfo.InvariantCulture, "OID: {0}", UserControl.ObjectID);
        RefreshLeague(p);
        RefreshStatus(p);
        RefreshMainCard(p);
        RefreshBackground(p);
        RefreshTheme(p);
        if (topInfoBg is not null)
            SetBand((Color)p.topInfoColor, BandAlpha);
    }

    /// <summary>The band's colour while a new one is being chosen.</summary>
    public void RefreshTopColor(Color color) => SetBand(color, PreviewAlpha);

    void SetBand(Color color, float alpha)
    {
        if (topInfoBg is null)
            return;
        topInfoBg.Color = color.WithAlpha(alpha);
        // On a light band the name, the id and the league are written dark, as white and the muted grey would fade into it.
        var dark = IsLightBand(color, alpha);
        nickname?.SetInk(dark ? Palette.Night : Palette.Text);
        objectId?.Color = dark ? Palette.Night.WithAlpha(DarkSecondary) : Palette.Muted;
        leagueClass?.SetClassColor(dark ? Palette.Night.WithAlpha(DarkSecondary) : Palette.Muted);
    }

    /// <summary>
    /// Opacity of the dark ink for the id and the league class, which keeps them weaker than the
    /// name, as Muted does on a dark band.
    /// </summary>
    const float DarkSecondary = 0.75f;

    /// <summary>
    /// Whether dark writing stands out more than white on the band as it is drawn over the panel: its relative luminance is above
    /// the point where the two contrasts are equal.
    /// </summary>
    public static bool IsLightBand(Color color, float alpha)
    {
        // Turns an sRGB channel between 0 and 1 into linear light, as relative luminance needs;
        // 0.5 gives about 0.214.
        static double Linear(double channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
        // The blend is made before the linear step, on the channel values as stored: a band of 1.0
        // at alpha 0.8 over a panel of 0.1 gives 0.82.
        double Drawn(float band, float panel) => Linear((band * alpha) + (panel * (1 - alpha)));
        var luminance = (0.2126 * Drawn(color.R, Palette.Panel.R)) + (0.7152 * Drawn(color.G, Palette.Panel.G))
            + (0.0722 * Drawn(color.B, Palette.Panel.B));
        var night = (0.2126 * Linear(Palette.Night.R)) + (0.7152 * Linear(Palette.Night.G)) + (0.0722 * Linear(Palette.Night.B));
        // On the left is the contrast of Night on the band, on the right that of white, whose
        // luminance of 1 gives the 1.05. If Night were pure black, the two would be equal at a
        // luminance of about 0.18; a band at 0.3 would then give 7 against 3, so dark writing.
        return (luminance + 0.05) / (night + 0.05) > 1.05 / (luminance + 0.05);
    }

    public void OnEdit() => DoEvent(EVENT.Edit);

    void RefreshLeague(Params p)
    {
        if (leagueClass is null)
            return;
        leagueClass.SceneObject.SetActive(p.isLeagueVisible);
        if (!p.isLeagueVisible)
            return;
        leagueClass.Index = p.trophyIndex;
        leagueClass.ResetLeaguePosition(p.isArena, p.arenaEnterText ?? "");
        // An index of -1 is not lit, whatever the flag says.
        leagueClass.UseLight = p.trophyIndex != -1 && p.useTrophyLight;
        leagueClass.SetClassText(p.className);
    }

    void RefreshStatus(Params p)
    {
        (statusTitle.Text, statusDefault.Text, statusDesc.Text) = (p.statusTitle, p.statusDefault, p.statusDesc);
        // Exactly one of the two shows: the player's message, or the default when that is null or
        // empty.
        statusDefault.SceneObject.SetActive(string.IsNullOrEmpty(p.statusDesc));
        statusDesc.SceneObject.SetActive(!string.IsNullOrEmpty(p.statusDesc));
    }

    void RefreshMainCard(Params p)
    {
        mainCardTitle.Text = p.mainCardTitle;
        mainCardDefault.Text = p.mainCardDefault;
        // The default text goes by the two names, while the On and Off nodes below go by
        // mainCardParams.
        mainCardDefault.SceneObject.SetActive(string.IsNullOrEmpty(p.mainCardThemeName) && string.IsNullOrEmpty(p.mainCardArtistName));
        (mainCardThemeName.Text, mainCardArtistName.Text) = (p.mainCardThemeName, p.mainCardArtistName);
        mainCardThemeName.SceneObject.SetActive(!string.IsNullOrEmpty(p.mainCardThemeName));
        mainCardArtistName.SceneObject.SetActive(!string.IsNullOrEmpty(p.mainCardArtistName));
        // Null leaves the last card drawn in its node, which is then hidden along with the On
        // node.
        if (p.mainCardParams is { } card)
            mainCard.Refresh(card);
        if (favoriteCardOnOff.Count >= 2)
        {
            favoriteCardOnOff[0].SetActive(p.mainCardParams is not null);
            favoriteCardOnOff[1].SetActive(p.mainCardParams is null);
        }
    }

    void RefreshBackground(Params p)
    {
        (mainBgTitle.Text, mainBgDefault.Text) = (p.mainBgTitle, p.mainBgDefault);
        // The picture takes the place of the block's title as well, so both texts go when there is
        // one.
        mainBgTitle.SceneObject.SetActive(p.mainBgImg is null);
        mainBgDefault.SceneObject.SetActive(p.mainBgImg is null);
        bgOnOff[0].SetActive(p.mainBgImg is not null);
        bgOnOff[1].SetActive(p.mainBgImg is null);
        if (p.mainBgImg is { } picture)
            URLsControl.SetCdnTexture(mainBgImg, picture, autoSize: false);
    }

    // With more cards than slots, the first half of them fills the slots.
    void RefreshTheme(Params p)
    {
        (mainThemeTitle.Text, mainThemeDefault.Text) = (p.mainThemeTitle, p.mainThemeDefault);
        var cards = p.mainThemeCardList;
        favoriteThemeOnOff[0].SetActive(cards.Count > 0);
        favoriteThemeOnOff[1].SetActive(cards.Count == 0);
        // With four slots, 3 cards show all 3, 5 cards show the first 3, 8 show 4, and 12 are cut
        // to 4 rather than 6.
        var shown = cards.Count <= mainThemeCardListTop.Count ? cards.Count : Math.Min((cards.Count + 1) / 2, mainThemeCardListTop.Count);
        foreach (var (index, slot) in mainThemeCardListTop.Index())
        {
            // Slots past the shown count are switched off, so cards from an earlier, longer list
            // do not stay visible.
            slot.SceneObject.SetActive(index < shown);
            if (index < shown)
                slot.Refresh(cards[index]);
        }
    }
}
