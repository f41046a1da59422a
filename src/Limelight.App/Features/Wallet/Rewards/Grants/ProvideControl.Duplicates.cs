using Limelight.Features.ArtistContent;
using Limelight.Features.Songs;

namespace Limelight.Features.Wallet;

// The server exchanges what the player already owns for diamonds. It says so by pushed events and by items of their own tags,
// and the diamonds reach the wallet when the duplicate popup closes.
public static partial class ProvideControl
{
    public const string DuplicateItemRewardTag = "duplicateItemReward", DuplicateLiveThemeRewardTagName = "duplicateLiveThemeReward";

    public static List<int>? DuplicateBgCodes { get; set; }
    public static List<int>? DuplicateProfileCodes { get; set; }
    public static List<string>? DuplicateRewardString { get; set; }
    public static int DuplicateRewardQuantity { get; set; }
    public static short DuplicateRewardExtraResourceCode { get; set; }
    public static int DuplicateLiveThemeRewardQuantity { get; set; }

    /// <summary>The tag whose popups end with the live-theme duplicate popup.</summary>
    public static string DuplicateLiveThemeRewardTag { get; set; } = "";

    static void MoveToDuplicateReward(Provide provide, int quantity)
    {
        DuplicateRewardExtraResourceCode = (short)ConfigControl.GetSafeValue(-1, GameConfig.DIA_IMAGE);
        DuplicateRewardQuantity += quantity;
        provide.FreeDiamond -= quantity;
        DuplicateRewardString ??= [];

        foreach (var code in DuplicateBgCodes ?? [])
        {
            provide.MyLobbyCodeSheet.Add((short)code);
            DuplicateRewardString.Add(LobbyBgDataControl.Find(code)?.ItemName ?? "");
        }
        DuplicateBgCodes = null;

        if (DuplicateProfileCodes is { Count: > 0 } profiles)
        {
            var set = profiles.Select(code => new ProfileContext { profileCode = code }).ToList();
            DuplicateRewardString.AddRange(profiles.Select(code => ProfileControl.Find(code)?.Name ?? ""));
            provide.ProfileCount += 1;
            provide.ProfileSheet.Add(set);
        }
        DuplicateProfileCodes = null;
    }

    static void MoveToDuplicateLiveThemeReward(Provide provide, int quantity)
    {
        provide.FreeDiamond -= quantity;
        DuplicateLiveThemeRewardQuantity += quantity;
        DuplicateRewardExtraResourceCode = (short)ConfigControl.GetSafeValue(-1, GameConfig.LIVE_THEME_DUPLICATE_REWARD_ICON);
    }
}
