using Limelight.Features.Wallet;

namespace Limelight.Features.Accounts;

// Options that other screens keep here: the first four for the device, the others for each player.
public sealed partial class LoginControl
{
    const string BgmKey = "dftkmvoiusso";
    const string EffectSoundKey = "zswwlkmjvhdf";
    const string GroupSortingKey = "rmfnqthxldr";
    const string MusicSortingKey = "abwlrthxlda";
    const string SortTypeKey = "fewafiawvafxawef";
    const string FavoriteSortKey = "zyvaxavarryz";
    const string MusicFavoritesKey = "faewaacaberryzef";
    const string GroupFavoritesKey = "aeeaacaberryzxez";
    const int DefaultGroupSorting = 200;

    public bool IsPlayBgmSound { get => Preferences.GetInt(BgmKey, 1) == 1; set => Preferences.SetInt(BgmKey, value ? 1 : 0); }
    public bool IsPlayEffectSound
    {
        get => Preferences.GetInt(EffectSoundKey, 1) == 1;
        set => Preferences.SetInt(EffectSoundKey, value ? 1 : 0);
    }
    public int GroupSorting
    {
        get => Preferences.GetInt(GroupSortingKey, DefaultGroupSorting);
        set => Preferences.SetInt(GroupSortingKey, value);
    }
    public int MusicSorting { get => Preferences.GetInt(MusicSortingKey); set => Preferences.SetInt(MusicSortingKey, value); }

    public int SortType { get => UserControl.Prefs.GetInt(SortTypeKey, 0); set => UserControl.Prefs.SetInt(SortTypeKey, value, false); }

    public bool IsFavoriteSort
    {
        get => UserControl.Prefs.GetInt(FavoriteSortKey, 0) != 0;
        set => UserControl.Prefs.SetInt(FavoriteSortKey, value ? 1 : 0, false);
    }

    /// <summary>A new map at every read: set it again to save a change.</summary>
    public Dictionary<int, bool> MusicFavoriteList
    {
        get => GetDeserializedString(MusicFavoritesKey);
        set => UserControl.Prefs.SetString(MusicFavoritesKey, GetSerializedString(value), true);
    }

    /// <inheritdoc cref="MusicFavoriteList"/>
    public Dictionary<int, bool> GroupFavoriteList
    {
        get => GetDeserializedString(GroupFavoritesKey);
        set => UserControl.Prefs.SetString(GroupFavoritesKey, GetSerializedString(value), true);
    }

    public void SetBgmSound() => BgmPlayer.IsBgmSound = IsPlayBgmSound;

    public void SetEffectSound() => BgmPlayer.IsEffectSound = IsPlayEffectSound;

    /// <summary>Keys and flags in turn, as in "3,1,17,0".</summary>
    public string GetSerializedString(Dictionary<int, bool>? map) =>
        string.Join(',', (map ?? []).Select(pair => $"{pair.Key},{(pair.Value ? 1 : 0)}"));

    /// <summary>The player's map under a key. A pair that cannot be read is skipped.</summary>
    public Dictionary<int, bool> GetDeserializedString(string key)
    {
        Dictionary<int, bool> map = [];
        foreach (var pair in UserControl.Prefs.GetString(key, "").Split(',').Chunk(2))
        {
            if (pair is [var first, var second] && int.TryParse(first, out var code) && int.TryParse(second, out var flag))
                map[code] = flag == 1;
        }
        return map;
    }
}
