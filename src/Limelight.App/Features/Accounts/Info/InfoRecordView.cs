/*
 * Shows two lists of five songs with their totals, weekly and arena, and raises an event with the
 * row's index when a song is pressed. A caller fills the Params and passes them to Refresh, which
 * writes the headers and totals and lets Fill write each list. The arrow buttons slide between the
 * pages, and a coroutine keeps the busy ring up until the animation stops. The labels, lists and
 * animation come from the layout, so the view has to be composed before Refresh is called.
 */
using System.Collections;
using Limelight.Ui.Overlays;
using Limelight.Ui.Views;

namespace Limelight.Features.Accounts;

/// <summary>A player's best songs of the week, in the league and, one page along, in the arena; each song opens its record.</summary>
public sealed partial class InfoRecordView : View
{
    public enum EVENT { MusicRecord = 0, ArenaMusicRecord = 1 }

    /// <summary>
    /// Rows on each page; the layout builds this many, and Fill ignores records beyond them.
    /// </summary>
    public const int Slots = 5;
    const string MoveRight = "InfoRankingSlotMoveRight", MoveLeft = "InfoRankingSlotMoveLeft", RightStop = "InfoRankingSlotRightStop";

    public sealed class Slot
    {
        public RawImage album = null!;
        public Label name = null!, score = null!;
        public SceneObject arrow = null!;
        public List<SceneObject> objsEnable = [];
    }

    public sealed class Record
    {
        public WWWFile.DownloadPath? albumPath;
        public string? name;
        public int score;
    }

    public sealed class Params : IReusedParams
    {
        public string? header, totalScoreHeader, arenaHeader, arenaTotalScoreHeader;
        public List<Record> slotParams = [], arenaSlotParams = [];
        public int totalScore, arenaTotalScore;
        public bool isLobbyModeArena, isArenaButton;

        public void Dispose()
        {
            (header, totalScoreHeader, arenaHeader, arenaTotalScoreHeader) = ("", "", "", "");
            // The lists are emptied in place and not replaced, so a reference kept to one of them
            // loses its records here.
            slotParams.Clear();
            arenaSlotParams.Clear();
            (totalScore, arenaTotalScore, isArenaButton) = (0, 0, false);
        }
    }

    readonly float height = 588;
    Params? paramBuffer;
    Label header = null!, arenaHeader = null!, totalScoreHeader = null!, totalScore = null!, arenaTotalScoreHeader = null!;
    Label arenaTotalScore = null!;
    readonly List<Slot> slots = [], arenaSlots = [];
    /// <summary>
    /// Read by Fill during Refresh, so a change made afterwards does not reach the slots until the
    /// next Refresh.
    /// </summary>
    Texture? albumTexture;
    readonly List<Button> recordButtons = [], arenaRecordButtons = [];
    Animation rankingAnimation = null!;
    SceneObject arenaScoreButtonBase = null!;

    /// <summary>The picture of a slot without a song.</summary>
    public Texture? AlbumTexture { get => albumTexture; set => albumTexture = value; }

    public float Height => height;
    public int SlotCount => slots.Count;
    public int ArenaSlotCount => arenaSlots.Count;
    public SceneObject ArenaScoreButtonBase => arenaScoreButtonBase;

    /// <summary>
    /// The field is passed by ref, so that Take can store the params in this view.
    /// </summary>
    public Params GetParam() => ReusedParams.Take(ref paramBuffer);

    public void Refresh(Params? p)
    {
        // Null leaves the texts and songs already shown as they are.
        if (p is null)
            return;
        (header.Text, totalScoreHeader.Text, arenaHeader.Text, arenaTotalScoreHeader.Text) =
            (p.header, p.totalScoreHeader, p.arenaHeader, p.arenaTotalScoreHeader);
        (totalScore.Text, arenaTotalScore.Text) = (p.totalScore.ToCommaSeparatedStringI(3), p.arenaTotalScore.ToCommaSeparatedStringI(3));
        // Jumps to the arena page without a slide. When the flag is off no clip is played and the
        // strip stays where it stands.
        if (p.isLobbyModeArena)
            rankingAnimation.Play(RightStop);
        arenaScoreButtonBase.SetActive(p.isArenaButton);
        Fill(slots, recordButtons, p.slotParams);
        Fill(arenaSlots, arenaRecordButtons, p.arenaSlotParams);
    }

    /// <summary>
    /// Goes through the slots, not the records, so that rows without a song are reset too. With
    /// three records that have album paths, rows 0 to 2 show songs, and rows 3 and 4 get the
    /// fallback picture, a "-" for the score and no arrow. A record without an album path keeps its
    /// name but is otherwise treated as empty.
    /// </summary>
    void Fill(List<Slot> shown, List<Button> buttons, List<Record> records)
    {
        foreach (var (index, slot) in shown.Index())
        {
            var record = records.ElementAtOrDefault(index);
            if (record?.albumPath is { } album)
            {
                URLsControl.SetCdnTexture(slot.album, album, albumTexture, autoSize: false);
                (slot.name.Text, slot.score.Text) = (record.name, record.score.ToCommaSeparatedStringI(3));
                slot.arrow.SetActive(true);
            }
            else
            {
                slot.album.Texture = albumTexture;
                (slot.name.Text, slot.score.Text) = (record?.name, "-");
                slot.arrow.SetActive(false);
            }
            // Follows the same test as the arrow, so a row without a song raises no event when
            // pressed.
            if (index < buttons.Count)
                buttons[index].Interactable = record?.albumPath is not null;
        }
    }

    public void OnClickRecordButton(int index) => DoEvent(EVENT.MusicRecord, index);

    public void OnClickArenaRecordButton(int index) => DoEvent(EVENT.ArenaMusicRecord, index);

    /// <summary>Turns to the other page, holding the busy ring while it slides.</summary>
    public void OnClickRecordMove(Button button)
    {
        // The names are the ones the layout gives the two buttons; renaming them there stops the
        // slide.
        if (button.Name == "Button_Right")
            rankingAnimation.Play(MoveRight);
        else if (button.Name == "Button_Left")
            rankingAnimation.Play(MoveLeft);
        CoroutineTaskManager.AddTask(HoldWhileMoving());
    }

    IEnumerator HoldWhileMoving()
    {
        LoadingIndicator.Active();
        // IsAlive is asked first because the view can be destroyed during the slide. The loop then
        // ends and the busy ring is still completed.
        while (rankingAnimation.IsAlive() && rankingAnimation.IsPlaying)
            yield return Yield.EndOfFrame;
        LoadingIndicator.Complete();
    }

    protected override void OnDestroyed()
    {
        // Lets go of the album textures; OrNull passes over pictures that are already gone.
        foreach (var slot in slots.Concat(arenaSlots))
            slot.album.OrNull()?.Texture = null;
        base.OnDestroyed();
    }
}
