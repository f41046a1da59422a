/*
 * Builds the reward popup's control tree and keeps the fields that point into it. Layout puts one
 * root per reward kind into a single shared box, followed by the bonus lines, the messages and a
 * row with every button the popup may need. The other half of the class hides all the roots and
 * then shows the one that fits the reward, so a new root has to be added to HideAll as well. Roots
 * made by Appearing carry an entrance clip that the popup can wait for; the plain boxes and
 * columns do not.
 */
using Limelight.Features.Stores;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Wallet;

public sealed partial class RewardPopup
{
    /// <summary>
    /// Joined to Folder in the Template attribute, so this path is the key under which the layout
    /// is registered.
    /// </summary>
    public const string TemplatePath = "Custom/Popup_Reward";

    // The pictures of the rewards, by their codes in the extra-resource table. A voice pack shows its ticket until its own picture comes.
    const int DiamondIcon = 201, RhythmPointIcon = 202, HeadphoneIcon = 203, ArenaCoinIcon = 204, MicIcon = 205, TierPointIcon = 206,
        CoinIcon = 221, ArtistPackIcon = 252, ThemeChangerIcon = 253, JumpUpTicketIcon = 255, TransferTicketIcon = 256;

    /// <summary>
    /// Roots of the counted rewards. Toggling one shows or hides its picture and its count
    /// together, and all of them occupy the same box, so two visible at once would overlap.
    /// </summary>
    UICache diamond = null!, rhythmPoint = null!, headphone = null!, vevazuRede = null!, themeChanger = null!, selectCard = null!,
        materialCard = null!, jumpUpTicket = null!, mic = null!, arenaCoin = null!, themeBuffPointReward = null!, transferCardLevel = null!;
    /// <summary>
    /// The count inside the root of the matching name. ShowCount takes the two as separate
    /// arguments, so they must be passed as a pair.
    /// </summary>
    Label diamondText = null!, rhythmPointText = null!, headphoneText = null!, vevazuRedeText = null!, themeChangerText = null!,
        selectCardText = null!, materialCardText = null!, jumpUpTicketText = null!, micText = null!, arenaCoinText = null!,
        themeBuffPointRewardText = null!, transferCardLevelText = null!;
    /// <summary>
    /// Use and the grey close button share the popup's common click handler, and OnClickOverride
    /// tells them apart by their objects. The advert button calls OnClickAdRhythm directly instead.
    /// </summary>
    ButtonCache btnAdRhythm = null!, btnUse = null!, btnGreyColorOK = null!;
    /// <summary>
    /// Both are made by Appearing, so they are shown through ShowItem and hold OK back while they
    /// enter.
    /// </summary>
    UICache profileBase = null!, unlock = null!;
    /// <summary>
    /// The pattern that RefreshProfile clones for each picture. It stays hidden and sits outside
    /// the grid, so it does not take up a cell.
    /// </summary>
    SceneObject profileItemType = null!;
    Label profileText = null!;
    /// <summary>
    /// The 112 by 112 cell is only a starting value: RefreshProfile sets the cell size, the columns
    /// and the width to suit the number of pictures.
    /// </summary>
    GridLayout gridLayout = null!;
    /// <summary>
    /// Both start hidden and are switched on by CountBonus, so they appear with rhythm points only.
    /// </summary>
    SceneObject bonus = null!, leagueBonus = null!;
    /// <summary>
    /// Looked up by position. The bonus list must keep x2 before x4 to match SPRITE_BONUS_X2 and
    /// SPRITE_BONUS_X4, and the class list holds fifteen sprites, 0 to 14, indexed by the league
    /// class.
    /// </summary>
    SpritesComponent bonusSprites = null!, classSprites = null!;
    /// <summary>
    /// Its clips are played by number, so their order in Bonuses must stay the order of ANIM_ALL,
    /// ANIM_BURNING_TIME and ANIM_COMEBACK.
    /// </summary>
    Animation bonusAnim = null!;
    /// <summary>
    /// The sprites given in the layout are placeholders until CountBonus picks one from the lists;
    /// the class icon keeps its own when the league class has no sprite.
    /// </summary>
    Image bonusImage = null!, classIcon = null!;
    /// <summary>
    /// The clips find the first two labels by their node names, BurningTime and Comeback, so
    /// renaming those nodes means changing the tracks too.
    /// </summary>
    Label bonusBurningTime = null!, bonusComeback = null!, leagueBonusText = null!, leagueBonusPoint = null!, anniversaryBonus = null!;
    MaterialCardRewardItem materialRewardItem = null!;
    SelectCardRewardItem selectRewardItem = null!;
    /// <summary>
    /// Of these roots only profileSelectItemCache and backgroundSelectItemCache have an entrance
    /// clip and go through ShowItem. The others are shown by Reveal, which does not lock OK.
    /// </summary>
    UICache liveThemeReward = null!, evetSelectCard = null!, myLobbyReward = null!, starPassReward = null!, artistPackObj = null!,
        artistPackPackageReward = null!, profileSelectItemCache = null!, backgroundSelectItemCache = null!, burningTicketReward = null!;
    /// <summary>
    /// The view inside liveThemeReward, used for sounds and videos alike; a flag in SetData tells
    /// it which.
    /// </summary>
    LiveThemeRewardView liveThemeRewardView = null!;
    /// <summary>
    /// Three separate instances of one item type, each in its own root, so filling one leaves the
    /// others alone.
    /// </summary>
    EventSelectCardRewardItem eventSelectRewardCard = null!, profileSelectItem = null!, backgroundSelectItem = null!;
    MyLobbyBgStroreItem myLobbyRewardView = null!;
    /// <summary>
    /// The first two are alternatives within starPassReward, and exactly one is active after
    /// ShowStarPass. The last two are independent badges, so a pack may show both, one or neither.
    /// </summary>
    SceneObject starPassTierObj = null!, starPassTierPointObj = null!, artistPackUseVoice = null!, artistPackUseSign = null!;
    /// <summary>
    /// The current tier lies inside the tier block and disappears with it, while the count below
    /// lies outside both blocks and is shown for a tier and for tier points.
    /// </summary>
    Label starPassCurrentTier = null!, starPassUpCountTier = null!;
    RawImage artistPackImage = null!;
    /// <summary>
    /// Layout appends two labels: index 0 is the strong line and index 1 the caption.
    /// ShowArtistPack writes to them by index, so their order in the layout matters.
    /// </summary>
    readonly List<Label> artistPackMessage = [];
    ArtistPackPackageRewardView artistPackPackageRewardView = null!;
    /// <summary>
    /// Receives picture, name and count in a single call, so this reward has no count label among
    /// the fields above.
    /// </summary>
    BurningTicketRewardItem burningTicketRewardItem = null!;

    /// <summary>
    /// Each Into stores a control in its field while the tree is being built, so the popup's own
    /// code may use the fields only afterwards. The item box has a fixed height of 230, which keeps
    /// the bonus lines and the buttons in place whichever reward is shown.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(RewardPopup popup) => Dialog.Sized(popup, 620, null,
        Box(Sunburst(Palette.Gold.WithAlpha(0.22f), 360).AutoPlay(AnimationClip.Loop("turn", Track.Spin("", 24))),
                Count(DiamondIcon, out popup.diamondText).Named("Diamond").Into(out popup.diamond),
                Count(RhythmPointIcon, out popup.rhythmPointText).Named("RhythmPoint").Into(out popup.rhythmPoint),
                Count(HeadphoneIcon, out popup.headphoneText).Named("Headphone").Into(out popup.headphone),
                Count(CoinIcon, out popup.vevazuRedeText).Named("Coin").Into(out popup.vevazuRede),
                Count(ThemeChangerIcon, out popup.themeChangerText).Named("ThemeChanger").Into(out popup.themeChanger),
                Count(JumpUpTicketIcon, out popup.jumpUpTicketText).Named("JumpUpTicket").Into(out popup.jumpUpTicket),
                Count(MicIcon, out popup.micText).Named("Mic").Into(out popup.mic),
                Count(ArenaCoinIcon, out popup.arenaCoinText).Named("ArenaCoin").Into(out popup.arenaCoin),
                Count(TierPointIcon, out popup.themeBuffPointRewardText).Named("ThemeBuff").Into(out popup.themeBuffPointReward),
                Count(TransferTicketIcon, out popup.transferCardLevelText).Named("TransferCardLevel").Into(out popup.transferCardLevel),
                Appearing(SelectCardRewardItem.Piece().Into(out popup.selectRewardItem), CountText(out popup.selectCardText))
                    .Named("SelectCard").Into(out popup.selectCard),
                Appearing(MaterialCardRewardItem.Piece().Into(out popup.materialRewardItem), CountText(out popup.materialCardText))
                    .Named("MaterialCard").Into(out popup.materialCard),
                Appearing(Box(Halo(Palette.Lime.WithAlpha(0.4f), 200), Icon("unlock", 88).Tint(Palette.Lime)).Size(160, 160))
                    .Named("Unlock").Into(out popup.unlock),
                Appearing(Box(Profile.Piece(96)).Named("ProfileItem").Hidden().Into(out popup.profileItemType),
                        new Node("Grid").Add<GridLayout>(grid => grid.CellSize = new(112, 112))
                            .Into(out popup.gridLayout),
                        Paragraph().Centred().Width(500).Into(out popup.profileText))
                    .Named("Profile").Into(out popup.profileBase),
                Box(LiveThemeRewardView.Piece().Into(out popup.liveThemeRewardView)).Named("LiveTheme").Into(out popup.liveThemeReward),
                Box(MyLobbyBgStroreItem.Piece().Into(out popup.myLobbyRewardView)).Named("MyLobby").Into(out popup.myLobbyReward),
                // A tier reached shows the pass's star with the tier; tier points show their own coin alone.
                Column(Column(Box(Halo(Palette.Gold.WithAlpha(0.4f), 240), Icon("star", 112).Tint(Palette.Gold)).Size(150, 150),
                            Row(Strong(LocaleCodes.REWARD_STAR_PASS_TIER).Tint(Palette.Muted),
                                TitleText().Tint(Palette.Gold).Into(out popup.starPassCurrentTier))
                                .Gap(8).Justify(Alignment.Center))
                            .Gap(8).Named("Tier").Into(out popup.starPassTierObj),
                        Box(Photo(150, 150)
                            .Fit(PictureFit.Contain).Named("TierPointIcon").With<RawImage>(icon => LoadIcon(icon, TierPointIcon)))
                            .Named("TierPoint").Into(out popup.starPassTierPointObj),
                        Heading().Centred().Into(out popup.starPassUpCountTier))
                    .Gap(8).Named("StarPass").Into(out popup.starPassReward),
                Column(Photo(220, 124, Metrics.Radius).Fit(PictureFit.Contain).Named("ArtistPackImage")
                            .With<RawImage>(image => LoadIcon(image, ArtistPackIcon)).Into(out popup.artistPackImage),
                        Row(Pill(Icon("mic", 20), Caption(LocaleCodes.REWARD_ARTIST_PACK_VOICES)).Into(out popup.artistPackUseVoice),
                            Pill(Icon("edit", 20), Caption(LocaleCodes.REWARD_ARTIST_PACK_SIGNATURES)).Into(out popup.artistPackUseSign)),
                        Strong().Centred().Into(popup.artistPackMessage), Caption().Centred().Into(popup.artistPackMessage))
                    .Gap(8).Named("ArtistPack").Into(out popup.artistPackObj),
                Box(ArtistPackPackageRewardView.Piece().Into(out popup.artistPackPackageRewardView)).Named("ArtistPackPackage")
                    .Into(out popup.artistPackPackageReward),
                Box(EventSelectCardRewardItem.Piece().Into(out popup.eventSelectRewardCard))
                    .Named("EventSelectCard").Into(out popup.evetSelectCard),
                Appearing(EventSelectCardRewardItem.Piece().Into(out popup.profileSelectItem)).Named("SelectProfile")
                    .Into(out popup.profileSelectItemCache),
                Appearing(EventSelectCardRewardItem.Piece().Into(out popup.backgroundSelectItem)).Named("SelectBackground")
                    .Into(out popup.backgroundSelectItemCache),
                Box(BurningTicketRewardItem.Piece().Into(out popup.burningTicketRewardItem)).Named("BurningTicket")
                    .Into(out popup.burningTicketReward))
            .Height(230).Named("Item"),
        Bonuses(popup),
        Dialog.Messages(popup),
        Dialog.ButtonRow(
            Dialog.CancelButton(popup),
            PrimaryButton().Named("Use").Into(out popup.btnUse).OnClickObject(popup.OnClick),
            Dialog.OkButton(popup),
            SecondaryButton().Named("Close").Into(out popup.btnGreyColorOK).OnClickObject(popup.OnClick),
            PrimaryButton().Named("Ad").Into(out popup.btnAdRhythm).AsButton(popup.OnClickAdRhythm)));

    /// <summary>A counted reward: its picture pops in, then the count.</summary>
    static Node Count(int iconCode, out Label text) => Appearing(
        Photo(150, 150).Fit(PictureFit.Contain).Named("Icon").With<RawImage>(icon => LoadIcon(icon, iconCode)),
        CountText(out text));

    /// <summary>
    /// Makes the label node; the overload that takes an int makes the text that goes into it.
    /// </summary>
    static Node CountText(out Label text) => Headline().Centred().Tint(Palette.Gold).Shadowed().Named("Count").Into(out text);

    /// <summary>
    /// The column starts hidden and plays its entrance clip by itself. Appear polls that clip
    /// before it unlocks OK and Back, so a longer clip also means a longer wait for the player.
    /// </summary>
    static Node Appearing(params Node[] parts) => Column(parts).Gap(4).Hidden().AutoPlay(AnimationClip.Once("appear",
        Track.Pop("", 0, 0.35f, 0.4f), Track.FadeIn("", 0, 0.2f), Track.Hold(0.6f)));

    /// <summary>
    /// Resolves the code through the extra-resource table. Automatic sizing is off, so the picture
    /// keeps the size that the layout gave it.
    /// </summary>
    static void LoadIcon(RawImage icon, int code) =>
        URLsControl.SetCdnTexture(icon, ExtraResourceControl.FindPath(code), null, null, autoSize: false);

    /// <summary>
    /// Stacks three lines that are hidden on their own: the burning-time and comeback bonus, the
    /// league bonus and the anniversary text. The first line has three clips, so that a single
    /// bonus fades in early at 0.1, while with both the comeback label waits until 0.3.
    /// </summary>
    static Node Bonuses(RewardPopup popup) => Column(
            Row(Art("rewards/bonus-x2", 88, 48).Named("BonusImage").Into(out popup.bonusImage),
                    SpriteList("rewards/bonus-x2", "rewards/bonus-x4").Into(out popup.bonusSprites),
                    Column(Strong().Tint(Palette.Magenta).Named("BurningTime").Into(out popup.bonusBurningTime),
                        Strong().Tint(Palette.Cyan).Named("Comeback").Into(out popup.bonusComeback)).Gap(0))
                .Gap(12).Named("Bonus").Hidden().Into(out popup.bonus)
                .Clips(
                    AnimationClip.Once("all", Track.Pop("BonusImage", 0, 0.3f),
                        Track.FadeIn("BurningTime", 0.1f), Track.FadeIn("Comeback", 0.3f),
                        Track.Hold(0.7f)),
                    AnimationClip.Once("burningTime", Track.Pop("BonusImage", 0, 0.3f),
                        Track.FadeIn("BurningTime", 0.1f), Track.Hold(0.7f)),
                    AnimationClip.Once("comeback", Track.Pop("BonusImage", 0, 0.3f), Track.FadeIn("Comeback", 0.1f), Track.Hold(0.7f)))
                .Into(out popup.bonusAnim),
            Row(Art("rewards/class-0", 32, 32).Named("ClassIcon").Into(out popup.classIcon),
                    SpriteList(Enumerable.Range(0, 15).Select(index => $"rewards/class-{index}")).Into(out popup.classSprites),
                    Strong().Into(out popup.leagueBonusText), Strong().Tint(Palette.Gold).Into(out popup.leagueBonusPoint))
                .Gap(8).Named("LeagueBonus").Hidden().Into(out popup.leagueBonus),
            Strong().Tint(Palette.Gold).Named("Anniversary").Hidden().Into(out popup.anniversaryBonus))
        .Gap(8).Align(Alignment.Center).Named("Bonuses");
}
