using Limelight.Features.Songs;
using Limelight.Network;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>A player's best songs of the week: one slot per song, empty slots saying what would go there.</summary>
public class LeagueRecordView : View
{
    public enum EVENT { Record }

    const int WeeklySlots = 5;
    const float HintLine = 22, SlotMinWidth = 72;

    Label recordSlotHeader = null!;
    readonly List<Slot> recordSlots = [];

    public IReadOnlyList<Slot> RecordSlots => recordSlots;

    public class Params
    {
        public string header = "";
        public List<Record> slotParams = [];

        /// <summary>A row's best songs under the header of that text code; a slot without a known song and score says so.</summary>
        public static Params Of<TSong>(int header, int slots, RankingEntry<TSong>? entry) where TSong : RecordInfo => new()
        {
            header = LocaleControl.GetString(header),
            slotParams = [.. Enumerable.Range(0, slots).Select(slot =>
            {
                var song = entry is null ? null : MusicControl.GetData(entry.GetRecordMusic(slot));
                var score = entry?.GetRecordScore(slot) ?? -1;
                return song is { MusicName.Length: > 0 } && score != -1
                    ? new Record { albumPath = song.AlbumImagePath, name = song.MusicName, score = score }
                    : new Record
                    {
                        noTitle = LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_NO_SCORE_TEXT),
                        name = LocaleControl.GetString(LocaleCodes.INFO_POP_TEXT_NO_RECORD),
                    };
            })],
        };
    }

    public sealed class Record
    {
        public WWWFile.DownloadPath? albumPath;
        public string? noTitle, name;
        public int score;
    }

    /// <summary>One song of the panel.</summary>
    public sealed class Slot : View
    {
        /// <summary>None where the panel's slots lead nowhere, as the star league's week.</summary>
        internal Button? button;
        internal RawImage album = null!;
        internal FlowTitle? name;
        internal Label? nameText;
        internal Label score = null!, noTitle = null!;
        internal SceneObject? arrow;
        internal SceneObject objDisable = null!, objEnable = null!;

        public static Node Piece(int index, LeagueRecordView panel, float cover = 72, bool withName = true, int hintLines = 1,
            bool linked = true) => Compose<Slot>(slot => Linked(Column(
                Box(Photo(cover, cover, Metrics.Radius).Into(out slot.album),
                        Box(Icon("note", cover * 0.4f).Tint(Palette.Unlit)).Named("Empty").Size(cover)
                            .Background(Palette.Well, Metrics.Radius).Edge(Palette.Edge).Into(out slot.objDisable)),
                Box(Strong().FontSize(15).Into(out slot.nameText).Hidden(!withName)).Into(out slot.objEnable),
                // The score, or the "-" of an empty slot, and the hint stand under the middle of the cover. The slots share the row's
                // width, so that a long score or hint has the room of its whole share, and a hint longer still takes a second line.
                Strong().Tint(Palette.Gold).Centred().Into(out slot.score),
                Caption().Centred().Wrapped().AlignSelf(Alignment.Stretch).Height(hintLines * HintLine).Into(out slot.noTitle))
            .Named($"Slot{index}").Gap(6).MinWidth(MathF.Max(cover, SlotMinWidth)).Grow(), slot, linked, () => panel.OnRecord(index)));

        static Node Linked(Node face, Slot slot, bool linked, Action onClick) =>
            linked ? face.AsButton(onClick).Into(out slot.button) : face;
    }

    /// <param name="withNames">Writes the song's title under its cover, which already shows it.</param>
    /// <param name="gap">Between slots.</param>
    /// <param name="hintLines">The lines that an empty slot's hint may take where the slots are narrow.</param>
    public static Node Piece(int slots = WeeklySlots, float cover = 72, bool withNames = true, float? gap = null, int hintLines = 1) =>
        Compose<LeagueRecordView>(view => Body(view, slots, cover, withNames, gap: gap, hintLines: hintLines));

    /// <param name="above">What a panel of another kind shows over each slot.</param>
    /// <param name="linked">Whether a tap on a slot with a song raises <see cref="EVENT.Record"/>.</param>
    protected static Node Body(LeagueRecordView view, int slots, float cover, bool withNames, Func<int, Node>? above = null,
        float? gap = null, int hintLines = 1, bool linked = true) => Column(
            Caption().Into(out view.recordSlotHeader),
            Row(Repeat(slots, index => above is null
                    ? Slot.Piece(index, view, cover, withNames, hintLines, linked).Grow().Into(view.recordSlots)
                    : Column(above(index), Slot.Piece(index, view, cover, withNames, hintLines, linked).AlignSelf(Alignment.Stretch)
                        .Into(view.recordSlots)).Gap(4).Grow()))
                .Gap(gap ?? (withNames ? 12 : 8)).Align(Alignment.Start).AlignSelf(Alignment.Stretch))
        .Named("Records").Gap(8);

    /// <summary>A song shows its cover, title and score; an empty slot "-" and its hint, and cannot be tapped.</summary>
    public void Refresh(Params? p)
    {
        if (p is null)
            return;
        recordSlotHeader.Text = p.header;
        for (var i = 0; i < recordSlots.Count && i < p.slotParams.Count; i++)
        {
            var (slot, record) = (recordSlots[i], p.slotParams[i]);
            slot.name?.SetText(record.name);
            slot.nameText?.Text = record.name;
            var filled = record.albumPath is not null;
            if (filled)
                URLsControl.SetCdnTexture(slot.album, record.albumPath, autoSize: false);
            else
                slot.album.Texture = null;
            slot.score.Text = filled ? RankingItem.Commas(record.score) : "-";
            slot.arrow?.SetActive(filled);
            slot.noTitle.Text = filled ? "" : record.noTitle;
            slot.objEnable.SetActive(filled);
            slot.objDisable.SetActive(!filled);
            slot.button?.Interactable = filled;
        }
        OnRefresh(p);
    }

    protected virtual void OnRefresh(Params p) { }

    public void OnRecord(int index) => DoEvent(EVENT.Record, index);
}
