using System.Globalization;
using Limelight.Assets;
using Limelight.Shell;
using Limelight.Ui.Look;
using Limelight.Ui.Overlays;
using Limelight.Ui.Views;
using static Limelight.Engine.Nodes;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>
/// The theme bonus of a card's group: for each level, the cards that it needs and what it gives, the card's own level lit.
/// </summary>
public sealed class CardThemeInfoView : View
{
    const int Levels = 3;

    public sealed class Params
    {
        public bool isEmpty, isRCard;
        public string? empty;
        public int inactiveArtistCount, memberCount, themeLevel;
        public List<int> themeValues = [];
    }

    public sealed class Slot
    {
        public SceneObject[] objects = [];
        public List<Label> cardTexts = [], raveTexts = [];

        public void SetSelected(bool isSelect)
        {
            objects[0].SetActive(!isSelect);
            objects[1].SetActive(isSelect);
        }

        public void SetCardText(string text) => cardTexts.ForEach(label => label.Text = text);

        public void SetRaveText(string text) => raveTexts.ForEach(label => label.Text = text);
    }

    Label empty = null!;
    SceneObject? line;
    SceneObject slotBase = null!;
    readonly List<Slot> slotList = [];
    [NonSerialized] int[] membersNeeded = new int[Levels];

    static readonly int[] LevelNames =
        [LocaleCodes.SELECT_MUSIC_THEME_LEVEL_1, LocaleCodes.SELECT_MUSIC_THEME_LEVEL_2, LocaleCodes.SELECT_MUSIC_THEME_LEVEL_3];

    public void Refresh(Params p)
    {
        if (p.isEmpty)
        {
            empty.SceneObject.SetActive(true);
            empty.Text = p.empty;
            line?.SetActive(false);
            slotBase.SetActive(false);
            return;
        }
        empty.SceneObject.SetActive(false);
        line?.SetActive(true);
        slotBase.SetActive(true);
        var per = (p.memberCount - p.inactiveArtistCount) / (double)Levels;
        for (var i = 0; i < slotList.Count; i++)
        {
            slotList[i].SetSelected(false);
            membersNeeded[i] = (int)Math.Ceiling(per * (i + 1));
            slotList[i].SetCardText(membersNeeded[i].ToString(CultureInfo.InvariantCulture));
            slotList[i].SetRaveText(string.Format(CultureInfo.InvariantCulture, "lv {0}", p.themeValues.ElementAtOrDefault(i)));
        }
        if (p.themeLevel > 0 && p.themeLevel <= slotList.Count)
            slotList[p.themeLevel - 1].SetSelected(true);
    }

    const float TileWidth = 80, Gap = 8, LegendWidth = 3 * 104 + 2 * Gap - 3 * TileWidth - 3 * Gap, CountHeight = 24, BonusHeight = 20;

    public static Node Piece() => Compose<CardThemeInfoView>(view => Column(
            Caption().Centred().Named("Empty").Into(out view.empty),
            Divider().Named("Line").Into(out view.line),
            // The slots' rows are named at their left, so that a tile's figures read as the cards that a level takes and the bonus
            // that it gives.
            Column(Caption(LocaleCodes.CARD_THEME_BONUS_HINT).Tint(Palette.Muted).Width(3 * 104 + 2 * Gap),
                    Row([Column(Caption(LocaleCodes.CARD_THEME_CARDS).Tint(Palette.Muted).Height(CountHeight).Named("CardsLegend"),
                                Caption(LocaleCodes.CARD_THEME_BONUS).Tint(Palette.Muted).Height(BonusHeight).Named("BonusLegend"))
                            .Gap(2).Pad(0, 8).Width(LegendWidth).Align(Alignment.Start),
                        .. Enumerable.Range(0, Levels).Select(level => SlotOf(view, level))]).Gap(Gap).Align(Alignment.Start))
                .Gap(6).Named("Slots").Into(out view.slotBase))
        .Gap(8));

    // A level's tile says in a line what it takes, which its figures alone leave a new player to guess.
    void OnLevel(int level)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        Toast.Active(LocaleControl.Format(LocaleCodes.CARD_THEME_LEVEL_LINE, LocaleControl.GetString(LevelNames[level]),
            membersNeeded[level]));
    }

    static Node SlotOf(CardThemeInfoView view, int level)
    {
        var slot = new Slot();
        view.slotList.Add(slot);
        var node = Box(
                Column(Row(Icon("cards", 18), Strong().Into(slot.cardTexts)).Gap(4).Height(CountHeight).Named("Count"),
                        Caption().Height(BonusHeight).Named("Bonus").Into(slot.raveTexts))
                    .Gap(2).Pad(8).OnTile().Fill().Named("Normal").Into(out SceneObject normal),
                Column(Row(Icon("cards", 18).Tint(Palette.Night), Strong().Tint(Palette.Night).Into(slot.cardTexts)).Gap(4).Height(CountHeight),
                        Caption().Tint(Palette.Night).Height(BonusHeight).Into(slot.raveTexts))
                    .Gap(2).Pad(8).Background(Palette.Lime, 10).Fill().Named("Selected").Hidden()
                    .Into(out SceneObject selected))
            .Width(TileWidth).AsButton(() => view.OnLevel(level));
        slot.objects = [normal, selected];
        return node;
    }
}
