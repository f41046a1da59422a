using static Limelight.Play.Note.JUDGEMENT;

namespace Limelight.App.Tests;

public class JudgementTests : PlayTest
{
    //  note        |
    //  finger   x--|--x      seconds from the judged moment, units from the lane's centre
    [Theory]
    [InlineData(-0.10, 0, SuperPerfect)]
    [InlineData(+0.13, 31, SuperPerfect)]
    [InlineData(-0.10, 33, Perfect)]
    [InlineData(-0.20, 0, Good)]
    [InlineData(+0.20, 0, Good)]
    [InlineData(-0.35, 0, Miss)]
    [InlineData(+0.35, 0, Miss)]
    [InlineData(0, 200, Miss)]
    public void A_tap_is_judged_by_time_then_by_position(double late, float offCentre, Note.JUDGEMENT expected)
    {
        Start(4, At(2, 4));
        Tap(2 + Due + late, 4, offCentre);
        Finish();
        Assert.Equal([expected], Judgements);
    }

    // Fingers and keys are read once a frame, however seldom that is, but judged at the moment when they pressed:
    //  frames   |.........|.........|      the press falls between two frames, where the note's moment lies
    //  note             |
    //  press          x               5 ms early: perfect at 1 - 0.005/0.3, 40 units off the centre so that the rate stays
    //  key                  x         0.295 s late, at the window's end: good, where the next frame would already have missed it
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_press_is_judged_at_its_own_moment_whatever_the_frame_rate(int framesASecond)
    {
        Start(4, At(2, 4), At(3, 0));
        PressBetweenFrames(2 + Due - 0.005, framesASecond, at => Input.Inject.FingerDown(1, LanePixels(4, offCentre: 40), at));
        Input.Inject.FingerUp(1, LanePixels(4, offCentre: 40));
        PressBetweenFrames(3 + Due + 0.295, framesASecond, at => Input.Inject.KeyDown(Key.D, at));
        Input.Inject.KeyUp(Key.D);
        Finish();

        Assert.Equal([Perfect, Good], Judgements);
        Assert.Equal(1 - 0.005f / 0.3f, View.Notes[0].JudgeRate, 1e-4f);
        Assert.Equal(1 - 0.295f / 0.3f, View.Notes[1].JudgeRate, 1e-4f);
    }

    // Each of four notes is worth 7,500. Super perfect (15,000) reaches Fever; perfect (7,500, and a tenth in rave bonus) reaches FeverEx;
    // good (3,750, and a fifth of 7,500) falls back; the miss pays the bonus of 2,250. The difficulty scales the sum of 28,500.
    [Theory]
    [InlineData(4, 22800, 90)]
    [InlineData(7, 25650, 80)]
    [InlineData(13, 28500, 70)]
    public void Score_fever_and_life_follow_the_judgements(int lanes, int score, float life)
    {
        Start(lanes, At(2, 0), At(3, 4), At(4, 8), At(5, 12));
        Tap(2 + Due, 0);
        Assert.Equal(IngameView.FEVER.Fever, IngameView.CurrentFeverState);
        Tap(3 + Due, 4, offCentre: 35);
        Assert.Equal(IngameView.FEVER.FeverEx, IngameView.CurrentFeverState);
        Tap(4.2 + Due, 8);
        Assert.Equal((IngameView.FEVER.Fever, 3u), (IngameView.CurrentFeverState, View.ComboCount));
        Finish();

        Assert.Equal([SuperPerfect, Perfect, Good, Miss], Judgements);
        Assert.Equal((score, life, 0u, 3u), (View.Score.CurrentScore, IngameView.CurrentLifeGauge, View.ComboCount, View.ComboCountMax));
        Assert.Equal(IngameView.FEVER.LifeGauge, IngameView.CurrentFeverState);
        Assert.Equal([IngameView.EVENT.Clear], Play.Events);
    }

    // The first card (weight 3 + 7, energy 100) meets a miss that costs half and a hit that heals 3.5. The second comes after four
    // measures.
    [Fact]
    public void The_card_in_front_weighs_the_hits_and_softens_the_misses()
    {
        Play.AddCard(score: 7, energy: 100);
        Play.AddCard(score: 2);
        Start(4, At(2, 0), At(3, 4), At(9, 8), At(10, 8));
        Tap(3 + Due, 4);
        Assert.Equal(98.5f, IngameView.CurrentLifeGauge, 0.001f);
        Tap(9 + Due, 8);
        Finish();
        Assert.Equal([40000, 20000], View.Score.MemberScores.Select(score => Math.Round(score)));
        Assert.Equal(89.5f, IngameView.CurrentLifeGauge, 0.001f);
    }

    [Fact]
    public void A_play_that_ends_in_fever_is_paid_its_rave_bonus()
    {
        Start(13, At(2, 0), At(3, 1));
        Driver.PlayByKeys();
        Assert.Equal(IngameView.STATE.EndingRaveFinal, View.State);
        Finish();
        View.Score.CalcIngameScore(out var cards, out var total, out var rave);
        Assert.Equal((60000, 61500, 1500, 61500), (cards, total, rave, View.Score.CurrentScore));
    }

    //  chain    2======3======4
    //  finger   v......^ up     v again
    [Theory]
    [InlineData(4.1, null, SuperPerfect, SuperPerfect, 100)]
    [InlineData(3.85, null, SuperPerfect, SuperPerfect, 100)]
    [InlineData(3.4, null, SuperPerfect, Miss, 90)]
    [InlineData(2.4, null, Miss, Miss, 90)]
    [InlineData(2.4, 2.7, Good, Good, 100)]
    public void A_hold_lasts_while_the_finger_does(double up, double? again, Note.JUDGEMENT middle, Note.JUDGEMENT end, float life)
    {
        Start(4, At(2, 4, 11), At(3, 4, 12), At(4, 4, 12));
        Down(2 + Due, 4);
        Up(up, 4);
        if (again is { } sec)
            Down(sec, 4);
        Finish();
        Assert.Equal([SuperPerfect, middle, end], Judgements);
        Assert.Equal((3, life), (View.JudgementCount.Sum(), IngameView.CurrentLifeGauge));
    }

    // A finger that leaves the lanes' area lets go of its lane, as one lifted there would: the lane does not stay held for good.
    [Fact]
    public void A_finger_that_slides_off_the_lanes_lets_go_of_its_hold()
    {
        Start(4, At(2, 4, 11), At(3, 4, 12));
        Down(2 + Due, 4);
        Until(2.4);
        var off = View.LanePoint(4) with { Y = View.TouchTrackArea.YMin - 100 };
        Assert.False(View.TouchTrackArea.Contains(off));
        Input.Inject.FingerMove(1, Screen.ToPixels(off));
        Finish();
        Assert.Equal([SuperPerfect, Miss], Judgements);
    }

    [Theory]
    [InlineData(true, Perfect)]
    [InlineData(false, Miss)]
    public void A_slide_is_followed_across_the_lanes_and_keeps_its_first_judgement(bool follows, Note.JUDGEMENT rest)
    {
        Start(7, At(2, 0, 11), At(3, 2, 12), At(4, 4, 12));
        Down(2 + Due, 0, offCentre: 40);
        Move(3, follows ? 2 : 0);
        Move(4, follows ? 4 : 0);
        Finish();
        Assert.Equal([Perfect, rest, rest], Judgements);
    }

    [Theory]
    [InlineData(2.95, SuperPerfect)]
    [InlineData(2.4, Good)]
    public void A_slide_by_keys_forgives_only_a_short_reach(double released, Note.JUDGEMENT end)
    {
        Start(4, At(2, 0, 11), At(3, 4, 12));
        Until(2 + Due);
        Input.Inject.KeyDown(Key.D);
        Until(released);
        Input.Inject.KeyUp(Key.D);
        Until(3 + Due);
        Input.Inject.KeyDown(Key.F);
        Finish();
        Assert.Equal([SuperPerfect, end], Judgements);
    }

    [Fact]
    public void One_touch_judges_one_note_and_two_fingers_a_chord()
    {
        Start(4, At(2, 4), At(2.1, 4), At(4, 0), At(4, 12));
        Tap(2 + Due, 4);
        Down(4 + Due, 0);
        Down(4 + Due, 12, finger: 2);
        Finish();
        Assert.Equal([SuperPerfect, Miss, SuperPerfect, SuperPerfect], Judgements);
    }

    // The tempo doubles at 4 s, so the tick of "6 s" falls at 5 s. The note at tick 0 must not hold up the others.
    [Fact]
    public void Notes_fall_evenly_and_are_judged_on_time_across_a_tempo_change()
    {
        Start(13, [new(0, 120), new(3840, 240)], At(0, 0), At(3, 1), At(6, 2));
        Tap(Due, 0);
        Tap(3 + Due, 1);
        foreach (var sec in new[] { 3.9, 4.1, 5.0 })
        {
            Until(sec);
            Assert.Equal(1 - (5.08f - View.secPrev) / 3.5f, View.Notes[2].Pos01, 0.002f);
        }
        Tap(5 + Due, 2);
        Finish();
        Assert.Equal([SuperPerfect, SuperPerfect, SuperPerfect], Judgements);
    }

    [Fact]
    public void Chains_link_by_family_and_on_one_tick_by_property()
    {
        Start(13, At(1, 0, 12), At(1, 1, 11), At(1, 9, 21), At(2, 4, 14),
            At(2, 2, 12), At(2, 3, 13), At(3, 9, 22), At(4, 5, 12), At(4, 6, 11));
        Assert.Equal([1, 0, 2, 3, 4], Slots(View.Notes[1]));
        Assert.Equal([9, 9], Slots(View.Notes[2]));
        Assert.Equal([6, 5], Slots(View.Notes[8]));

        static IEnumerable<int> Slots(Note? note) => note is null ? [] : Slots(note.LongNext).Prepend(note.ChannelId);
    }

    [Fact]
    public void Items_and_bombs_lie_on_taps_only_and_count_as_hits_when_left_alone()
    {
        Start(4, At(1, 40), At(1.5, 0, 11), At(2, 0, 12), At(3, 4), At(4, 8));
        View.AddToItemNote(0.5f, Note.SPECIAL_TYPE.ItemLv1, Note.ITEM_TYPE.Shield);
        while (!View.Notes[4].IsBomb)
            View.SetNewSpecialBombNote(0, 10);
        Assert.Equal([false, false, false, true, true], View.Notes.Select(note => note.IsSpecial));
        Assert.True(View.Notes[3].IsItem);
        Finish();
        Assert.Equal([Miss, Miss, SuperPerfect, SuperPerfect], Judgements);
        Assert.Equal(2u, View.ComboCount);
    }
}
