namespace Limelight.Play;

public partial class IngameView
{
    public enum STATE { Waiting, Idle, ReadyToStart, Intro, DelayTime, Running, Stopped, EndingRaveFinal, Ending }

    public enum EVENT
    {
        Clear,
        Gameover,
        Lobby,
        SelectMusic,
        Retry,
        Restart,
        Error,
        DeprecatedInterface_SendLeague,
        DeprecatedInterface_ClearAutoSync,
        DeprecatedInterface_ClearTutorial,
        ForceClear,
    }

    public enum MODE { Unknown = -1, _4K = 104, _7K = 107, _13K = 113 }

    public enum DIFFICULT_MODE { Easy, Normal, Hard }

    /// <summary>What the gauge shows: life while that is not full, and then the fever levels.</summary>
    public enum FEVER { LifeGauge, Begin, Fever, FeverEx, FeverEx2, FeverFinal, FeverMaxNum }

    public enum LANE_EFFECT { SPEED_UP, SPEED_DOWN, FADE_IN, FADE_OUT, NONE }

    public enum CardType { None, Card, LiveTheme }

    public enum INGAME_SFX { RAVE1, RAVE2, RAVE3, RAVE4, RAVEFAIL, PAUSE, RESUMEBEEP, SELECT, CANCEL, GAMEOVER, MaxNum }

    public delegate void syncModeOnBack();

    /// <summary>One of the 13 lane slots and the finger on it.</summary>
    public sealed class TrackInfo
    {
        /// <summary><see cref="None"/> marks a slot that the chart's layout does not use.</summary>
        public enum TRACK_STATE { None = -1, Idle, UseBegan, UseMoved, Use, Lost, End, UseOnetime }

        public TRACK_STATE State = TRACK_STATE.None;
        public IngameTouch? Touch;

        /// <summary>
        /// The sequencer's second at which a touch gave the slot its state in this frame, or else the frame's: the moment its notes are
        /// judged at.
        /// </summary>
        public float Sec;

        public bool IsHeld => State is TRACK_STATE.UseBegan or TRACK_STATE.UseMoved or TRACK_STATE.Use;

        public void Clear() => Set(TRACK_STATE.Idle, null);

        /// <summary>A slot that is not in use never changes.</summary>
        public void Set(TRACK_STATE state, IngameTouch? touch)
        {
            if (State != TRACK_STATE.None)
                (State, Touch) = (state, touch);
        }

        /// <summary>Takes a state from a touch, at the second when the touch did what gave it.</summary>
        public void Set(TRACK_STATE state, IngameTouch? touch, float sec)
        {
            Set(state, touch);
            Sec = sec;
        }
    }

    /// <summary>A tempo section of a chart that has several.</summary>
    public sealed class TempoInfo(int tempoId, double tickEnd, double beatPerMinute)
    {
        public readonly int TempoId = tempoId;
        public readonly double TickEnd = tickEnd;
        public readonly double BeatPerMinute = beatPerMinute;

        /// <summary>Where the section begins, measured in ticks of the tempo that is playing now.</summary>
        public double CalculatedStartTick;
    }

    /// <summary>A card of the deck in play.</summary>
    public sealed class IngameCard
    {
        public int Grade, Level, Score, Energy;
        public bool IsRaveBonusEffect;
        public CardType CardType;
        public bool IsLiveTheme, IsSignature;
        public short EffectType;
    }

    /// <summary>What it takes to draw one card slot.</summary>
    public sealed class CardImageArgs
    {
        /// <summary>The place of the card's sprites in the renderer's lists.</summary>
        public int Index;

        /// <summary>Grade and level; -1 for an empty slot.</summary>
        public int Tier, Star;

        public CardType CardType;
        public bool IsSignature;
        public short EffectType;

        public CardImageArgs Set(int index, IngameCard? card)
        {
            (Index, Tier, Star) = (index, card?.Grade ?? -1, card?.Level ?? -1);
            (CardType, IsSignature, EffectType) = (card?.CardType ?? CardType.None, card?.IsSignature ?? false, card?.EffectType ?? 0);
            return this;
        }
    }

    /// <summary>The fever thresholds of a play, which grow with the number of its notes.</summary>
    public sealed class FeverTableData
    {
        /// <summary>How many judgements a level lasts before it falls back.</summary>
        public readonly int FeverCount;

        /// <summary>By <see cref="FEVER"/>: the points that lead to the next level.</summary>
        public readonly double[] FeverLevelPoint;

        /// <summary>By <see cref="FEVER"/>: the rave bonus rate.</summary>
        public readonly double[] FeverLevelBonus = [0, 0, FeverLevel_1_Score, FeverLevel_2_Score, FeverLevel_3_Score, FeverLevel_4_Score];

        public FeverTableData(int noteCount)
        {
            var scale = (float)noteCount / BaseFeverNoteCount;
            float[] enter = [0, FeverLevel_1_Enter, FeverLevel_2_Enter, FeverLevel_3_Enter, FeverLevel_4_Enter, FeverLevel_5_Enter];
            FeverCount = (int)MathF.Ceiling(FeverLevelEnterCount * scale);
            FeverLevelPoint = [.. enter.Select(points => (double)(points * scale))];
        }
    }
}
