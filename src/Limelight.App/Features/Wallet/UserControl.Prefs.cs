using System.Globalization;
using System.Text;
using Limelight.Features.Accounts;
using Limelight.PlatformServices;

namespace Limelight.Features.Wallet;

// Small settings of each account, kept on the device under the player's object id so that two accounts never see each other's.
public static partial class UserControl
{
    const string FavoriteGroupsKey = "zkemqnrFList";
    const string FavoriteGroupsSavedKey = "IszkemqnrFList";
    const string FavoriteGroupsUnmergedKey = "zkemqnrFListUnmerged";
    const string MyStoreCodeKey = "akdltmxhdjwlsgodwndzhem";
    const string MyStoreRefreshKey = "skaksdmltkdwjarodtlstlrks";
    const string MembershipTimeKey = "aapjqltfqtkxmx";
    const string AgeLimitKey = "age_limit";
    const int OldestBirthYear = 1899;
    const int ChildAgeYears = 12;

    /// <summary>
    /// Keys are read and written through the signed-in player alone; without one, reads give defaults and writes are dropped.
    /// </summary>
    public static class Prefs
    {
        static StringBuilder? sb;

        public static string ConvertKey(string key)
        {
            sb ??= new StringBuilder(256);
            sb.Clear().Append(ObjectID.ToString(CultureInfo.InvariantCulture)).Append('_').Append(key);
            return sb.ToString();
        }

        public static void SetString(string key, string value, bool forceSave) =>
            Set(() => Preferences.SetString(ConvertKey(key), value), forceSave);
        public static void SetInt(string key, int value, bool forceSave) =>
            Set(() => Preferences.SetInt(ConvertKey(key), value), forceSave);
        public static void SetFloat(string key, float value, bool forceSave) =>
            Set(() => Preferences.SetFloat(ConvertKey(key), value), forceSave);

        public static string GetString(string key, string defaultValue) =>
            IsOpened && HasKey(key) ? Preferences.GetString(ConvertKey(key), defaultValue) : defaultValue;

        public static int GetInt(string key, int defaultValue) =>
            IsOpened ? Preferences.GetInt(ConvertKey(key), defaultValue) : defaultValue;
        public static float GetFloat(string key, float defaultValue) =>
            IsOpened ? Preferences.GetFloat(ConvertKey(key), defaultValue) : defaultValue;
        public static bool HasKey(string key) => IsOpened && Preferences.HasKey(ConvertKey(key));

        public static void DeleteKey(string key)
        {
            if (HasKey(key))
                Preferences.DeleteKey(ConvertKey(key));
        }

        static void Set(Action write, bool forceSave)
        {
            if (!IsOpened)
                return;
            write();
            if (forceSave)
                Preferences.Save();
        }
    }

    public static List<int>? CardFavoriteGroupList_;

    /// <summary>The favourite card-book groups; none until the card book has fetched or set them.</summary>
    public static List<int>? CardFavoriteGroupList
    {
        get => CardFavoriteGroupList_ ??= GetDeserialized(FavoriteGroupsKey);
        set
        {
            string text = GetSerializedString(value);
            if (CardFavoriteGroupList_ is not null && text == Prefs.GetString(FavoriteGroupsKey, ""))
                return;
            CardFavoriteGroupList_ = value;
            Prefs.SetString(FavoriteGroupsKey, text, true);
            IsCardBookGroupFavoriteServerSave = false;
        }
    }

    public static void CardFavoriteGroupList_ChangeCode(int code)
    {
        var list = CardFavoriteGroupList ?? [];
        if (!list.Remove(code))
            list.Add(code);
        CardFavoriteGroupList_ = list;
        Prefs.SetString(FavoriteGroupsKey, GetSerializedString(list), true);
        IsCardBookGroupFavoriteServerSave = false;
    }

    /// <summary>
    /// The server's favourites could not be fetched, so the device's list holds only what was pinned since: it is added to the server's
    /// list once that is known, never put over it.
    /// </summary>
    public static bool IsCardFavoriteGroupListUnmerged
    {
        get => bool.TryParse(Prefs.GetString(FavoriteGroupsUnmergedKey, bool.FalseString), out bool unmerged) && unmerged;
        set => Prefs.SetString(FavoriteGroupsUnmergedKey, value ? bool.TrueString : bool.FalseString, true);
    }

    public static bool IsCardBookGroupFavoriteServerSave
    {
        get => bool.TryParse(Prefs.GetString(FavoriteGroupsSavedKey, bool.FalseString), out bool saved) && saved;
        set => Prefs.SetString(FavoriteGroupsSavedKey, value ? bool.TrueString : bool.FalseString, false);
    }

    public static string GetSerializedString(List<int>? list) =>
        list is null ? "" : string.Join(",", list.Select(code => code.ToString(CultureInfo.InvariantCulture)));

    public static List<int>? GetDeserialized(string key)
    {
        if (!Prefs.HasKey(key))
            return null;
        string text = Prefs.GetString(key, "");
        return text.Length == 0 ? [] : [.. text.Split(',').Select(piece => int.Parse(piece, CultureInfo.InvariantCulture))];
    }

    public static int ProgressMyStoreCode { get => Prefs.GetInt(MyStoreCodeKey, -1); set => Prefs.SetInt(MyStoreCodeKey, value, false); }

    public static DateTime MyStoreRefreshTime
    {
        get
        {
            if (!IsOpened)
                return SystemExtension.DateNone;
            return DateTime.TryParse(Prefs.GetString(MyStoreRefreshKey, ""), CultureInfo.CurrentCulture, DateTimeStyles.None, out var time)
                ? time : DateTime.MinValue;
        }
        set => Prefs.SetString(MyStoreRefreshKey, value.ToString(CultureInfo.CurrentCulture), false);
    }

    public static long GetLastTimeMembership(string product) =>
        long.Parse(Prefs.GetString(MembershipTimeKey + product, "0"), CultureInfo.InvariantCulture);

    public static void SetLastTimeMembership(string product, long value) =>
        Prefs.SetString(MembershipTimeKey + product, value.ToString(CultureInfo.InvariantCulture), false);

    /// <summary>Whether the key holds today's mark. A mark of another day, or one set before the clock was known, is cleared.</summary>
    public static bool SameDayCheck(string key)
    {
        string text = Prefs.GetString(key, "");
        if (text.Length == 0)
            return false;
        long day = long.Parse(text, CultureInfo.InvariantCulture);
        if (day == 0)
            return false;
        if (day == TimeControl.CurrentDay)
            return true;
        Prefs.SetString(key, "", false);
        return false;
    }

    public static void SaveDayCheck(string key) =>
        Prefs.SetString(key, TimeControl.CurrentDay.ToString(CultureInfo.InvariantCulture), false);

    /// <summary>Device-wide: the player has said that they are past the child age.</summary>
    public static bool IsAgeLimit { get => Preferences.GetInt(AgeLimitKey, 0) == 1; set => Preferences.SetInt(AgeLimitKey, value ? 1 : 0); }

    /// <summary>Checks a typed birth date, "yyyyMMdd", and sets the age flag from the calendar years alone.</summary>
    public static bool CheckDateOfBirth(string birthday)
    {
        if (!DateTime.TryParseExact(birthday, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var born)
            || born.Year <= OldestBirthYear)
            return false;
        var now = TimeControl.DeviceTime;
        int years = now.Year - born.Year;
        if (years < 0 || (years == 0 && (now.Month < born.Month || (now.Month == born.Month && now.Day < born.Day))))
            return false;
        IsAgeLimit = years > ChildAgeYears;
        VersionControl.DateOfBirth = NetworkControl.VersionOfDateOfBirth;
        ADControl.SetPlacement();
        return true;
    }
}
