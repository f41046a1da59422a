namespace Limelight.Features.Songs;

/// <summary>The orders of the song list. Values from 100 also filter it.</summary>
public enum MusicSortType
{
    NEW_SONG = 0,
    DIFFICULTY_ASC = 1,
    DIFFICULTY_DESC = 2,
    RELEASE_DATE = 3,
    MUSIC_TYPE = 4,
    ALPHABET = 5,
    FILTER_SOLO = 100,
    FILTER_GROUP = 101,
    FILTER_MY_OFTEN_PLAY = 102,
    FILTER_BONUS = 103,
    FILTER_ACHIEVEMENT = 104,
    FILTER_WITHOUT_ACHIEVEMENT = 105,
    FILTER_WORLD_OFTEN_PLAY = 150,
    FILTER_WORLD_FAVORITE_PLAY = 151,
}
