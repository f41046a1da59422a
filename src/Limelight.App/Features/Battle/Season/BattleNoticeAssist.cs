using Limelight.Ui.Popups;

namespace Limelight.Features.Battle;

/// <summary>
/// One of the battle's notices (a season's start or close, its result, its rewards, a battle's verdict or an overtaking): at most one
/// at a time, held in <see cref="Instance"/>, that shows its popup when it has something to tell and calls back exactly once.
/// </summary>
public abstract class BattleNoticeAssist<TSelf> where TSelf : BattleNoticeAssist<TSelf>, new()
{
    Action? completeCallback;

    public static TSelf? Instance { get; private set; }

    public static void Open(Action? callback) => (Instance ??= new TSelf()).Start(callback);

    public static void Close() => Instance = null;

    public void Start(Action? callback)
    {
        completeCallback = callback;
        Show();
    }

    /// <summary>Shows what the notice has to tell, or nothing; either way it ends in <see cref="Complete"/>.</summary>
    protected abstract void Show();

    /// <summary>
    /// Opens the notice's popup; its closing, or its failing to open, runs <paramref name="closed"/>, which completes the notice by default.
    /// </summary>
    protected void ShowPopup<T>(Popup.Params p, Action? closed = null, Popup.OnLoadedCallback? loaded = null) where T : Popup
    {
        var done = closed ?? Complete;
        if (ViewControl.OpenPopup<T>(p, (_, _) => done(), loaded) is null)
            done();
    }

    public void Complete()
    {
        var callback = completeCallback;
        completeCallback = null;
        Instance = null;
        callback?.Invoke();
    }
}
