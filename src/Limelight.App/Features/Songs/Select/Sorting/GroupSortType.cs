namespace Limelight.Features.Songs;

/// <summary>The orders of the song list in group folders. Values from 300 also filter it.</summary>
public enum GroupSortType
{
    ALPHABET = 200,
    GROUP_DEBUT_DATE = 201,
    GROUP_DEBUT_DATE_OLD = 202,
    FILTER_SOLO = 300,
    FILTER_GROUP = 301,
    FILTER_OFTEN_PLAY = 302,
}
