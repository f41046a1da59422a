/*
 * Shows the theme bonus as three slots, one per level, or a single message when there is nothing
 * to show. Piece builds the slots through SlotOf, which registers each in slotList, so a slot's
 * index is its level minus one. Refresh then switches between message and slots, writes the texts
 * and lights the slot of the current level. Each slot holds a normal and a selected look, with the
 * same texts in both, so that lighting it only swaps which look is active.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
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

    /// <summary>
    /// The label lists hold one label from each look, so a text has to go to the whole list or the
    /// two looks would differ after a swap.
    /// </summary>
    public sealed class Slot
    {
        public SceneObject[] objects = [];
        public List<Label> cardTexts = [], raveTexts = [];

        public void SetSelected(bool isSelect)
        {
            // Index 0 is the normal look and 1 the selected one, in the order that SlotOf stores
            // them.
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
        // Active members are shared evenly over the levels and each step is rounded up. With 6
        // members and 1 inactive, per is 1.67 and the slots show 2, 4 and 5. The cast to double
        // keeps the fraction that integer division would lose.
        var per = (p.memberCount - p.inactiveArtistCount) / (double)Levels;
        for (var i = 0; i < slotList.Count; i++)
        {
            slotList[i].SetSelected(false);
            slotList[i].SetCardText(((int)Math.Ceiling(per * (i + 1))).ToString(CultureInfo.InvariantCulture));
            // A level without an entry in themeValues shows "lv 0" instead of throwing.
            slotList[i].SetRaveText(string.Format(CultureInfo.InvariantCulture, "lv {0}", p.themeValues.ElementAtOrDefault(i)));
        }
        // Levels count from 1. Level 0 or one beyond the slots lights nothing, as the loop has
        // just unlit every slot.
        if (p.themeLevel > 0 && p.themeLevel <= slotList.Count)
            slotList[p.themeLevel - 1].SetSelected(true);
    }

    /// <summary>
    /// Both looks use these heights, so the texts keep their rows when the selection changes.
    /// </summary>
    const float CountHeight = 24, BonusHeight = 20;

    public static Node Piece() => Compose<CardThemeInfoView>(view => Column(
            Caption().Centred().Named("Empty").Into(out view.empty),
            Divider().Named("Line").Into(out view.line),
            Row(Enumerable.Range(0, Levels).Select(_ => SlotOf(view))).Gap(8).Align(Alignment.Start).Named("Slots").Into(out view.slotBase))
        .Gap(8));

    /// <summary>
    /// Adds to slotList as a side effect, so it must run once per level and in level order.
    /// </summary>
    static Node SlotOf(CardThemeInfoView view)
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
            .Width(104);
        slot.objects = [normal, selected];
        return node;
    }
}
