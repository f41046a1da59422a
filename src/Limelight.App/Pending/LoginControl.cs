/*
 * Holds login limits per instance, and the sort choices and favourites as statics shared by the
 * whole app. Instance is null, so callers that go through it must check before reading a limit.
 */
namespace Limelight.Pending;

public sealed class LoginControl
{
    public int NicknameMinLength { get; set; } = 2;
    public int NicknameMaxLength { get; set; } = 12;
    public int PasswordMinLength { get; set; } = 6;
    public int PasswordMaxLength { get; set; } = 20;
    public int CorvanAccountID_MinLength { get; set; } = 6;
    public int CorvanAccountID_MaxLength { get; set; } = 20;
    public int sequentialLoginPopupSkipTime { get; set; } = 3;
    public int sequentialLoginMaxWaitTime { get; set; } = 1800;
    public static LoginControl? Instance => null;

    /// <summary>
    /// Static like the other sort choices, so it does not depend on a LoginControl existing.
    /// </summary>
    public static int MusicSorting { get; set; }
    public static int GroupSorting { get; set; }
    public static int SortType { get; set; }
    public static bool IsFavoriteSort { get; set; }
    /// <summary>
    /// Keyed by short, whereas the group favourites use int keys; the whole map can be replaced, so
    /// read it afresh rather than keeping a reference.
    /// </summary>
    public static Dictionary<short, bool> MusicFavoriteList { get; set; } = [];
    public static Dictionary<int, bool> GroupFavoriteList { get; set; } = [];
    public ulong SequentialLoginID => 0;
    public void SequentialLoginCancel() { }
}
