namespace Limelight.Records;

/// <summary>A card's grade; <see cref="NON"/> marks an empty slot or a card that is not owned.</summary>
public enum CardGrade
{
    EMPTY = -1,
    C = 0,
    B = 1,
    A = 2,
    S = 3,
    R = 4,
    NON = 5,
}
