using Limelight.Ui.Popups;

namespace Limelight.Features.Battle;

/// <summary>Shows the close of a season and calls back when it is closed.</summary>
public sealed class MusicBattleEndAssist
{
    public static MusicBattleEndAssist? Instance { get; private set; }

    Action? completeCallback;

    public static void Open(Action? callback) => (Instance ??= new MusicBattleEndAssist()).Start(callback);

    public static void Close() => Instance = null;

    public void Start(Action? callback)
    {
        completeCallback = callback;
        if (ViewControl.OpenPopup(MusicBattleEndPopup.TemplateName, new MusicBattleEndPopup.Params(), (_, _) => Complete()) is null)
            Complete();
    }

    public void Complete()
    {
        var callback = completeCallback;
        completeCallback = null;
        Instance = null;
        callback?.Invoke();
    }
}
