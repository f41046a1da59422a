namespace Limelight.LocalServer;

/// <summary>The lobby backgrounds that every player has, as the game config lists them.</summary>
static class DefaultBackgrounds
{
    public static bool Contains(Call call, int code) =>
        call.Tables.Config(GameConfig.DEFAULT_BG_LIST).stringValue is { Length: > 0 } json
        && WireJson.Read<List<int>>(json)?.Contains(code) == true;
}
